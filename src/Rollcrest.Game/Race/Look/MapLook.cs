namespace Rollcrest.Game;

/// <summary>The sky, air and sunlight of one stage. The looks themselves are content, handed to <see cref="ArtEnvironmentController"/>.</summary>
public sealed record MapLook(
    Colour Background, Colour Fog, float FogStart, float FogEnd, float Intensity, Colour Sunlight, Vector2 SunAngles, Weather Weather = Weather.None);
