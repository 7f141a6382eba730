using System.Runtime.CompilerServices;

namespace Rollcrest.Content;

/// <summary>Builds a map's start, end and three middle pieces from its theme.</summary>
sealed class RoadPieces(MapTheme theme)
{
    /// <summary>The level builder lays pieces this far below the height at which bikes ride.</summary>
    const float Sunk = 0.15f;

    const float HalfWidth = 4.5f, KerbWidth = 0.7f, Shore = 15;
    const float CrowdRoom = 15;

    static readonly float[] GroundBands = [6.4f, 10, Shore, 24, 40, 65, 100, 160];

    // A map's road is the largest thing the game builds, so it is held only while something shows it: a map left behind
    // gives its memory back, and is built again should the player come back to it.
    readonly Dictionary<(int, float), WeakReference<Mesh>> stretches = [];
    readonly ConditionalWeakTable<Mesh, Roadside> dressing = [];

    public Node Middle(int variant) => new("", Stretch(variant, 0));

    /// <summary>Runs on behind the start line, where the lobby's cameras look.</summary>
    public Node Start() => new("", Stretch(0, -Roadside.Length), Stretch(1, 0), Gates.Start(theme).At(0, Sunk, 0));

    /// <summary>Runs on to the horizon, so that the road is never seen to end.</summary>
    public Node End() => new("",
        Stretch(1, 0), Stretch(2, Roadside.Length, CrowdRoom), Stretch(0, 2 * Roadside.Length), Stretch(1, 3 * Roadside.Length),
        Gates.Finish(theme).At(0, Sunk, Gates.FinishZ));

    Node Stretch(int variant, float z, float nearest = 0)
    {
        var (mesh, props) = Built(variant, nearest);

        // A hair under the wheels, so that shadows and tyre marks lie on top.
        return Model.Part("Stretch", mesh).At(0, Sunk - 0.03f, z)
            .Holding(props.Rotors.Select(rotor => Model.Part("Rotor", rotor.Mesh).At(rotor.Position).With(new Spinning(45))))
            .Holding(Scenery.Solids(props.Solids));
    }

    (Mesh Mesh, Roadside Props) Built(int variant, float nearest)
    {
        if (stretches.TryGetValue((variant, nearest), out var held) && held.TryGetTarget(out var kept) && dressing.TryGetValue(kept, out var dressed))
        {
            return (kept, dressed);
        }
        Roadside props = null!;
        var mesh = MeshKit.Build(kit =>
        {
            Tarmac(kit);
            theme.Dress(props = new(kit, variant, nearest));
            Land(kit);
        });
        stretches[(variant, nearest)] = new(mesh);
        dressing.AddOrUpdate(mesh, props);
        return (mesh, props);
    }

    void Tarmac(MeshKit kit)
    {
        for (var z = 0f; z < Roadside.Length; z += 10)
        {
            kit.Floor(z % 20 == 0 ? theme.Road : theme.Road.Lighter(0.03f), -HalfWidth, HalfWidth, z, z + 10);
            foreach (var x in (ReadOnlySpan<float>)[-2.1f, 2.1f]) kit.Floor(theme.Dashes, x - 0.08f, x + 0.08f, z + 3, z + 7, 0.012f);
        }
        kit.Mirrored(() =>
        {
            kit.Floor(theme.Dashes, HalfWidth - 0.34f, HalfWidth - 0.22f, 0, Roadside.Length, 0.012f);
            kit.Floor(theme.Verge, HalfWidth, GroundBands[0], 0, Roadside.Length);
            for (var z = 0f; z < Roadside.Length; z += 2.5f)
            {
                var colour = z % 5 == 0 ? theme.Accent : Colour.White;
                kit.Floor(colour, HalfWidth + 0.12f, HalfWidth + KerbWidth, z, z + 2.5f, 0.14f);
                kit.Polygon(colour, -Vector3.UnitX,
                    new(HalfWidth, 0, z), new(HalfWidth, 0, z + 2.5f), new(HalfWidth + 0.12f, 0.14f, z + 2.5f), new(HalfWidth + 0.12f, 0.14f, z));
            }
        });
    }

    void Land(MeshKit kit)
    {
        foreach (var side in (ReadOnlySpan<int>)[Roadside.Left, Roadside.Right])
        {
            for (var band = 0; band + 1 < GroundBands.Length; band++)
            {
                var colour = side == Roadside.Left && theme.Sea is { } sea && GroundBands[band] >= 10
                    ? Colour.Lerp(sea.Lighter(0.5f), sea, (band - 1) / 2f)
                    : theme.Ground;
                for (var z = 0f; z < Roadside.Length; z += 10)
                    kit.Floor(z % 20 == 0 ? colour : colour.Darker(0.035f), side * GroundBands[band], side * GroundBands[band + 1], z, z + 10);
            }
        }
    }
}
