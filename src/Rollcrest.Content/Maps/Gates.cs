/*
 * Builds the two arches a race runs between, with their meshes, solid boxes, triggers and cheering
 * crowd. Start and Finish assemble the nodes for a map theme and share one arch mesh per accent
 * colour; the lamps belong to the start alone. The solids are written by hand beside the meshes,
 * so a change to an arch, the lamps or the stands has to be made in both. Other meshes are built
 * once and kept.
 */
namespace Rollcrest.Content;

/// <summary>The start gate, and the finish arch with its crowd.</summary>
static class Gates
{
    /// <summary>Where the finish line lies in the end piece.</summary>
    public const float FinishZ = 120;

    const float PostX = 6, Height = 7.2f;

    static readonly Colour[] Festive = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Pink, Palette.Orange, Palette.Violet];
    static readonly Colour[] Complexions = [0xFFD2A8, 0xE8B082, 0xA8704A, 0xFFE0C2];
    /// <summary>
    /// Keyed by accent colour, so maps with the same accent share an arch.
    /// </summary>
    static readonly Dictionary<Colour, Mesh> Arches = [];

    /// <summary>
    /// The arch stands at z = 16, the middle of the grid, which covers 15.25 to 16.75.
    /// </summary>
    public static Node Start(MapTheme theme) => new("StartGate",
        Model.Part("Grid", Grid),
        Model.Part("Arch", Arch(theme.Accent), Model.Part("Lamps", Lamps), Scenery.Solids(ArchSolids.Append(LampsSolid))).At(0, 0, 16));

    /// <summary>
    /// The crowd's trigger is 150 long around z = 10, so it begins 65 before the line and ends 85
    /// past it. The end trigger is a thin sheet, 2 deep, on the line itself.
    /// </summary>
    public static Node Finish(MapTheme theme) => new("Finish",
        Model.Part("Line", Line), Model.Part("Arch", Arch(theme.Accent)), Model.Part("Stands", Stands), Scenery.Solids(ArchSolids.Concat(StandSolids)),
        new Node("Crowd").Holding(Enumerable.Range(0, 12).Select(Fans)).With(Collider.Trigger(new(0, 40, 10), new(12, 90, 150)), new audiencesAni()),
        new Node("end_collider").Tagged("end_collider").With(Collider.Trigger(new(0, 75, 0), new(30, 150, 2))));

    /// <summary>Each post with its cap and balloons, and the banner across.</summary>
    static IEnumerable<Box> ArchSolids => Scenery.BothSides(
        Scenery.Between(PostX - 0.7f, 0, -0.7f, PostX + 0.7f, Height + 2.45f, 0.7f),
        Scenery.Between(PostX + 0.4f, 3, -0.9f, PostX + 2.1f, 5.7f, 0.1f),
        Scenery.Between(0, Height - 1.4f, -0.5f, PostX + 0.7f, Height + 1.5f, 0.5f));

    /// <summary>
    /// Matches the lamp housing: 3.8 wide, and 1.3 high around Height + 2.
    /// </summary>
    static Box LampsSolid => Scenery.Between(-1.9f, Height + 1.35f, -0.6f, 1.9f, Height + 2.65f, 0.35f);

    /// <summary>The stands with the fans hopping on them, and the flags above.</summary>
    static IEnumerable<Box> StandSolids => Scenery.BothSides(
        Scenery.Between(11.05f, 0, -24.1f, 14.5f, 4.1f, 48),
        Scenery.Between(12.15f, 4.1f, -24.1f, 14.5f, 7.05f, 42));

    /// <summary>
    /// Even blocks go to -x and odd ones to +x, two for each step of 12 along z. Block 5 lands at x
    /// = 12, z = 5 / 2 * 12 - 18 = 6 by integer division, with a full turn that leaves it facing
    /// -x; block 4 sits opposite and is turned by 180 to face the road.
    /// </summary>
    static Node Fans(int block) => new Node("Fans", Model.Part("Hop", FanBlocks[block % FanBlocks.Length]))
        .At((block % 2 * 2 - 1) * 12, 0, block / 2 * 12 - 18).Turned(0, block % 2 * 180 + 180, 0).With(new Animator([Cheer]));

    static Clip Cheer => field ??= new Clip("Cheer", 0.46f) { Loops = true }.Move("Hop", (0, default), (0.23f, new(0, 0.45f, 0)), (0.46f, default));

    static Mesh Arch(Colour colour) => Arches.TryGetValue(colour, out var mesh) ? mesh : Arches[colour] = MeshKit.Build(kit =>
    {
        kit.Mirrored(() =>
        {
            // Six rings of 1.2 add up to Height; changing one of these means changing the other.
            for (var i = 0; i < 6; i++) kit.Tube(i % 2 == 0 ? colour : Colour.White, new(PostX, i * 1.2f, 0), new(PostX, i * 1.2f + 1.2f, 0), 0.5f);
            kit.Box(Palette.Ink, new(PostX, 0.3f, 0), new(1.4f, 0.6f, 1.4f), 0.15f);
            kit.Ball(Palette.Yellow, new(PostX, Height + 1.9f, 0), 0.55f, 8);
            for (var i = 0; i < 3; i++) kit.Ball(Festive[i], new(PostX + 0.9f + i % 2 * 0.6f, 3.6f + i * 0.75f, -0.4f), new Vector3(0.45f, 0.55f, 0.45f), 7);
        });
        kit.Box(colour, new(0, Height + 0.5f, 0), new(PostX * 2 + 1.4f, 2, 0.9f), 0.25f);
        for (var column = 0; column < 18; column++)
        {
            // The squares are 1 deep against the banner's 0.9, so they stand out on both faces.
            // Eighteen columns of 0.64 span 11.52, centred by the 8.5.
            for (var row = 0; row < 2; row++)
                kit.Box(Chequer(column + row), new((column - 8.5f) * 0.64f, Height + 0.18f + row * 0.64f, 0), new(0.64f, 0.64f, 1));
        }
        for (var i = 0; i < 11; i++)
        {
            // Height - 0.5 is the banner's lower edge, from which the pennants hang.
            using (kit.At(new(i - 5, Height - 0.5f, 0))) kit.Extrude(Festive[i % Festive.Length], 0.04f, new(-0.42f, 0), new(0.42f, 0), new(0, -0.8f));
        }
    });

    /// <summary>
    /// Adding column and row before the call makes neighbours alternate in both directions.
    /// </summary>
    static Colour Chequer(int square) => square % 2 == 0 ? Colour.White : Palette.Ink;

    static Mesh Lamps => field ??= MeshKit.Build(kit =>
    {
        kit.Box(Palette.Ink, new(0, Height + 2, 0), new(3.8f, 1.3f, 0.7f), 0.25f);
        using var lit = kit.Glowing();
        // The bulbs sit 0.25 toward -z so that they bulge out of the housing's front at -0.35.
        foreach (var (i, colour) in new[] { Palette.Red, Palette.Yellow, Palette.Green }.Index()) kit.Ball(colour, new((i - 1) * 1.15f, Height + 2, -0.25f), 0.42f, 8);
    });

    /// <summary>
    /// Four rows of 0.75 from -1.5 centre the line on z = 0, where the end trigger stands.
    /// </summary>
    static Mesh Line => field ??= MeshKit.Build(kit => ChequeredLine(kit, -1.5f, 4));

    static Mesh Grid => field ??= MeshKit.Build(kit => ChequeredLine(kit, 15.25f, 2));

    static void ChequeredLine(MeshKit kit, float z, int rows)
    {
        const float square = 0.75f;
        for (var column = 0; column < 12; column++)
        {
            // Twelve columns of 0.75 cover x from -4.5 to 4.5. The height of 0.002 keeps the paint
            // from coinciding with a surface at 0.
            for (var row = 0; row < rows; row++)
                kit.Floor(Chequer(column + row), (column - 6) * square, (column - 5) * square, z + row * square, z + (row + 1) * square, 0.002f);
        }
    }

    static Mesh Stands => field ??= MeshKit.Build(kit => kit.Mirrored(() =>
    {
        // Blocks 12 long run from z = -24 to 48, in step with Fans and StandSolids.
        for (var block = 0; block < 6; block++)
        {
            var z = block * 12 - 18;
            // Both tiers rest on the ground; their tops at 0.6 and 1.5 are the heights at which
            // FanBlocks puts its fans.
            for (var tier = 0; tier < 2; tier++) kit.Box(tier == 0 ? 0xE4E8F4 : 0xC9D0E6, new(12 + tier * 1.5f, 0.3f + tier * 0.45f, z), new(1.5f, 0.6f + tier * 0.9f, 12));
            kit.Box(Festive[block], new(11.15f, 0.55f, z), new(0.15f, 1.1f, 11.6f));
            kit.Tube(Colour.White, new(14.4f, 0, z - 6), new(14.4f, 7, z - 6), 0.09f, sides: 5);
            // The next colour along sets the flag apart from its block. With six blocks the index
            // ends at 6, the last entry of Festive, so a seventh block needs another colour.
            using (kit.At(new(14.4f, 7, z - 6))) kit.Extrude(Festive[block + 1], 0.05f, new(0, 0), new(-2.2f, -0.6f), new(0, -1.3f));
        }
    }));

    /// <summary>Two tiers of fans who face -x.</summary>
    static Mesh[] FanBlocks => field ??= [.. Enumerable.Range(0, 3).Select(seed => MeshKit.Build(kit =>
    {
        // The seed fixes a block's looks. Draws follow in order, so an added one changes the fans
        // after it.
        var random = new Random(seed);
        for (var i = 0; i < 12; i++)
        {
            // Odd fans stand on the rear tier, 1.5 back and 0.9 up.
            using var spot = kit.At(new(i % 2 * 1.5f, 0.6f + i % 2 * 0.9f, i - 5.5f), default, 0.9f + random.NextSingle() * 0.3f);
            Colour shirt = Festive[random.Next(Festive.Length)], skin = Complexions[random.Next(Complexions.Length)];
            kit.Tube(shirt, default, new(0, 1.05f, 0), 0.4f, 0.3f, sides: 5);
            kit.Ball(skin, new(0, 1.35f, 0), 0.36f, 6);
            kit.Tube(Festive[random.Next(Festive.Length)], new(0, 1.5f, 0), new(0, 1.78f, 0), 0.34f, 0.16f, sides: 5);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1]) kit.Tube(skin, new(0, 0.9f, side * 0.3f), new(-0.15f, 1.7f, side * 0.62f), 0.11f, sides: 3);
        }
    }))];
}
