namespace Rollcrest.Device;

public enum AdBehaviour
{
    Normal,
    NoFill,
    PlayError,

    /// <summary>The game's plugin never answers; the networks have no fill.</summary>
    Silent,
}
