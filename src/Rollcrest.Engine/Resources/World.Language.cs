namespace Rollcrest.Engine;

public sealed partial class World
{
    public string Language { get; set; } = "CN";

    /// <summary>Terms that were asked for and have no text. A test fails on any.</summary>
    public HashSet<string> MissingTerms { get; } = [];
}
