namespace Rollcrest.Engine;

/// <summary>The layers that rays can ask for.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Ground = 1,
    BoostPlatform = 2,

    /// <summary>Solid set dressing. Only rays meet it: it takes no part in contacts, so it costs the bodies nothing.</summary>
    Scenery = 4,
}
