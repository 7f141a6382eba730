namespace Rollcrest.Content;

/// <summary>The map's picture and name, over a track of the wins that lead to its bonus race. The hub fills it in.</summary>
static class StagePlate
{
    const float Width = 540, Height = 160, TrackY = -34, TrackStart = -98, PipStep = 44, IconX = -182;

    /// <summary>The hub makes the bar as long as a pip's x plus this.</summary>
    const float FirstPip = 95;

    public static Node Build() => Kit.Plate("LevelPlane", Width, Height, Palette.Ink.WithAlpha(0.6f), radius: 40).Scaled(0.8f).Holding(
        Kit.Layer("Light",
            Kit.Rays("Rays", 230).At(IconX, 0),
            Kit.Row("Coins", 10, [.. Enumerable.Range(0, 5).Select(_ => Kit.Icon("Coin", Art.Coin, 48))]).At(80, TrackY)).Hidden(),
        Kit.Plate("Frame", 152, 106, Colour.White, radius: 18).At(IconX, 0),
        Kit.Icon("MapIcon", null, 140).At(IconX, 0),
        Kit.Title("LevelName", 44, 340).At(80, 30),
        Kit.Plate("progressBg", 326, 25, Palette.Ink).Pivoted(0, 0.5f).At(TrackStart - 4, TrackY),
        Kit.Plate("progress", 50, 17, Palette.Yellow).Pivoted(0, 0.5f).At(TrackStart, TrackY),
        Kit.Box("LevleProgress", 0, 0).At(TrackStart + FirstPip, TrackY).Holding(
            Enumerable.Range(0, 5).Select(i => Kit.Picture($"Pip{i}", Art.Named("pip"), 38, 38).At(i * PipStep, 0))),
        Kit.Icon("end", Art.Named("chest"), 66).At(226, TrackY + 4),
        Entrance.Gleam(Width - 40, Height, restX: -300));
}
