namespace Rollcrest.Engine;

public sealed partial class World
{
    public DeviceInfo Device { get; set; } = new();

    /// <summary>Answers to addresses without a server, by path; null is "not found". See <see cref="Web"/>.</summary>
    public Func<string, byte[]?> BuiltInWeb { get; set; } = _ => null;
}
