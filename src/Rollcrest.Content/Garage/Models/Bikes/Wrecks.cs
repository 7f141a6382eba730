/*
 * Builds smoking heaps from the body and wheels of the bikes at positions 1 to 3 in Bikes.All.
 * Build accepts an index from 0 to Count - 1, and its first call makes the meshes for all the
 * heaps, which later calls reuse.
 */
namespace Rollcrest.Content;

/// <summary>What is left of a bike after it blows up.</summary>
public static class Wrecks
{
    public const int Count = 3;

    static readonly Colour Soot = 0x8A8494;

    static readonly ParticleStyle Smoke = new()
    {
        Shape = ParticleShape.Puff, Rate = 7, Life = (0.9f, 1.4f), Cone = 14, Speed = (1, 1.6f), Size = (0.35f, 0.55f), Growth = 2.4f,
        Volume = new(0.4f, 0, 0.6f), Colours = [new Colour(0.3f, 0.3f, 0.36f, 0.6f)],
    };

    static Mesh[] Heaps => field ??= [.. Bikes.All.Skip(1).Take(Count).Select(Heap)];

    public static Node Build(int index) => new Node($"Wreck{index}", Model.Effect("Smoke", Smoke, playWhenShown: true).At(0, 0.4f, 0))
        .With(new MeshView(Heaps[index]) { Tint = Soot });

    static Mesh Heap(BikeLook bike) => MeshKit.Build(kit =>
    {
        // Leans the body 78 degrees, almost flat on its side.
        using (kit.At(new(0.55f, 0.16f, 0), new(0, 20, 78))) kit.Add(bike.Body);
        using (kit.At(new(0.8f, 0.12f, 0.9f), new(0, 0, 86))) kit.Add(bike.Front.Mesh);
        using (kit.At(new(-0.6f, 0.25f, -0.8f), new(0, 50, 55))) kit.Add(bike.Rear.Mesh);
    });
}
