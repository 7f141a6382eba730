/*
 * Lists the tyre marks, each with its spray and the stamps of its tile. Stamps are drawn in the
 * order given, so a full-width band comes first, a narrower one leaves its edges as a border, and
 * motifs go on top.
 */
using static Rollcrest.Content.Motifs;
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

static class Marks
{
    /// <summary>
    /// Rainbow divides by 3.5, half the number of colours here: the first band runs from -1 to
    /// about -0.71 and the seventh ends at 1. A different count would need a different divisor.
    /// </summary>
    static readonly Colour[] Spectrum = [Red, Orange, Gold, Green, Cyan, Blue, Violet];

    public static readonly IReadOnlyList<MarkLook> All =
    [
        new("Tread", ParticleShape.Puff, [Chrome], new(Rubber, Chevron, 0.8f, y: 0.5f), new(Rubber, Chevron, 0.8f, y: -0.5f)),
        new("Chequer", ParticleShape.Confetti, [Snow, Ink], Stamp.Band(Snow), new(Ink, Square, 0.5f, -0.5f, 0.5f), new(Ink, Square, 0.5f, 0.5f, -0.5f)),
        new("Paws", ParticleShape.Puff, [Cream], Stamp.Band(Gold), new(Leather, Dot, 0.42f, y: -0.28f), new(Leather, Dot, 0.18f, -0.58f, 0.14f),
            new(Leather, Dot, 0.19f, -0.23f, 0.48f), new(Leather, Dot, 0.19f, 0.23f, 0.48f), new(Leather, Dot, 0.18f, 0.58f, 0.14f)),
        new("Hearts", ParticleShape.Heart, [Pink, Red], Stamp.Band(Pink), Stamp.Band(0xFFDCEB, -0.84f, 0.84f), new(0xFF3D7F, Heart, 0.7f)),
        new("Frost", ParticleShape.Flake, [Snow, Cyan], Stamp.Band(Snow), Stamp.Band(0x58C4FF, -0.86f, 0.86f), new(Snow, Flake, 0.8f)),
        new("Lava", ParticleShape.Flame, [Orange, Gold], Stamp.Band(Orange), Stamp.Band(0xA8202A, -0.82f, 0.82f), new(Orange, Flame, 0.92f),
            new(Gold, Flame, 0.5f, y: -0.3f)),
        new("Stars", ParticleShape.Star, [Gold, Snow], Stamp.Band(Violet), Stamp.Band(Navy, -0.84f, 0.84f), new(Gold, Star, 0.62f, 0.1f, 0.25f),
            new(Snow, Star, 0.26f, -0.45f, -0.62f)),
        new("Rainbow", ParticleShape.Star, Spectrum, [.. Spectrum.Select((colour, i) => Stamp.Band(colour, i / 3.5f - 1, (i + 1) / 3.5f - 1))]),
    ];
}
