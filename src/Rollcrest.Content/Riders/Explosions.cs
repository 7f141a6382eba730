/*
 * Assembles the effects of a crash from four base styles and two reduced copies. Blast is the full
 * burst with scrap and shockwave, Fire the lasting flames with smoke, and CheapBlastAndFire a
 * smaller burst with flames alone. Both blasts pass false for playWhenShown, so showing them does
 * not set them off, while Fire leaves that choice to its caller.
 */
namespace Rollcrest.Content;

/// <summary>A crash: a fireball, flying scrap, and a wreck that smoulders.</summary>
static class Explosions
{
    /// <summary>
    /// Gravity points upwards here, so the puffs climb while drag slows their first rush.
    /// </summary>
    static readonly ParticleStyle Fireball = new()
    {
        Shape = ParticleShape.Puff, Burst = 22, Life = (0.4f, 0.75f), Volume = new(0.8f), Direction = Vector3.UnitY, Cone = 100, Speed = (3, 7),
        Drag = 4, Gravity = new(0, 4, 0), Size = (0.7f, 1.2f), Growth = 1.7f, Spin = (-120, 120), Colours = [0xFFF07A, 0xFFC629, 0xFF9A2E],
        EndColour = 0xF2401F, Fade = (0, 0.35f),
    };

    static readonly ParticleStyle Scrap = new()
    {
        Shape = ParticleShape.Shard, Burst = 18, Life = (0.7f, 1), Cone = 55, Speed = (6, 12), Gravity = new(0, -22, 0), Size = (0.15f, 0.36f),
        Spin = (-600, 600), Colours = [Item.Ink, Item.Steel, 0xFF9A2E], Fade = (0, 0.15f),
    };

    static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShape.Flame, Rate = 18, Life = (0.4f, 0.65f), Volume = new(0.7f, 0.1f, 0.9f), Cone = 10, Speed = (1, 2),
        Size = (0.45f, 0.8f), Growth = 0.3f, Colours = [0xFFE45C], EndColour = 0xFF4A1F,
    };

    static readonly ParticleStyle Smoke = new()
    {
        Shape = ParticleShape.Puff, Rate = 6, Life = (1, 1.5f), Volume = new(0.4f), Cone = 14, Speed = (1.2f, 2), Size = (0.4f, 0.6f), Growth = 2.6f,
        Spin = (-60, 60), Colours = [new Colour(0.3f, 0.3f, 0.38f, 0.5f)], Fade = (0.2f, 0.6f),
    };

    /// <summary>
    /// Has to stay below Fireball and Flames, which it copies. The burst falls from 22 puffs to 8,
    /// and the flames alive at once from about 7 to 12 down to 3 to 5.
    /// </summary>
    static readonly ParticleStyle SmallFireball = Fireball with { Burst = 8 }, SmallFlames = Flames with { Rate = 8 };

    public static Node Blast(string name) => Model.Effect(name, Fireball, false,
        Model.Effect("Scrap", Scrap),
        Model.Effect("Shockwave", BikeEffects.WhiteRing).Scaled(1.6f)).At(0, 0.6f, 0);

    /// <summary>
    /// Smoke gets the same flag as the flames, so both start alike. The player's wreck passes true
    /// and catches fire on being shown; a rival's fire hangs under its blast and passes false.
    /// </summary>
    public static Node Fire(bool playWhenShown) => Model.Effect("Flames", Flames, playWhenShown,
        Model.Effect("Smoke", Smoke, playWhenShown).At(0, 0.7f, 0));

    public static Node CheapBlastAndFire(string name) => Model.Effect(name, SmallFireball, false, Model.Effect("Flames", SmallFlames)).At(0, 0.6f, 0);
}
