namespace Rollcrest.Device;

/// <summary>The phone's side of the game, played by stand-ins.</summary>
public sealed class Phone
{
    Phone(World world) => World = world;

    public World World { get; }

    /// <summary>Connects the stand-ins to a world whose first scene has not started yet.</summary>
    public static Phone Install(World world) => new(world);
}
