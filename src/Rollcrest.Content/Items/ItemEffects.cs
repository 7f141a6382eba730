/*
 * Keeps the particle settings that the items share. Coins and other pick-ups throw Sparkle when
 * taken, while Twinkle marks things worth steering for and Dust surrounds the tornado. The fixed
 * styles are single shared instances, so a caller that needs another colour or volume derives a
 * copy using "with", as the nitro pack and the rainbow ramps do.
 */
namespace Rollcrest.Content;

static class ItemEffects
{
    public static readonly ParticleStyle Sparkle = new()
    {
        Shape = ParticleShape.Star, Burst = 6, Life = (0.25f, 0.4f), Direction = new(0, 0.2f, 1), Cone = 12, Speed = (24, 36),
        Size = (0.25f, 0.45f), Growth = 0.3f, Spin = (-300, 300), Colours = [0xFFE45C, 0xFFFFFF],
    };

    /// <summary>
    /// It sets a Rate where Sparkle sets a Burst, because it has to go on for as long as the item
    /// is shown.
    /// </summary>
    public static readonly ParticleStyle Twinkle = new()
    {
        Shape = ParticleShape.Star, Rate = 9, Life = 0.8f, Volume = new(1.8f), Cone = 20, Speed = 0.8f,
        Size = (0.25f, 0.5f), Growth = 0.2f, Spin = (-120, 120), Colours = [0xFFE45C, 0xFFFFFF], Fade = (0.3f, 0.4f),
    };

    public static readonly ParticleStyle PadFlash = new()
    {
        Shape = ParticleShape.Spark, Additive = true, Burst = 18, Life = (0.25f, 0.45f), Direction = new(0, 0.15f, 1), Cone = 6,
        Speed = (35, 55), Size = 0.18f, Stretch = 0.03f, Colours = [Item.Cyan, 0xFFFFFF],
    };

    public static readonly ParticleStyle Dust = new()
    {
        Shape = ParticleShape.Puff, Rate = 12, Life = 0.8f, Volume = new(1.2f, 0.2f, 1.2f), Cone = 75, Speed = (1, 2.2f),
        Size = (0.5f, 0.8f), Growth = 1.8f, Spin = (-200, 200), Colours = [0xE9C98B, 0xD7AC66], Attached = true,
    };

    /// <summary>
    /// Makes a new style on each call, so that set pieces can differ in shape and colours and still
    /// fly alike: up and forward, then pulled down by gravity.
    /// </summary>
    public static ParticleStyle Splash(ParticleShape shape, params Colour[] colours) => new()
    {
        Shape = shape, Burst = 30, Life = (0.5f, 0.9f), Volume = new(0.8f), Direction = new(0, 1, 0.6f), Cone = 60, Speed = (4, 10),
        Gravity = new(0, -18, 0), Size = (0.25f, 0.55f), Growth = 0.5f, Colours = colours,
    };
}
