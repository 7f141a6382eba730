/*
 * Checks the building pieces of the track by themselves, away from the real road. Place spawns a
 * template in the Yard, and the tests then send probes through it, measure its hazards or cast
 * rays at its ramp. Templates picks the pieces by the start of their names, so a new piece with a
 * known prefix is tested without a change here. Pieces and probes that share the Yard must be
 * destroyed before the next template is placed, or they would meet each other.
 */
using Rollcrest.Content;

namespace Rollcrest.Game.Tests;

public sealed class TrackItemTests : IDisposable
{
    const float BikeHalfWidth = 0.4f;

    /// <summary>Well clear of the real track.</summary>
    static readonly Vector3 Yard = new(500, 0, 100);

    readonly TestGame game = TestGame.Launch(Profile.PastTutorial);

    static IEnumerable<string> Templates(params string[] prefixes) =>
        Catalogue.Library.Names<Template>().Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPathOfTheBuilderHasItsTemplate()
    {
        string[] paths =
        [
            ResPath.baseRoadResCollision, ResPath.RainBowStart, ResPath.RainBowEnd, .. ResPath.RainBowRandom, .. ResPath.RainBowReward,
            .. ResPath.RewardGoldItem, .. ResPath.LevelCharacteristicsRes.Values, .. ResPath.roadItem.Values,
        ];
        // Building the template as well finds a path whose template exists but cannot be made into
        // a node.
        Assert.All(paths, path => Assert.NotNull(Assets.Template(path)?.Build()));
    }

    [Fact]
    public void NoItemIsMissedAtFiveUnitsAFrame()
    {
        foreach (var name in Templates("land_", "Jumproad", "NewParts", "SkyRainBowRoads/Rainbow_"))
        {
            var placed = Place(name);
            // ToList creates the probes now. Left lazy, they would come into being only in the
            // assert, after the steps.
            var riders = placed.AllInTree<roadItem>().Select(item => (Item: item, Probe: Probe.Before(item.Node.Position))).ToList();
            // A probe starts 17.5 before its item and covers 40 units in 8 ticks, so it ends 22.5
            // past it.
            game.Step(8);
            Assert.All(riders, rider => Assert.True(rider.Probe.Met.Contains(rider.Item), $"{name}: {rider.Item.Node.Name}"));
            riders.ForEach(rider => rider.Probe.Node.DestroyNow());
            placed.DestroyNow();
        }
    }

    [Fact]
    public void EveryRowLeavesAWayThroughAndEveryHazardCanBeDodged()
    {
        foreach (var name in Templates("land_", "SkyRainBowRoads/Rainbow_"))
        {
            // Rows are placed at the x offset that goes with their kind, so that the ways through
            // are measured from the middle of the road, which Free takes as 0.
            var deadly = Place(name, x: name.StartsWith("land_", StringComparison.Ordinal) ? -0.7f : 1).AllInTree<roadItem>()
                .Where(item => item.type is RoadItemType.explosion or RoadItemType.rainbowExplosion)
                .Select(item => item.Node.Get<Collider>().Bounds).ToList();
            const float roomToSpare = 0.3f;
            // The bike fits at x when its centre is further from each box's centre than half the
            // box plus 0.4 for the bike and 0.3 to spare. For a box 1 wide that is more than 1.2.
            bool Free(float x) => deadly.TrueForAll(box => MathF.Abs(Yard.X + x - box.Centre.X) > box.Size.X / 2 + BikeHalfWidth + roomToSpare);

            // Tries x from -3.5 to 3.5 in steps of 0.1; one free spot is enough.
            Assert.True(Enumerable.Range(-35, 71).Any(tenths => Free(tenths / 10f)), name);
            // From dead centre, a move of less than 2 must clear the box, which keeps a box
            // narrower than 3.2.
            Assert.All(deadly, box => Assert.True(box.Size.X / 2 + BikeHalfWidth < 2, name));
        }
    }

    [Fact]
    public void ARampIsFlatterThanTheSlowestTakeOffAndTallerThanARevivedBike()
    {
        Place("land_100");
        // A miss gives NaN, which sorts below all numbers and so fails InRange rather than passing
        // as height 0.
        float HeightAt(float z) =>
            Rays.Cast(Yard + new Vector3(0, 5, z), -Vector3.UnitY, 6, Layers.BoostPlatform, out var hit) ? hit.Point.Y : float.NaN;

        // At 3 units up the ramp the height may be at most 3 * 0.57 = 1.71, a climb of 0.57 per
        // unit.
        Assert.InRange(HeightAt(3), 0.72f, 3 * 0.57f);
        Assert.InRange(HeightAt(0.1f), 0, 0.1f);
    }

    static Node Place(string name, float x = 0)
    {
        var template = Assets.Template(name)!;
        // Spawn takes a full position, so the template's own height is read from a built copy and
        // added; otherwise each piece would sit at height 0.
        return template.Spawn(Yard + new Vector3(x, template.Build().LocalPosition.Y, 0), Quaternion.Identity);
    }

    /// <summary>
    /// Stands in for a fast bike and notes the items it touches.
    /// </summary>
    sealed class Probe : Component
    {
        public List<roadItem?> Met { get; } = [];

        public static Probe Before(Vector3 target)
        {
            // 17.5 is no multiple of 5, so the probe's centre stops 2.5 before and 2.5 after the
            // item. Being 2 long, it reaches only to 1.5 on either side, and a thin item is met
            // only if the sweep between ticks counts.
            var node = new Node("Probe").At(target.X, 0, target.Z - 17.5f)
                .With(new Body(), new Collider(new(0, 0.9f, 0), new(2 * BikeHalfWidth, 1.8f, 2)), new Probe());
            node.SetParent(null);
            return node.Get<Probe>();
        }

        protected override void OnFrame() => Node.Position += new Vector3(0, 0, 5);

        /// <summary>
        /// Contacts with something other than a road item are stored as null and do not affect the
        /// check.
        /// </summary>
        protected override void OnContactBegin(Collider other) => Met.Add(other.Node.TryGet<roadItem>());
    }
}
