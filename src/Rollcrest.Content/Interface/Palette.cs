/*
 * Holds the shared colours of the interface, several of which tell the player what a button does.
 * Changing one recolours everything built from it, including the surfaces that Skin draws.
 */
namespace Rollcrest.Content;

public static class Palette
{
    public static readonly Colour Ink = 0x2B2D52, SoftInk = 0x7A7C9C, Cream = 0xFFF8EC, Sand = 0xF3E4C8;

    /// <summary>Goes on.</summary>
    public static readonly Colour Green = 0x3FD45B;

    /// <summary>Costs coins.</summary>
    public static readonly Colour Yellow = 0xFFC629;

    /// <summary>Plays a video.</summary>
    public static readonly Colour Blue = 0x35A7FF;

    /// <summary>Costs diamonds.</summary>
    public static readonly Colour Violet = 0xA45CFF;

    /// <summary>Unavailable.</summary>
    public static readonly Colour Grey = 0xB8BCC8;

    public static readonly Colour Red = 0xFF4D5E, Orange = 0xFF8A2B, Pink = 0xFF6FB5, Teal = 0x22C9C0;
    /// <summary>
    /// Given as fractions because it needs an alpha: 0.6 leaves the page behind faintly visible.
    /// </summary>
    public static readonly Colour Dimmer = new(0.07f, 0.07f, 0.16f, 0.6f);
}
