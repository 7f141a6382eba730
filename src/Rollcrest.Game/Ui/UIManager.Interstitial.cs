namespace Rollcrest.Game;

public partial class UIManager
{
    /// <summary>The return to the lobby waits for this; every attempt at an interstitial ends by setting it.</summary>
    public bool isInterstitialComplete;

    /// <summary>Where the interstitial was asked for, as its records name it.</summary>
    public string interstitalEventName = "", sub_scene = "";
}
