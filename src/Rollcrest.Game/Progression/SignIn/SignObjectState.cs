/*
 * Names the states SignObject draws: tip for canSign, flag for signed, neither for unsign.
 */
namespace Rollcrest.Game;

public enum SignObjectState { canSign, signed, unsign }
