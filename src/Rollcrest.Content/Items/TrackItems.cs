/*
 * Turns the ids of the map table into templates named "land_" and the id. Singles holds a builder
 * for each lone item, and Rows lays such items out across and along the road by their ids.
 * Register adds both tables, then a few layouts that neither can express, then the ground, and
 * lastly calls the other classes that add road pieces. Single builds and shifts one item, and
 * Group gathers a row under one node with the child names that the builder reads.
 */
namespace Rollcrest.Content;

/// <summary>Everything that the map table can put on the road, by id.</summary>
static class TrackItems
{
    const int Ramp = 100, Pad = 101, WideRamp = 102, Crate = 103, Barrier = 201, Barrel = 202, Barrels = 203, Block = 204, Cone = 205;

    /// <summary>A whole row is written in the table's third lane, which lies this far left of the road's middle.</summary>
    public const float RowOffset = 0.7f;

    /// <summary>
    /// Holds functions and not nodes, since each placing needs a node of its own.
    /// </summary>
    static readonly Dictionary<int, Func<Node>> Singles = new()
    {
        [10] = () => SpeedPads.Pad(SpeedPads.Wide),
        [15] = PickUps.Coin,
        [16] = PickUps.Chest,
        [17] = PickUps.Key,
        [Ramp] = () => Ramps.Yellow(Ramps.Narrow),
        [Pad] = () => SpeedPads.Pad(SpeedPads.Narrow),
        [WideRamp] = () => Ramps.Yellow(Ramps.Wide),
        [Crate] = Hazards.Crate,
        [104] = () => SpeedPads.Pad(SpeedPads.Narrow, length: 12),
        [Barrier] = Hazards.Barrier,
        [Barrel] = Hazards.Barrel,
        [Barrels] = Hazards.Barrels,
        [Block] = Hazards.SpikedBlock,
        [Cone] = Hazards.Cone,
    };

    /// <summary>
    /// X is measured from the middle of the road and Z along it, before RowOffset is added. Every
    /// id in a row must be a key of Singles, or building the row throws KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<int, (int Id, float X, float Z)[]> Rows = new()
    {
        [2] = [(Ramp, -2.6f, 0), (Ramp, 2.6f, 0)],
        [3] = [(Pad, -2.8f, 0), (Pad, 0, 0), (Pad, 2.8f, 0)],
        [4] = [(Pad, 0, -5), (Ramp, 0, 4)],
        [5] = [(Crate, -3.3f, 0), (Crate, -2, 0), (Crate, 2, 0), (Crate, 3.3f, 0)],
        [6] = [(Pad, -2.3f, -6), (Pad, 0, 0), (Pad, 2.3f, 6)],
        [7] = [(Ramp, -2.2f, 0), (Pad, 2.2f, 0)],
        [8] = [(Pad, -2.2f, 0), (Ramp, 2.2f, 0)],
        [9] = [(Crate, -2.6f, -7), (Crate, 0, 0), (Crate, 2.6f, 7)],
        [11] = [(Crate, -2.4f, 0), (Pad, 0, 0), (Crate, 2.4f, 0)],
        [12] = [(Crate, -2.8f, 0), (Ramp, 0, 0), (Crate, 2.8f, 0)],
        [13] = [(Pad, -2.6f, 0), (Crate, 0, 0), (Pad, 2.6f, 0)],
        [500] = [(Barrier, -3.3f, 0), (Pad, 0, 0), (Barrier, 3.3f, 0)],
        [501] = [(Pad, -2.8f, 0), (Barrier, 0, 0), (Pad, 2.8f, 0)],
        [502] = [(Barrier, -3.3f, 0), (Barrel, -1.5f, 0), (Ramp, 2.2f, 0)],
        [503] = [(Ramp, -2.2f, 0), (Barrel, 1.5f, 0), (Barrier, 3.3f, 0)],
        [504] = [(Ramp, 0, -4), (Barrels, 0, 7)],
        [505] = [(Barrel, -2.8f, -7), (Barrel, 0, 0), (Barrel, 2.8f, 7)],
        [506] = [(Cone, -3.4f, 0), (Cone, -2, 0), (Pad, 2, 0)],
        [507] = [(Pad, -2, 0), (Cone, 2, 0), (Cone, 3.4f, 0)],
        [508] = [(Ramp, -2.9f, 0), (Block, 0, 0), (Ramp, 2.9f, 0)],
        [509] = [(Barrel, -3.6f, 0), (Crate, -2.2f, 0), (Pad, 0, 0), (Crate, 2.2f, 0), (Barrel, 3.6f, 0)],
    };

    public static void Register(Library library)
    {
        // Ids below ten are padded, so 2 becomes "land_02" while 105 stays "land_105". An id must
        // appear only once among Singles, Rows and the calls below.
        void Add(int id, Func<Node> build) => library.AddTemplate($"land_{id:00}", build);

        foreach (var (id, build) in Singles) Add(id, build);
        // With the lane's offset added, the ramps of row 2 stand at -1.9 and 3.3 from the lane,
        // which is 2.6 to either side of the road's middle.
        foreach (var (id, row) in Rows) Add(id, () => Group([.. row.Select(item => (item.Id, Single(item.Id, item.X + RowOffset, item.Z)))]));
        // Built directly because the width is not one that Singles offers; the id given to Group
        // only sets the child's name.
        Add(1, () => Group((WideRamp, Ramps.Yellow(Item.RoadWidth).At(RowOffset, 0, 0))));
        Add(14, () => Group((Pad, SpeedPads.Pad(Item.RoadWidth - 0.4f).At(RowOffset, 0, 0))));
        Add(18, () => new Node("Diamond", PickUps.Diamond().At(0, 0.9f, 0)));
        // No RowOffset here: the two crates stand side by side about the item's own lane, not the
        // road's middle.
        Add(105, () => Group((Crate, Single(Crate, -0.65f, 0)), (Crate, Single(Crate, 0.65f, 0))));
        library.AddTemplate("Road_collisions", Ground);

        StuckPoint.Register(library);
        SetPieces.Register(library);
        CoinPatterns.Register(library);
        SkyRoad.Register(library);
        SkyRamps.Register(library);
    }

    /// <summary>Twenty long; the builder stretches it under the whole track.</summary>
    static Node Ground() => new Node("Ground").Tagged("ground_collider")
        .With(new Collider(new(0, -0.5f, 10), new(12, 1, 20)) { Layer = Layers.Ground });

    /// <summary>
    /// Adds to the position instead of setting it, so any height or offset that the item's builder
    /// gave is kept.
    /// </summary>
    static Node Single(int id, float x, float z) => Singles[id]().Tweak(node => node.LocalPosition += new Vector3(x, 0, z));

    /// <summary>The builder reads a child's name to learn whether a key, a chest or a set piece may go beside it.</summary>
    static Node Group(params (int Id, Node Node)[] items) =>
        new Node("Group").Holding(items.Select((item, i) => item.Node.Named($"land_{item.Id} ({i + 1})")));
}
