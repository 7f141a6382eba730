namespace Rollcrest.Device;

/// <summary>Stands in for the game's servers while the settings name none.</summary>
static class BuiltInWeb
{
    /// <summary>Pictures come from the library, where a byte array named "web/" and the path answers that path.</summary>
    public static void Install(World world) =>
        world.BuiltInWeb = path => path == "getconfig" ? "{}"u8.ToArray() : world.Library.Find<byte[]>("web/" + path);
}
