namespace Rollcrest.Engine;

/// <summary>A number, unless <paramref name="Text"/> is set.</summary>
readonly record struct Preference(double Number, string? Text);
