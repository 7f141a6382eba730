namespace Rollcrest.Content;

/// <summary>The tins that bikes and riders share, so that any rider suits any bike.</summary>
static class Paint
{
    public static readonly Colour
        Ink = 0x2B2D52, Rubber = 0x343648, Steel = 0x737B96, Chrome = 0xD9E2F2, Snow = 0xFFFFFF, Cream = 0xFFF1D6,
        Red = 0xF5403C, Orange = 0xFF8A24, Gold = 0xFFC629, Lime = 0x8FDD35, Green = 0x35BD5B, Mint = 0x4FDDBE, Cyan = 0x3FE4FF,
        Blue = 0x2F86F6, Navy = 0x30408F, Violet = 0x8F4FF0, Pink = 0xFF74B1, Blush = 0xFF9F9A, Leather = 0x96552E, Tan = 0xD99A52,
        Fair = 0xFFD2AC, Olive = 0xE8AC78, Deep = 0xA96A43;
}
