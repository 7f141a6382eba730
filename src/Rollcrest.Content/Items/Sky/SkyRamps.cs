using System.Collections.Concurrent;

namespace Rollcrest.Content;

/// <summary>The ramps that throw the player up to the sky road. Ordinary ones must be aimed for; the rest span the road.</summary>
static class SkyRamps
{
    /// <summary>The builder sets these down this far right of the road's middle.</summary>
    const float PlacedAt = 1;

    const float Width = 3;

    static readonly ConcurrentDictionary<float, Mesh> Meshes = [];

    public static void Register(Library library)
    {
        void Add(int id, Func<Node[]> items) => library.AddTemplate($"SkyRainBowRoads/Rainbow_{id}",
            () => new Node("Rainbow", new Node("Items", items()).At(-PlacedAt, 0, 0)));

        Add(16000, () => [Rainbow(-2.6f, Width), Guard(0.2f), Decoy(2.7f)]);
        Add(16001, () => [Decoy(-2.7f), Guard(-0.2f), Rainbow(2.6f, Width)]);
        Add(16002, () => [Rainbow(0, Item.RoadWidth)]);
        Add(16003, () => [Guard(-3.2f), Rainbow(0, Width), Decoy(3.2f)]);
        Add(16004, () => [Decoy(-3.2f), Rainbow(0, Width), Guard(3.2f)]);
        foreach (var id in (ReadOnlySpan<int>)[17000, 17001, 17003, 17004]) Add(id, () => [Rainbow(0, Item.RoadWidth)]);
    }

    static Node Rainbow(float x, float width) => Ramps.Launcher(Meshes.GetOrAdd(width, Sculpt), width, RoadItemType.rainbow)
        .Named("RainbowRamp").At(x, 0, 0)
        .Holding(Model.Effect("Twinkle", ItemEffects.Twinkle with { Volume = new(width, 2, 3), Rate = 16 }, playWhenShown: true).At(0, 1.5f, 1.5f));

    /// <summary>Draws the other riders away from the rainbow.</summary>
    static Node Decoy(float x) => Ramps.Yellow(Ramps.Narrow, RoadItemType.rainbowObstacle).At(x, 0, 0);

    static Node Guard(float x) => Hazards.Barrel().At(x, 0, 1).Tweak<roadItem>(item => item.type = RoadItemType.rainbowExplosion);

    static Mesh Sculpt(float width) => MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.75f);
        var band = width / SkyRoad.Bands.Length;
        foreach (var (i, colour) in SkyRoad.Bands.Index()) Ramps.Wedge(kit, colour, (i + 0.5f) * band - width / 2, band);
        Ramps.Arrows(kit, Colour.White, width);
        // Stretched tall, for a narrow arch must still clear a rider who has left the ramp.
        using (kit.At(new(0, 0, Ramps.Length), default, new Vector3(1, width > Width ? 1.2f : 2.6f, 1)))
            SkyRoad.Arch(kit, width / 2 + 0.1f, width > Width ? 0.26f : 0.1f);
    });
}
