namespace Rollcrest.Game;

/// <summary>What the two privacy dialogs share. They stand outside the pop-box queue, each on a dimmer of its own.</summary>
public abstract class ConsentDialog : Component
{
    protected const string AcceptedKey = "GDPR_Accepted";

    public void showURL(string URL) => App.OpenInBrowser(URL);

    protected void Accept()
    {
        Prefs.SetInt(AcceptedKey, 1);
        OnCloseBtn();
    }

    protected void OnCloseBtn()
    {
        // The dimmer fades where it is; shrinking with the dialog, it would show its edges.
        var dimmer = Node.Get<Image>();
        dimmer.FadeTo(0, PageMotion.Seconds).Then(() => dimmer.Enabled = false);
        Node["Dialog"].PopOut();
        Node.Destroy(1);
    }
}
