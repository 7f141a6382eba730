namespace Rollcrest.Content;

/// <summary>How finely a <see cref="MeshKit"/> cuts the same shapes.</summary>
public enum Finish
{
    Normal,

    /// <summary>For the distance: round things get half their sides, boxes lose their bevels and trinkets are left out.</summary>
    Coarse,

    /// <summary>For close-ups: round things get half as many sides again.</summary>
    Smooth,
}
