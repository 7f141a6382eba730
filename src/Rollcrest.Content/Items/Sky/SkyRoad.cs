/*
 * Supplies the sky road as two sets of templates, the surfaces and the rewards, which share the
 * same z range of 0 to Length. A surface is paving with an arch and clouds, merged into one mesh
 * that is built when its piece is first made. Rewards are laid out from coins, diamonds and speed
 * pads at fixed distances. Bands and Arch are also used by the ramps that lead up here.
 */
namespace Rollcrest.Content;

/// <summary>The road of seven bands among the clouds, in pieces of 100, and the rewards that lie on it.</summary>
static class SkyRoad
{
    const string Folder = "SkyRainBowRoads/";
    const float Length = 100, CoinHeight = 0.75f, Sight = 320;

    /// <summary>
    /// Listed from left to right across the road and from the outside to the inside of an arch.
    /// Band widths follow from the count, but the clouds at the feet of Arch assume seven.
    /// </summary>
    public static readonly Colour[] Bands = [0xFF4B55, 0xFF9A2E, 0xFFE03D, 0x4FDB62, 0x38CFF5, 0x4478F5, 0xA45CFF];

    public static Mesh Cloud => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.6f);
        kit.Ball(0xFFFFFF, new(0, 0.2f, 0), new Vector3(1, 0.85f, 0.95f), sides: 8);
        kit.Ball(0xF2F6FF, new(-1.05f, -0.05f, 0.1f), new Vector3(0.8f, 0.55f, 0.75f), sides: 7);
        kit.Ball(0xF7F2FF, new(1, -0.05f, -0.1f), new Vector3(0.85f, 0.62f, 0.8f), sides: 7);
    });

    /// <summary>
    /// Indexed by piece number: 0 to 3 are the names in Register and 4 is the end. Lazy lets one
    /// thread build a mesh while others wait for it.
    /// </summary>
    static readonly Lazy<Mesh>[] Surfaces = [.. Enumerable.Range(0, 5).Select(piece => new Lazy<Mesh>(() => Surface(piece)))];

    public static void Register(Library library)
    {
        // The position in this list is the piece number, which also seeds the clouds, so
        // reordering changes the look of each piece.
        string[] surfaces = ["Start", "type1", "type2", "type3"];
        foreach (var (piece, name) in surfaces.Index()) library.AddTemplate($"{Folder}Normal_RainBowroad_{name}", () => Piece(piece));
        // Tall and wide, so that no rider can pass it by and ride on through thin air.
        library.AddTemplate(Folder + "Normal_RainBowroad_End", () => Piece(4).Holding(
            new Node("RainbowEnd").At(0, -2, Length).Tag(RoadItemType.rainbowEnd, Item.Standing(30, 150, 2))));

        library.AddTemplate(Folder + "RainBowroad_start", () => new Node("Rewards", Coins(0, 55), Diamond(0, 94)));
        library.AddTemplate(Folder + "RainBowroad_type1", () => new Node("Rewards", Coins(1, 5), Pad(0, 47), Coins(4, 58)));
        library.AddTemplate(Folder + "RainBowroad_type2", () => new Node("Rewards", Coins(2, 5), Diamond(2.6f, 46), Coins(3, 55), Pad(-2.6f, 96)));
        // A row of coins is 33 long, so these run from 8 to 41 and from 55 to 88. At 71 the two
        // lines of figure 5 are about 2.6 to either side, and the diamond lies in the gap between
        // them.
        library.AddTemplate(Folder + "RainBowroad_type3", () => new Node("Rewards", Coins(6, 8), Coins(5, 55), Diamond(0, 71)));
        library.AddTemplate(Folder + "RainBowroad_End", () => new Node("Rewards", Pad(0, 4), Coins(1, 14), Coins(0, 54), Diamond(0, 93)));
    }

    /// <summary>A rainbow standing across the road, with a cloud at each foot.</summary>
    public static void Arch(MeshKit kit, float innerRadius, float bandWidth)
    {
        using var lit = kit.Glowing(0.85f);
        for (var i = 0; i < Bands.Length; i++)
        {
            // The first colour gets the largest radius. With inner radius 7 and bands of 0.4, red
            // spans 9.4 to 9.8 and violet 7 to 7.4.
            var radius = innerRadius + (Bands.Length - 1 - i) * bandWidth;
            Vector2[] inner = MeshKit.Arc(default, radius, 0, 180, 14), outer = MeshKit.Arc(default, radius + bandWidth, 0, 180, 14);
            for (var j = 1; j < inner.Length; j++)
            {
                // Each piece of a band is drawn once for each side, so the arch can be seen from
                // behind as well.
                foreach (var facing in (ReadOnlySpan<Vector3>)[-Vector3.UnitZ, Vector3.UnitZ])
                    kit.Polygon(Bands[i], facing, new(inner[j - 1], 0), new(outer[j - 1], 0), new(outer[j], 0), new(inner[j], 0));
            }
        }
        // 3.5 band widths is the middle of seven bands, so the cloud covers the whole foot.
        kit.Mirrored(() => kit.Add(Cloud, new(innerRadius + 3.5f * bandWidth, 0.2f, 0), scale: bandWidth * 3.4f));
    }

    static Node Piece(int piece) => Item.Part("Surface", Surfaces[piece].Value, Sight);

    static Node Coins(int figure, float z) => CoinPatterns.Lay(figure).At(0, CoinHeight, z);

    static Node Diamond(float x, float z) => PickUps.Diamond().At(x, 0.9f, z);

    static Node Pad(float x, float z) => SpeedPads.Pad(SpeedPads.Narrow).At(x, 0, z);

    static Mesh Surface(int piece) => MeshKit.Build(kit =>
    {
        Paving(kit);
        // The last piece has its arch at the far end, where the trigger that ends the road stands.
        using (kit.At(new(0, 0, piece == 4 ? Length : Length / 2))) Arch(kit, innerRadius: 7, bandWidth: 0.4f);

        // Seeding with the piece number gives the same clouds in each run. The draws come from one
        // sequence, so adding or moving a call to Between shifts all clouds after it.
        var chance = new Random(piece);
        float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());
        for (var i = 0; i < 10; i++)
        {
            // Alternates between -1 and 1. The near cloud goes to that side, just below the road's
            // edge, and the large one to the other side, at least 20 out.
            var side = i % 2 * 2 - 1;
            kit.Add(Cloud, new(side * Between(8.5f, 11), Between(-2.5f, -0.5f), i * 10 + 4), Between(-30, 30), Between(1.5f, 2.2f));
            kit.Add(Cloud, new(-side * Between(20, 42), Between(-12, 5), i * 10), Between(-30, 30), Between(4, 7));
        }
    });

    static void Paving(MeshKit kit)
    {
        const float stripe = 5, edge = Item.RoadWidth / 2;
        var band = Item.RoadWidth / Bands.Length;
        using var lit = kit.Glowing(0.75f);
        // Twenty stripes, pale at 0, 10, 20 and so on. The last one, at 95, is dark, so the next
        // piece starts pale and the pattern runs on across the joint.
        for (var z = 0f; z < Length; z += stripe)
        {
            // Lighter and darker stretches by turns, since plain bands would show no speed.
            var (near, pale) = (z, z % (2 * stripe) == 0);
            for (var i = 0; i < Bands.Length; i++) kit.Floor(Bands[i].Lighter(pale ? 0.18f : 0), i * band - edge, (i + 1) * band - edge, z, z + stripe);
            // The lambda uses near because z is one variable for the whole loop and would be
            // captured as such.
            kit.Mirrored(() => kit.Box(pale ? 0xFFFFFF : 0xFFD9F2, new(edge + 0.15f, 0, near + stripe / 2), new(0.3f, 0.4f, stripe)));
        }
    }
}
