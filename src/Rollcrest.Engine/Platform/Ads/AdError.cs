/*
 * Pairs a code with its message for the failure events of IAdSlot.
 */
namespace Rollcrest.Engine;

public readonly record struct AdError(int Code, string Message);
