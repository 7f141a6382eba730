/*
 * Builds speed pads: a glowing plate with sliding arrows, a tagged volume above it and a flash
 * that starts hidden. Pad assembles a new node on each call, but takes its two meshes from a
 * shared cache keyed by width and length. The flash node goes to AddSpeedLandShow, to Rearm and
 * into the pad as a child, so all three act on the same one.
 */
using System.Collections.Concurrent;

namespace Rollcrest.Content;

static class SpeedPads
{
    public const float Narrow = 2, Wide = 3.4f;

    const float ArrowPitch = 1.5f, ArrowSeconds = 0.3f;

    /// <summary>
    /// Pads of equal size share these meshes, so altering one in place would show on all of them.
    /// </summary>
    static readonly ConcurrentDictionary<(float, float), (Mesh Plate, Mesh Arrows)> Meshes = [];

    /// <summary>The arrows slide by exactly their spacing, so the loop never shows.</summary>
    static readonly Clip[] Flow =
        [new Clip("Flow", ArrowSeconds) { Loops = true, Ease = Ease.Linear }.Move("", (0, default), (ArrowSeconds, new(0, 0, ArrowPitch)))];

    public static Node Pad(float width, float length = 6)
    {
        // Two threads asking at once may both build the pair, but GetOrAdd hands both the one that
        // was stored.
        var (plate, arrows) = Meshes.GetOrAdd((width, length), _ => (Plate(width, length), Arrows(width, length)));
        var flash = Model.Effect("Flash", ItemEffects.PadFlash with { Volume = new(width, 0.2f, length) }, playWhenShown: true).Hidden();
        return Item.Part("Pad", plate)
            .Tag(RoadItemType.speed, Item.Standing(width, 0.5f, length - 1))
            .With(new AddSpeedLandShow { AddSpeedShow_FX = flash }, new Rearm(flash))
            .Holding(Item.Part("Arrows", arrows, Item.NearSight).With(new Animator(Flow)), flash);
    }

    static Mesh Plate(float width, float length) => MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing();
        kit.Floor(0x08B4F2, -width / 2, width / 2, -length / 2, length / 2, y: 0.05f);
        kit.Mirrored(() =>
        {
            kit.Box(Item.Cyan.Lighter(0.4f), new(width / 2, 0.08f, 0), new(0.16f, 0.16f, length));
            // Fins, because a flat plate is only a sliver from far away.
            using (kit.At(new(width / 2, 0, length / 2))) kit.Profile(Item.Cyan, 0.2f, new(-1.8f, 0), new(0, 0), new(0, 0.65f));
        });
    });

    static Mesh Arrows(float width, float length) => MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing();
        // Widths 2 and 3.4 give one column in the middle; width 8 gives four, at -3, -1, 1 and 3.
        // Without the minimum, a pad narrower than 2 would have no arrows.
        var columns = Math.Max(1, (int)(width / 2));
        var pitch = width / columns;
        for (var column = 0; column < columns; column++)
        {
            // The limit leaves room for a full slide: at length 6 the rows start at -1.6, -0.1 and
            // 1.4, and the last ends at 2.9, inside the edge at 3.
            for (var z = -length / 2 + 1.4f; z + ArrowPitch <= length / 2; z += ArrowPitch)
                kit.Chevron(0xEAFFFF, (column - (columns - 1) / 2f) * pitch, 0.09f, z, pitch * 0.75f, 0.7f, 0.65f);
        }
    });

    /// <summary>Hides the flash when the pad is put away, so that a pooled pad can flash on the next track.</summary>
    sealed class Rearm(Node flash) : Component
    {
        protected override void OnDisable() => flash.Active = false;
    }
}
