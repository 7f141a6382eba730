/*
 * Holds three consent flags and opens the way out only while all are set. Each toggle goes through
 * Flip, which also repaints and locks or unlocks the play button; GoToPlay then calls the
 * inherited Accept, which stores the consent and closes the dialog.
 */
namespace Rollcrest.Game;

/// <summary>The full consent dialog: all three switches must be on before it can be left.</summary>
public sealed class GDPRUI : ConsentDialog
{
    static readonly Colour Ready = Colour.Bytes(0, 0, 255);

    public Image playBtnBg = null!;
    public Node partnersPanel = null!, morePanel = null!;
    public Component btnAni = null!;

    bool isAccepted1, isAccepted2, isAccepted3;

    bool AcceptsAll => isAccepted1 && isAccepted2 && isAccepted3;

    public void ClickToggle1(Node obj) => Flip(obj, ref isAccepted1);

    public void ClickToggle2(Node obj) => Flip(obj, ref isAccepted2);

    public void ClickToggle3(Node obj) => Flip(obj, ref isAccepted3);

    public void GoToPlay()
    {
        if (AcceptsAll) Accept();
    }

    public void showPartners() => partnersPanel.Active = true;

    public void showMore() => morePanel.Active = true;

    public void backMain() => partnersPanel.Active = morePanel.Active = false;

    public void showPrivacy() => showURL(App.Setting("privacyUrl"));

    /// <summary>
    /// Taken by reference, so one method serves all three flags. The flag has to change before
    /// AcceptsAll is read for the button.
    /// </summary>
    void Flip(Node toggle, ref bool accepted)
    {
        accepted = !accepted;
        toggle.SwitchState(accepted);
        playBtnBg.ColourTo(AcceptsAll ? Ready : Colour.White, SwitchMotion.Seconds);
        playBtnBg.Node.Get<Button>().Interactable = AcceptsAll;
        if (AcceptsAll) btnAni.Enabled = true;
    }
}
