namespace Rollcrest.Desktop;

/// <summary>A sun over a generous ambient light, balanced so that a face in full sun shows about its own colour.</summary>
readonly record struct Lighting(Vector3 ToSun, Vector3 Sun, Vector3 Sky, Vector3 Ground)
{
    const float SunShare = 0.35f, StrongestSun = 0.4f, SunInAmbient = 0.14f;
    static readonly Vector3 SkyLight = new(0.71f, 0.73f, 0.78f), GroundLight = new(0.6f, 0.57f, 0.6f);

    /// <summary>From above the viewer's left shoulder.</summary>
    public static Lighting Studio(in View view) =>
        new(Vector3.Normalize(view.Up * 0.75f - view.Right * 0.5f - view.Forward * 0.55f), new(0.36f, 0.34f, 0.3f), SkyLight, GroundLight);

    public static Lighting Of(Stage stage, in View view)
    {
        if (stage.Lights is not [.., var light]) return Studio(view);
        var colour = new Vector3(light.Colour.R, light.Colour.G, light.Colour.B);
        var cast = Vector3.Lerp(Vector3.One, colour, SunInAmbient);
        return new(-light.Node.Forward, colour * MathF.Min(light.Intensity * SunShare, StrongestSun), SkyLight * cast, GroundLight * cast);
    }

    public void Apply(GpuProgram program)
    {
        program.Set("toSun", new Vector4(ToSun, 0));
        program.Set("sun", new Vector4(Sun, 0));
        program.Set("sky", new Vector4(Sky, 0));
        program.Set("ground", new Vector4(Ground, 0));
    }
}
