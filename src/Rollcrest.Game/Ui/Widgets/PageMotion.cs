namespace Rollcrest.Game;

/// <summary>How pages come and go.</summary>
public static class PageMotion
{
    public const float Seconds = 0.3f;

    /// <summary>How late a person's tap may come after what it was aimed at went.</summary>
    public const float LateTapSeconds = PointerRouter.LateTapSeconds;

    static readonly Colour NoThanksGrey = Colour.Bytes(183, 183, 183, 0);

    public static Tween PopIn(this Node panel, float seconds = Seconds)
    {
        Group.Of(panel).Interactable = true;
        panel.Scale = Vector3.Zero;
        return panel.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// A closing page takes no more presses, so that a double click cannot pay twice; while it shrinks, its place takes none, and for a
    /// moment from the close on a tap there starts no race and pays for nothing on the page that it uncovers.
    /// </summary>
    public static Tween PopOut(this Node panel, float seconds = Seconds)
    {
        Group.Of(panel).Interactable = false;
        panel.GuardTaps(seconds, LateTapSeconds);
        return panel.ScaleTo(0, seconds).Eased(Ease.InBack);
    }

    // Every page goes by PopOut, CloseAndDestroy or CloseAtOnce, never by a bare destroy: a page that leaves no guard behind lets the
    // second tap of a double tap, or a finger already on its way, start a race or pay for something beneath it.

    /// <summary>Shrinks <paramref name="panel"/> away and then destroys the whole page.</summary>
    public static void CloseAndDestroy(this Node page, Node panel)
    {
        Group.Of(page).Interactable = false;
        panel.PopOut();
        page.Destroy(Seconds);
    }

    /// <summary>
    /// For what goes away, by itself or at the player's word: its place takes no tap while it goes, or for as long as a page takes to
    /// shrink away when it goes at once, so that the second tap of a double tap works nothing beneath; and for a moment after, a
    /// finger already on its way to it cannot start a race or pay for something beneath. A button that shows by then takes its tap.
    /// </summary>
    public static void GuardLateTaps(this Node going, float stillGoing = 0) =>
        going.GuardTaps(Math.Max(stillGoing, Seconds), stillGoing + LateTapSeconds);

    /// <summary>For what comes or changes under a finger: its place takes no tap for a moment, since the finger was aimed at what was there.</summary>
    public static void GuardChange(this Node changing) => changing.GuardTaps(LateTapSeconds);

    /// <summary>Takes a page away at once, leaving its place dead for a moment.</summary>
    public static void CloseAtOnce(this Node page)
    {
        Group.Of(page).Interactable = false;
        page.GuardLateTaps();
        page.Destroy();
    }

    /// <summary>
    /// An offer's way out is dead for two seconds, and then fades in. An offer that first comes beneath the cover counts them from
    /// when <paramref name="inSight"/> holds, so that the player has the whole two seconds with it in view.
    /// </summary>
    public static void RevealNoThanks(Button button, Label text, Func<bool>? inSight = null)
    {
        const float delay = 2;
        button.Enabled = false;
        text.Colour = NoThanksGrey;
        if (inSight is null || inSight()) Reveal();
        else button.Run(RevealInSight());

        void Reveal()
        {
            button.After(delay, () => button.Enabled = true);
            text.FadeTo(0.8f, 1).Delayed(delay);
        }

        Routine RevealInSight()
        {
            yield return Wait.Until(inSight);
            Reveal();
        }
    }
}
