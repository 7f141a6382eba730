namespace Rollcrest.Game;

/// <summary>How pages come and go.</summary>
public static class PageMotion
{
    public const float Seconds = 0.3f;

    /// <summary>
    /// How late a person's tap may come after what it was aimed at went: after the player closed it, or after it went by itself. A
    /// finger already on its way lands within half a second, and one who expects a page to come back (Settings, after the privacy
    /// page that it opened) taps its next button up to 0.8 s after; by a second the player is looking at what is there.
    /// </summary>
    public const float LateTapSeconds = 0.9f;

    static readonly Colour NoThanksGrey = Colour.Bytes(183, 183, 183, 0);

    public static Tween PopIn(this Node panel, float seconds = Seconds)
    {
        Group.Of(panel).Interactable = true;
        panel.Scale = Vector3.Zero;
        return panel.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// A closing page takes no more presses, so that a double click cannot pay twice; and its place takes none for a moment from the
    /// close on, so that a tap meant for it cannot start a race or work the page that it uncovers.
    /// </summary>
    public static Tween PopOut(this Node panel, float seconds = Seconds)
    {
        Group.Of(panel).Interactable = false;
        panel.GuardLateTaps();
        return panel.ScaleTo(0, seconds).Eased(Ease.InBack);
    }

    /// <summary>Shrinks <paramref name="panel"/> away and then destroys the whole page.</summary>
    public static void CloseAndDestroy(this Node page, Node panel)
    {
        Group.Of(page).Interactable = false;
        panel.PopOut();
        page.Destroy(Seconds);
    }

    /// <summary>
    /// For what goes away, by itself or at the player's word, and for what changes under a finger: its place takes no tap while it
    /// goes and for a moment after, so that a finger already on its way to it cannot start a race or pay for something beneath.
    /// </summary>
    public static void GuardLateTaps(this Node going, float stillGoing = 0) => going.GuardTaps(stillGoing + LateTapSeconds);

    /// <summary>Takes a page away at once, leaving its place dead for a moment.</summary>
    public static void CloseAtOnce(this Node page)
    {
        page.GuardLateTaps();
        page.Destroy();
    }

    /// <summary>An offer's way out is dead for two seconds, and then fades in.</summary>
    public static void RevealNoThanks(Button button, Label text)
    {
        const float delay = 2;
        button.Enabled = false;
        button.After(delay, () => button.Enabled = true);
        text.Colour = NoThanksGrey;
        text.FadeTo(0.8f, 1).Delayed(delay);
    }
}
