/*
 * Shows the short-lived hints and the guides of a race. Both landing hints go through
 * ShowLandingHint and remove themselves after a second, while the jump guide and the second user
 * guide are kept in fields, so that showing them again does not spawn another copy.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    public Template PerfectHintPrefab = null!, NiceHintPrefab = null!;
    public Template GetJumpGuide = null!, UserGuide01 = null!, UserGuide02 = null!, RainbowTutPf = null!;
    public Node ShitImage = null!;

    Node? perfect, nice, JumpGuide, oUserGuide02;

    public void SprintSpeedRemindUI() => perfect = ShowLandingHint(PerfectHintPrefab);

    public void SpeedUpRemindUI() => nice = ShowLandingHint(NiceHintPrefab);

    public void DestroyPerfectUI(float time) => perfect?.Destroy(time);

    public void DestroyNiceUI(float time) => nice?.Destroy(time);

    public void ShowShit()
    {
        ShitImage.Active = true;
        // Restarted, so that a second hit during the animation plays it from the beginning.
        ShitImage.Get<Animator>().Play("Shit_Ani", restart: true);
        if (Data.SoundSwitch == 1) ShitImage.Get<Speaker>().Play();
    }

    public void HideShit() => ShitImage.Active = false;

    public void hideJumpGuide()
    {
        if (!JumpGuide.Exists()) return;
        JumpGuide.Hidden().Destroy();
        // Cleared so that the ??= in showGetJumpGuide can spawn a guide again.
        JumpGuide = null;
    }

    public void showUserGuide01() => UserGuide01.Spawn(Node);

    public void showUserGuide02() => (oUserGuide02 ??= UserGuide02.Spawn(Node)).Active = true;

    public void hideUserGuide02() => oUserGuide02?.Active = false;

    public void ShowRainbowTut() => RainbowTutPf.Spawn(Node);

    /// <summary>The bike reports every take-off, but nothing on the screen answers one.</summary>
    public void PalyerLiftoff() { }

    void showGetJumpGuide() => JumpGuide ??= GetJumpGuide.Spawn(Node);

    Node ShowLandingHint(Template template)
    {
        // Starts at double size and shrinks to normal in half a second, taking the place of any
        // kill hint.
        var hint = template.Spawn(Node).Scaled(2, 2, 1);
        hint.ScaleTo(1, 0.5f);
        KillHint.Dismiss();
        hint.Destroy(1);
        return hint;
    }
}
