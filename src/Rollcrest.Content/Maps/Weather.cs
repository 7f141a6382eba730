/*
 * Defines the petals, snow and dust that blow past the camera, and registers a template for each
 * under Weather/. The styles are variations on Falling, and each call of a template makes a new
 * node around its shared style.
 */
namespace Rollcrest.Content;

/// <summary>Each effect hangs on the camera and fills the air ahead of it.</summary>
static class Weather
{
    /// <summary>
    /// Must stay first: the styles below copy it with a with-expression as the class initialises.
    /// </summary>
    static readonly ParticleStyle Falling = new()
    {
        Rate = 70, Life = (2, 3), Volume = new(22, 12, 44), Direction = -Vector3.UnitY, Cone = 40, Speed = (1.2f, 2.4f), Spin = (-160, 160), Fade = (0.15f, 0.2f),
    };

    static readonly ParticleStyle Petals = Falling with { Shape = ParticleShape.Petal, Size = (0.2f, 0.32f), Colours = [0xFFB3D6, 0xFF8FC2, 0xFFE0EE] };
    static readonly ParticleStyle Snow = Falling with { Shape = ParticleShape.Flake, Rate = 110, Size = (0.14f, 0.28f) };

    /// <summary>
    /// Blows sideways along x instead of falling, but keeps Falling's rate, volume and fade.
    /// </summary>
    static readonly ParticleStyle Dust = Falling with
    {
        Shape = ParticleShape.Glow,
        Direction = Vector3.UnitX,
        Cone = 12,
        Speed = (6, 10),
        Life = (1, 1.6f),
        Size = (0.1f, 0.2f),
        Stretch = 0.06f,
        Spin = 0,
        Colours = [new Colour(1, 0.9f, 0.68f, 0.8f)],
    };

    public static void Register(Library library)
    {
        foreach (var (name, style) in new[] { ("Sakura", Petals), ("Snow", Snow), ("Desert", Dust) })
            library.AddTemplate($"Weather/{name}", () => new("", Model.Effect("Air", style, playWhenShown: true).At(0, 5, 22)));
    }
}
