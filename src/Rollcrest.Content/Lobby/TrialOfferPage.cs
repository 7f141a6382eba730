/*
 * Builds the hidden page that offers one of five boosts and hangs it under the canvas. Attach
 * leaves the page in hub.StartTryItem, where the hub can reach it later, and the taps go to the
 * hub too: a card reports its video button, and the button at the bottom calls
 * CloseStartTryItem(true). No state is kept here and no boost is started here.
 */
namespace Rollcrest.Content;

/// <summary>One boost for the coming race, for a video or for free.</summary>
static class TrialOfferPage
{
    const float Gap = 24, GridTop = 330;

    static readonly Vector2 Cell = new(296, 350);

    public static void Attach(Node canvas, UIManager hub) => canvas.Holding(hub.StartTryItem = Kit.Layer("StartTryItem",
        Kit.Dimmer("bg").Filling(0, -200).Tinted(Palette.Dimmer.WithAlpha(0.85f)),
        Kit.Title("Text", 48, 690).FromTop(GridTop - 80),
        Kit.Grid("Middle", 2, Cell, Gap,
            Card(hub, TrialItem.Nitro, "nitro", Palette.Orange),
            Card(hub, TrialItem.Magnet, "magnet", Palette.Teal),
            Card(hub, TrialItem.Shield, "shield", Palette.Violet),
            Card(hub, TrialItem.Rainbow, "rainbow", Palette.Pink),
            Card(hub, TrialItem.DoubleCoins, "coin-pile", Palette.Yellow)).Pivoted(0.5f, 1).FromTop(GridTop),
        Kit.Grid("MiddleBottom", 1, Cell, Gap).Pivoted(0.5f, 1).FromTop(GridTop + Cell.Y + Gap),
        Kit.TextButton("NOTHANKSBtn").FromBottom(190).OnClick(() => hub.CloseStartTryItem(true))).Hidden());

    /// <summary>
    /// Both buttons share one spot and size, and the free one also hands over the video button, so
    /// the hub learns the choice from the same node whichever is tapped.
    /// </summary>
    static Node Card(UIManager hub, TrialItem item, string icon, Colour colour)
    {
        var video = Kit.VideoButton(item.Button, width: 244, height: 88).FromBottom(66).With(new ButtonUtil());
        return Kit.Card(icon, colour, Cell.X, Cell.Y,
            Kit.Rays("Rays", 250, Colour.White).FromTop(112),
            Kit.Icon("Icon", Art.Named(icon), 150).FromTop(104),
            Kit.Title("Caption", 32, Cell.X - 28).FromTop(208),
            video.OnClick(() => hub.OnStartTryItem(video)),
            Kit.Button("Free", "kit.free", Palette.Green, 244, 88).FromBottom(66).OnClick(() => hub.OnStartFreeTryItem(video)));
    }
}
