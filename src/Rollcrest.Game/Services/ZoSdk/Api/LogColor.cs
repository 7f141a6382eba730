/*
 * Lists colours whose names Debuger writes into its tags unchanged.
 */
namespace ZoSdk.Api;

public enum LogColor { red, blue, green, yellow }
