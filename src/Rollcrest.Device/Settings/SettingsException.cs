namespace Rollcrest.Device;

/// <summary>The settings file cannot be used; the message tells the player what to mend.</summary>
public sealed class SettingsException(string problem) : Exception($"{Settings.FileName}: {problem}");
