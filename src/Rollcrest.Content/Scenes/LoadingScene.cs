/*
 * Builds the title screen bottom up: first the widgets that change while loading, then the screen
 * that holds them, and last the components, which are handed those same widgets to update.
 */
namespace Rollcrest.Content;

/// <summary>The title screen, with the loader's bar and a tip.</summary>
static class LoadingScene
{
    const float BarWidth = 600, BarHeight = 48;

    public static IEnumerable<Node> Build()
    {
        var bar = Kit.Bar("Slider", BarWidth, BarHeight, Palette.Yellow).FromBottom(190);
        var percent = Kit.Title("Percent", 30, 200).Reading("0%").FromBottom(190);
        var tip = Kit.Title("Tips", 30, 700).FromBottom(110);
        // The bar and the percentage both sit 190 from the bottom, so the percentage comes later
        // in the list to lie over the bar.
        var screen = Kit.Screen("Loading", 0x35A7FF, 0xBDEBFF,
            Kit.Picture("Poster", Art.Named("title"), 750, 1334),
            Kit.Title("Logo", 128, 690).Reading("ROLLCREST").Tinted(Palette.Yellow).FromTop(210).Turned(0, 0, 5),
            bar, percent, tip);
        screen.Holding(InterfaceRoot.Page("GMUI").Build().Named("GMUI").Hidden());
        var slider = bar["Progress"].Add(new LoadingBar(BarWidth));
        screen.With(new LoadingControl(), new LoadingManager { slider = slider, progress = percent.Label(), tips = tip.Label() });
        return [Canvas.New("Canvas", screen)];
    }
}
