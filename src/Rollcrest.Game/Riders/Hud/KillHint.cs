/*
 * Runs the knock-down banner from its pop to its removal. On its first frame a banner destroys the
 * one in last and takes that place. UpdateKillText fills in the streak and the coins and starts
 * Animate, which removes the banner after about 1.75 seconds.
 */
namespace Rollcrest.Game;

/// <summary>The banner for a knock-down. There is one at a time.</summary>
public sealed class KillHint : Component
{
    const int LongestStreak = 8;

    public static KillHint? last;

    public Node icon = null!;
    public Label text = null!, goldText = null!;

    public static void Dismiss()
    {
        if (last.Exists()) last.Node.Destroy();
    }

    public void UpdateKillText(int n, int killCoins)
    {
        UIManager.Instance.DestroyNiceUI(0);
        UIManager.Instance.DestroyPerfectUI(0);
        Run(Animate());
        // A streak of 11 shows "kill8" and plays sound 8.
        var streak = Math.Min(LongestStreak, n);
        PlayerController.instance.playKillSound(streak);
        (text.Term, goldText.Text) = ($"kill{streak}", $"+{killCoins}");
    }

    /// <summary>Puts the flying coins where the banner shows them, which they then replace.</summary>
    public void SendOff(Node coins)
    {
        var image = Node["Image"];
        // Moves the parent by the gap between its "coin" child and the image, so that the child
        // lands on the image.
        coins.Position += image.Position - coins["coin"].Position;
        image.Active = Node["Gold"].Active = false;
    }

    protected override void OnFirstFrame()
    {
        // Must come before last is set, or the banner would destroy itself.
        Dismiss();
        last = this;
    }

    Routine Animate()
    {
        Node.Scale = Vector3.One;
        Node.PunchScale(new(0.5f), 0.5f);
        yield return Wait.Seconds(0.5f);
        icon.MoveTo(UIManager.Instance.KillsText.Node.Parent!["kill"].Position, 0.3f);
        icon.ScaleTo(0.7f, 0.3f);
        foreach (var part in new[] { "bg", "Text", "Gold", "Image" }) Node.Get<Graphic>(part).FadeTo(0, 0.5f);
        yield return Wait.Seconds(1.25f);
        Node.Destroy();
        last = null;
    }
}
