/*
 * Names the particle styles for flip smoke; ItemModels registers each under its name.
 */
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

/// <summary>The smoke that draws a bike's flips in the air.</summary>
static class FlipSmokes
{
    /// <summary>
    /// Has to stay above All, whose initialiser reads it. The variants copy it, so a change here
    /// reaches them except where they override it.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Shape = ParticleShape.Puff, Rate = 70, Life = (0.35f, 0.55f), Speed = (0.2f, 0.7f), Size = (0.2f, 0.32f), Growth = 2.2f,
        Spin = (-90, 90), Colours = [Snow.WithAlpha(0.75f)],
    };

    public static readonly IReadOnlyList<(string Name, ParticleStyle Style)> All =
    [
        ("GasSmoke", Smoke),
        ("GasColours", Smoke with { Colours = [Red, Snow, Blue] }),
        ("GasFire", Smoke with { Colours = [Gold, Orange], EndColour = Steel }),
        ("GasNeon", Smoke with { Shape = ParticleShape.Star, Growth = 0.5f, Size = (0.3f, 0.45f), Colours = [Cyan, Pink] }),
    ];
}
