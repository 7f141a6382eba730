using Sky = Rollcrest.Game.Weather;

namespace Rollcrest.Content;

/// <summary>The sky, air and sunlight of each stage, by stage number: entry n is stage n's.</summary>
static class StageLooks
{
    static readonly Vector2 FromRight = new(50, -114.26f), FromBehind = new(50, 48.64f), FromLeft = new(50, -280.29f), Overhead = new(103.38f, 200.5f);

    /// <summary>As many as basics.csv's <c>levelCount</c>, which the tests hold to this list's length.</summary>
    public static readonly IReadOnlyList<MapLook> All =
    [
        new(0x96E6FF, 0x90DCFF, 160, 180, 1.2f, 0xFFFFDC, FromRight),
        new(0xEAC3FF, 0xFFB6FF, 30, 216, 1.5f, 0xFFBFD0, FromBehind, Sky.Sakura),
        new(0xAAE5FD, 0xBDFFFE, 160, 180, 1.5f, 0xFFD5E1, FromLeft),
        new(0xFFD0D0, 0xFFB096, 25, 200, 1.2f, 0xFFFFDC, FromRight),
        new(0x66A7F3, 0x3C97DE, 50, 140, 0.8f, 0x50AAFF, FromRight, Sky.Snow),
        new(0xF9E6FF, 0xFFBFFF, 20, 195, 1, 0xFFFFDC, Overhead),
        new(0xFFD9BC, 0xFFD3B3, -65, 200, 0.85f, 0xFFDEDC, FromRight, Sky.Desert),
        new(0xFFBBB3, 0xFF9E7A, 30, 216, 1.2f, 0xFFB275, FromBehind),
        new(0x6449FF, 0x683CDE, 50, 140, 0.8f, 0x50AAFF, FromRight, Sky.Sakura),
        new(0xA386FF, 0x6F4AA8, 50, 140, 0.8f, 0xD0ACFF, FromRight),
        new(0x9EE3FF, 0xC2E1FF, 20, 311.5f, 1.5f, 0xFFF2DC, FromRight),
        new(0xACD3FF, 0xB8EDFF, 50, 200, 1.2f, 0xB8EDFF, FromRight, Sky.Snow),
        new(0xFFE1E1, 0xFFFFFF, 0, 345, 1.45f, 0xC8C89B, Overhead),
        new(0xDFFAEA, 0xC4FFDC, 0, 273, 1.3f, 0xC3C3C3, FromRight),
    ];

    /// <summary>For the pages that show off a bike and its rider.</summary>
    public static readonly MapLook Preview = new(0xF9E6FF, 0xFFBFFF, 20, 331, 1.35f, 0xFFFFDC, FromRight);
}
