/*
 * Offers two ways out of the rating page. OnRate marks the game as rated before the store opens,
 * starts an Android intent aimed at the store app, then goes through OnCloseRate, which shows the
 * result and closes the page.
 */
namespace Rollcrest.Game;

/// <summary>Asks for a store rating, and leads on to the result either way.</summary>
public sealed class RateUI : Component
{
    const string Intent = "android.content.Intent";
    const string StorePage = "market://details?id=com.qorvantis.rollcrestio", StoreApp = "com.android.vending";

    public void OnRate()
    {
        GameData.Instance.IsRated = 1;
        var intent = Java.New(Intent, Java.Class(Intent).Call("ACTION_VIEW"), Java.Class("android.net.Uri").Call("parse", StorePage));
        intent.Call("setPackage", StoreApp);
        Java.CurrentActivity.Call("startActivity", intent);
        OnCloseRate();
    }

    public void OnCloseRate()
    {
        UIManager.Instance.ShowResultUI();
        Node.CloseAtOnce();
    }
}
