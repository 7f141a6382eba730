namespace Rollcrest.Game;

/// <summary>The buttons that <see cref="RiderSight"/> reports, by the names of their widgets.</summary>
public static class SightButtons
{
    public const int Count = 12;

    /// <summary>
    /// The lobby's "TAP TO RACE", the revive page's "Revive" and, once it has been taken, its "Give up", the video's "Continue"
    /// once it has run and its close, "Claim", an offer's "No thanks", a pop-up's close, the lucky box (tapped open, then its
    /// "Claim" or "Just take it") and the key chest's "Continue".
    /// </summary>
    public const int Start = 0, Revive = 1, GiveUp = 2, VideoContinue = 3, VideoClose = 4, Claim = 5, NoThanks = 6, Close = 7,
        LuckyBox = 8, LuckyBoxClaim = 9, LuckyBoxTake = 10, ChestContinue = 11;

    static readonly string[] Names =
        ["StartBtn", "ReviveBtn", "ReturnBtn", "VideoContinue", "VideoClose", "ReturnMainBtn", "NOTHANKSBtn", "CloseBtn", "GiftPage", "CollectBtn", "Nothx", "continue_btn"];

    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int button) => Names[button];
}
