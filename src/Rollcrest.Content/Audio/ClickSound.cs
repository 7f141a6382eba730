/*
 * Plays the click through this node's own Speaker when PointerRouter reports a tap, but only for
 * controls with ShowsState and while SoundSwitch is 1.
 */
namespace Rollcrest.Content;

/// <summary>Answers every tap on a visible control.</summary>
sealed class ClickSound : Component
{
    public static Node Build() => new Node("ClickSound").With(new Speaker(), new ClickSound());

    protected override void OnCreate() => World.Current.PointerRouter.Tapped.Add(Play);

    void Play(Control control)
    {
        if (control.ShowsState && GameData.Instance.SoundSwitch == 1) Node.Get<Speaker>().PlayOnce(Assets.Sound("Sounds/Click"));
    }
}
