/*
 * Lets the player confirm or reopen the privacy choice from the settings. With both toggles on,
 * GoToPlay accepts and closes; otherwise it leads to the first of three panels, of which ShowOnly
 * shows one or none.
 */
namespace Rollcrest.Game;

/// <summary>The privacy page behind the settings.</summary>
public sealed class GDPRUISetting : ConsentDialog
{
    const string EmailKey = "GDPR_EMAIL";

    public Node confirm1Panel = null!, confirm2Panel = null!, delDataPanel = null!, toggle1 = null!, toggle2 = null!;
    public TextField inputf = null!;

    bool isAccepted1, isAccepted2;

    public void ClickToggle1(Node obj) => obj.SwitchState(isAccepted1 = !isAccepted1);

    public void ClickToggle2(Node obj) => obj.SwitchState(isAccepted2 = !isAccepted2);

    public void GoToPlay()
    {
        if (isAccepted1 && isAccepted2) Accept();
        else ShowOnly(confirm1Panel);
    }

    public void SaveEmail() => GoToPlay();

    public void showConfirm2() => ShowOnly(confirm2Panel);

    public void backMain() => ShowOnly(null);

    public void showDelData()
    {
        // A stored address longer than the field allows is cut to its MaxLength.
        if (Prefs.Has(EmailKey)) inputf.Text = Prefs.GetText(EmailKey) is var email && email.Length > inputf.MaxLength ? email[..inputf.MaxLength] : email;
        delDataPanel.Active = true;
    }

    public void showGDPRUI()
    {
        Prefs.Delete(AcceptedKey);
        OnCloseBtn();
        // Spawned beside this dialog and not inside it, because OnCloseBtn has this node destroyed
        // after a second.
        GameManager.instance.GDPRPrefab.Spawn(Node.Parent);
    }

    protected override void OnFirstFrame()
    {
        // Both flags start as false, so one click each turns them on and paints the toggles to
        // match.
        ClickToggle1(toggle1);
        ClickToggle2(toggle2);
    }

    void ShowOnly(Node? shown)
    {
        foreach (var panel in new[] { confirm1Panel, confirm2Panel, delDataPanel }) panel.Active = panel == shown;
    }
}
