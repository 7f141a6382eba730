namespace Rollcrest.Engine;

/// <summary>All that the renderer reads: what is showing, and the air and light around it.</summary>
public sealed class Stage
{
    public static Stage Current => World.Current.Stage;

    public List<Visual> Visuals { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];

    public Colour FogColour { get; set; } = 0x90DCFF;

    /// <summary>May be negative, which tints even the nearest things.</summary>
    public float FogStart { get; set; } = 160;

    public float FogEnd { get; set; } = 180;

    /// <summary>How strongly the world curves away sideways (x) and downward (y) with distance from <see cref="BendOrigin"/>.</summary>
    public Vector2 Bend { get; set; }

    public Vector3 BendOrigin { get; set; }

    /// <summary>The distance within which the world stays straight.</summary>
    public float BendFalloff { get; set; }
}
