/*
 * Gives callers one set of entry points for banners, ads, login, sharing, statistics, web pages
 * and vibration, whatever the channel. The bodies are empty, so a call returns at once and changes
 * nothing. None of them returns a value, so a caller can't tell from the call that nothing
 * happened.
 */
namespace Rollcrest.Game;

// Points at which a channel's build may attach a service. None is attached in this one.
public partial class SDKTool
{
    public void displayBanner() { }
    public void hideBanner() { }
    public void showBanner() { }
    public void openNotification() { }
    public void levelEvent(int level) { }
    public void adClick() { }
    public void adComplete() { }
    public void TrackingSetEvent(string eventName) { }
    public void AttributionEvent(string IdentifierIos, string IdentifierIosAndroid) { }
    /// <summary>
    /// The callback is not invoked, so nothing that must happen may depend on its answer.
    /// </summary>
    public void ShowAd(int type, string adid, int sceneType, Action<bool>? callback) { }
    public void ShowAd(int type, string adid, Action<bool>? callback) { }
    public void HideAd(int type, int sceneType) { }
    public void Login(int type) { }
    public void LoginOut(int type) { }
    /// <summary>
    /// The callback is neither called nor kept in shareCallback, which is the field that a
    /// CallbackShare message answers.
    /// </summary>
    public void Share(int type, Action<bool>? callback) { }
    public void InvitationFriend(int type, Action<bool>? callback) { }
    public void SceneStatistics(int id, string scene) { }
    public void LevelStatistics(int id, string selectLevel, string fireLevel, string speedLevel, string coinNumber) { }
    public void SocialStatistics(int id, string selectLevel, string fireLevel, string speedLevel, string coinNumber) { }
    public void TrackStatistics(string text) { }
    public void AttributionStatistics(string id) { }
    public void Exit() { }
    public void JumpShop(string url) { }
    public void JumpWeb(string url) { }
    public void JumpApk() { }
    public void Vibrations(int time, bool isVibrations) { }
    public void GetAppVersion() { }
    public void PlayedInDays(string text) { }
    public void DurationInDays(string text) { }
    public void checkIsShowInterstitial() { }
}
