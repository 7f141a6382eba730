/*
 * Defines the particle styles that the bikes, the camera's streaks and the crash effects are made
 * with. Styles are shared, so an edit to Stars, PadFlame or WhiteRing shows in several effects at
 * once. Some are copies of another style with a few values replaced, and Flame and Ring make
 * families that differ in colour alone. Static fields are set from top to bottom, so Astern, Gold,
 * Dust and Stars must stay above the styles that read them.
 */
namespace Rollcrest.Content;

/// <summary>The particles of riding. Whatever must keep up with a bike at speed is attached to it.</summary>
static class BikeEffects
{
    /// <summary>
    /// Read before it is set, this would be a zero vector and leave the flames and streaks without
    /// a direction.
    /// </summary>
    static readonly Vector3 Astern = -Vector3.UnitZ;
    static readonly Colour[] Gold = [0xFFE45C, 0xFFFFFF, 0xFFB62E];

    /// <summary>
    /// Rate times life gives the number in the air: 34 a second for 0.18 to 0.3 seconds is about 6
    /// to 10 puffs.
    /// </summary>
    public static readonly ParticleStyle Dust = new()
    {
        Shape = ParticleShape.Puff, Rate = 34, Life = (0.18f, 0.3f), Volume = new(0.15f, 0.05f, 0.2f), Direction = new(0, 0.14f, -1), Cone = 14,
        Speed = (5, 9), Size = (0.16f, 0.28f), Growth = 2.4f, Spin = (-160, 160), Colours = [new Colour(1, 0.97f, 0.9f, 0.5f)], Attached = true,
    };

    /// <summary>
    /// The lower rate leaves each rival about 3 or 4 puffs at a time, which matters with a whole
    /// field on the road.
    /// </summary>
    public static readonly ParticleStyle RivalDust = Dust with { Rate = 14 };

    /// <summary>
    /// Rate 0 ends the stream taken over from Dust, and Burst puts 16 puffs at once in its place.
    /// Shape, growth, spin, colours and attachment still come from Dust.
    /// </summary>
    public static readonly ParticleStyle Landing = Dust with
    {
        Rate = 0,
        Burst = 16,
        Life = (0.3f, 0.45f),
        Volume = new(1, 0.1f, 1.6f),
        Direction = new(0, 0.5f, -1),
        Cone = 70,
        Speed = (3, 7),
        Size = (0.35f, 0.6f),
        Drag = 2,
    };

    public static readonly ParticleStyle WheelSparks = new()
    {
        Shape = ParticleShape.Spark, Additive = true, Rate = 70, Life = (0.12f, 0.25f), Direction = new(0, 0.3f, -1), Cone = 28,
        Speed = (7, 13), Size = 0.08f, Stretch = 0.03f, Colours = Gold, Attached = true,
    };

    /// <summary>
    /// PadFlame burns on the player and the rivals alike, the other two only on the rivals'
    /// burners.
    /// </summary>
    public static readonly ParticleStyle PadFlame = Flame(0xC9FBFF, Item.Cyan), RedFlame = Flame(0xFFE45C, 0xFF4A1F), BlueFlame = Flame(0xBFF0FF, 0x2F6BFF);

    public static readonly ParticleStyle PadRing = Ring(Item.Cyan);

    /// <summary>
    /// Without a cone the streaks stay parallel. At 42 to 56 units a second for 0.22 seconds they
    /// cover about 9 to 12 units, less than the 13 by which RidersScene sets them ahead of the
    /// camera.
    /// </summary>
    public static readonly ParticleStyle Streaks = new()
    {
        Shape = ParticleShape.Spark, Rate = 45, Life = 0.22f, Volume = new(2.6f, 12, 3), Direction = Astern, Cone = 0, Speed = (42, 56),
        Size = (0.1f, 0.18f), Stretch = 0.07f, Colours = [Colour.White.WithAlpha(0.75f)], Fade = (0.35f, 0.2f), Attached = true,
    };

    public static readonly ParticleStyle Stars = new()
    {
        Shape = ParticleShape.Star, Burst = 12, Life = (0.3f, 0.5f), Speed = (4, 7), Drag = 4, Size = (0.22f, 0.42f), Growth = 0.3f,
        Spin = (-300, 300), Colours = Gold, Attached = true,
    };

    public static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Star, Burst = 1, Life = 0.16f, Size = 0.7f, Growth = 2, Spin = (-90, 90), Colours = [0xFFE45C],
        Fade = (0, 0.2f), Attached = true,
    };

    /// <summary>
    /// WhiteRing is also the shockwave of a blast, scaled up there by 1.6.
    /// </summary>
    public static readonly ParticleStyle GoldRing = Ring(0xFFE45C), WhiteRing = Ring(0xFFFFFF);

    /// <summary>
    /// About five rings are alive at once (16 × 0.3), so the rim has no gap between one ring and
    /// the next.
    /// </summary>
    public static readonly ParticleStyle ShieldRim = new()
    {
        Shape = ParticleShape.Ring, Additive = true, Rate = 16, Life = 0.3f, Size = 2.9f, Growth = 1.08f, Fade = (0.3f, 0.4f), Attached = true,
    };

    /// <summary>
    /// Two rings are alive at a time, 2.5 × 0.8.
    /// </summary>
    public static readonly ParticleStyle MagnetPull = new()
    {
        Shape = ParticleShape.Ring, Rate = 2.5f, Life = 0.8f, Size = 3.6f, Growth = 0.15f, Colours = [new Colour(1, 0.35f, 0.45f, 0.6f)],
        Fade = (0.5f, 0.2f), Attached = true,
    };

    /// <summary>
    /// Speed, drag, size, growth, spin and attachment come from Stars, so tuning those there
    /// changes the frost too.
    /// </summary>
    public static readonly ParticleStyle Frost = Stars with
    {
        Shape = ParticleShape.Flake,
        Burst = 26,
        Life = (0.6f, 1.1f),
        Gravity = new(0, -3, 0),
        Colours = [0xFFFFFF, 0xBDEBFF],
    };

    public static readonly ParticleStyle Sandstorm = new()
    {
        Shape = ParticleShape.Puff, Rate = 44, Life = (0.6f, 0.9f), Volume = new(5, 2.4f, 5), Direction = new(1, 0.25f, -0.4f), Cone = 25,
        Speed = (3, 6), Size = (1.8f, 3), Growth = 1.5f, Spin = (-220, 220), Fade = (0.3f, 0.4f), Attached = true,
        Colours = [new Colour(0.91f, 0.79f, 0.55f, 0.7f), new Colour(0.84f, 0.67f, 0.4f, 0.7f)],
    };

    /// <summary>
    /// The stream lasts 0.45 seconds and adds about 22 stars to the 8 of the burst.
    /// </summary>
    public static readonly ParticleStyle LevelUp = new()
    {
        Shape = ParticleShape.Star, Burst = 8, Rate = 50, Duration = 0.45f, Life = (0.5f, 0.8f), Volume = new(1.2f, 0.4f, 2.2f), Cone = 6,
        Speed = (2, 4), Size = (0.14f, 0.32f), Growth = 0.4f, Spin = (-240, 240), Colours = [0x7DFF8A, 0xFFE45C, 0xFFFFFF], Attached = true,
    };

    /// <summary>
    /// Attached is left out here, unlike in the other styles, so the pieces are not carried along
    /// with the bike. After the burst the stream keeps some 110 to 160 of them in the air.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Confetti, Burst = 90, Rate = 45, Life = (2.5f, 3.5f), Volume = new(7, 2, 7), Speed = (0.5f, 3), Drag = 1.6f,
        Gravity = new(0, -3.2f, 0), Size = (0.12f, 0.2f), Spin = (-400, 400), Colours = SkyRoad.Bands, Fade = (0.05f, 0.15f),
    };

    /// <summary>
    /// Each particle goes from core to tip in colour as it ages. At 80 a second for at most 0.2
    /// seconds, no more than about 16 burn at once.
    /// </summary>
    static ParticleStyle Flame(Colour core, Colour tip) => new()
    {
        Shape = ParticleShape.Flame, Rate = 80, Life = (0.12f, 0.2f), Direction = Astern, Cone = 7, Speed = (6, 10), Size = (0.35f, 0.55f),
        Growth = 0.3f, Colours = [core], EndColour = tip, Attached = true,
    };

    static ParticleStyle Ring(Colour colour) => new()
    {
        Shape = ParticleShape.Ring, Burst = 1, Life = 0.3f, Size = 1, Growth = 3.6f, Colours = [colour], Fade = (0, 0.8f), Attached = true,
    };
}
