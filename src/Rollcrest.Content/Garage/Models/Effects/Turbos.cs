/*
 * Lists the turbos with their flame, shed particles and icon motif. ItemModels registers an
 * ordinary and a perfect model under each name. Only TurboFlame sets a PerfectFlame; the rest keep
 * their colours and differ by size.
 */
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

static class Turbos
{
    /// <summary>
    /// Flames have three colours, from nozzle to tip, one for each band that Tongue colours.
    /// </summary>
    public static readonly IReadOnlyList<TurboLook> All =
    [
        new("TurboFlame", [Gold, Orange, Red], ParticleShape.Flame, [Orange, Red], Motifs.Flame) { PerfectFlame = [0xB8F4FF, Cyan, Blue] },
        new("TurboToxic", [0xE6FF6B, Lime, Green], ParticleShape.Drop, [Lime, Green], Motifs.Flame),
        new("TurboBubbles", [0xC4FFF2, Mint, 0x22A9C9], ParticleShape.Ring, [Cyan, Mint, Snow], Motifs.Bubble),
        new("TurboPetals", [0xFFDCEB, Pink, 0xF0408C], ParticleShape.Petal, [Pink, 0xFFB3D4], Motifs.Blossom),
        new("TurboBlizzard", [Snow, 0x9FDCFF, Blue], ParticleShape.Flake, [0x7FD0FF, Snow], Motifs.Flake),
        new("TurboThunder", [0xFFF6B8, Gold, Violet], ParticleShape.Spark, [Gold, Violet], Motifs.Bolt),
        new("TurboStardust", [Pink, Violet, Navy], ParticleShape.Star, [Gold, Gold, Snow], Motifs.Star),
        new("TurboParty", [Gold, Pink, Cyan], ParticleShape.Confetti, [Red, Green, Blue, Gold, Violet], Motifs.Streamer),
    ];
}
