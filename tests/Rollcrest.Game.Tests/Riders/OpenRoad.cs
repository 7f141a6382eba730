namespace Rollcrest.Game.Tests;

/// <summary>A real race whose track has been cleared of items and rivals, so that a test can lay out its own.</summary>
public abstract class OpenRoad : IDisposable
{
    protected OpenRoad()
    {
        Game = TestGame.Launch(Profile.PastTutorial.With("CurrentSpeedLevel", 1));
        foreach (var item in Game.World.Root.AllInTree<roadItem>().ToList()) item.Node.Active = false;
        foreach (var rival in Director.AIList) rival.Node.Active = false;
        LevelManager.instance.roadItemList.Clear();
        UIManager.Instance.GameStart();
        Holder = new(Game) { HoldsStraight = true };
    }

    protected TestGame Game { get; }
    protected Autopilot Holder { get; }

    protected static PlayerController Bike => PlayerController.instance;
    protected static GameManager Director => GameManager.instance;
    protected static CompetitionRecord Record => Director.CompeRecord;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts one of the game's own items of that type on the centre line, and returns its z.</summary>
    protected static float Put(RoadItemType type, float ahead)
    {
        var group = Content.Catalogue.Library.Names<Template>()
            .Where(name => name.StartsWith("land_") || name.StartsWith("NewParts") || name.StartsWith("SkyRainBowRoads/Rainbow_"))
            .Select(name => Assets.Template(name)!.Build())
            .First(node => node.AllInTree<roadItem>().Any(item => item.type == type));
        foreach (var other in group.AllInTree<roadItem>()) other.Node.Active = false;
        group.SetParent(null);

        var item = group.AllInTree<roadItem>().First(item => item.type == type).Node;
        item.Position = item.Position with { X = 0, Z = Bike.getPlayerZ() + ahead };
        for (var node = item; node is not null; node = node.Parent) node.Active = true;
        LevelManager.instance.roadItemList.Add(item);
        return item.Position.Z;
    }

    /// <summary>Rides past the item, or into it when it stops the race: the caller says which it expects.</summary>
    protected void RideOver(RoadItemType type)
    {
        var z = Put(type, ahead: 20);
        if (!Holder.TryRideUntil(() => Bike.getPlayerZ() > z + 3, 20)) Assert.True(Bike.getPlayerZ() > z - 3, $"The race stopped at {Bike.getPlayerZ()}, short of the {type} at {z}.");
    }

    /// <summary>Brings one rival back, at an offset from the player, riding straight on.</summary>
    protected static RobotController Rival(float x, float ahead)
    {
        var rival = Director.AIList.First(ai => !ai.Node.Active).robotController;
        rival.Node.Active = true;
        rival.Node.Teleport(Bike.Node.Position + new Vector3(x, 0, ahead));
        (rival.moveToX, rival.hSpeed) = (rival.Node.Position.X, 0);
        return rival;
    }
}
