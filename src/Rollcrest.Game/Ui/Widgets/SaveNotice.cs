namespace Rollcrest.Game;

/// <summary>
/// Tells the player once when their progress stops reaching the disk, and once when it does again. The banner lies over
/// whatever shows, on a race as in the garage, and lets every tap through, so it never costs a jump or a purchase.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string Template = "Message/SaveNotice";

    const float ShownSeconds = 5, FadeSeconds = 0.4f;

    Node? banner;
    bool told;

    static PreferenceStore Store => World.Current.Preferences;

    protected override void OnCreate() => Store.SavingChanged.Add(Tell, this);

    /// <summary>A save may have failed already while the game was loading.</summary>
    protected override void OnFirstFrame() => Tell();

    protected override void OnDestroy() => banner?.Destroy();

    void Tell()
    {
        if (Store.IsFailing == told) return;
        told = Store.IsFailing;
        CancelTimers();
        banner?.Destroy();
        banner = Assets.Template(Template)!.Spawn(World.Current.SystemCanvas);
        banner["NoticeText"].Label().Term = told ? "save.failing" : "save.working";
        var group = banner.Get<Group>();
        group.Alpha = 0;
        group.FadeTo(1, FadeSeconds);
        After(ShownSeconds, FadeAway);
    }

    void FadeAway()
    {
        if (!banner.Exists()) return;
        banner.Get<Group>().FadeTo(0, FadeSeconds);
        banner.Destroy(FadeSeconds);
    }
}
