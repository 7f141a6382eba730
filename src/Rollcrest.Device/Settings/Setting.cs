namespace Rollcrest.Device;

/// <param name="Default">A text or a bool; the file must give the same kind.</param>
/// <param name="Choices">The only texts allowed, if there are any.</param>
public sealed record Setting(string Name, object Default, string Description, params string[] Choices);
