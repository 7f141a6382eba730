/*
 * Provides an SDK object that grants rewarded videos at once without showing one, while its
 * interstitial, message, image and notification methods do nothing.
 */
namespace Rollcrest.Game;

public partial class SDKTool : Component
{
    public static SDKTool Instance = null!;
    public bool IsRewardedVideoAvailable = true, isPlayedVideo, notification = true;
    protected override void OnCreate() => Instance = this;
    /// <summary>
    /// The callback runs before this method returns; a null one is ignored.
    /// </summary>
    public void rewardVideo(string adLocal, Action<bool>? ac) => ac?.Invoke(true);
    public void showInterstitial() { }
    public void saveTime(int CurStaminaAmount) { }
    public int getRegisteredDays() => 1;
    public void ResetPlayedVideo() { }
    public void SaveImage(byte[] imageData) { }
    public void isOpenNotification() { }
    public void ShowMessage(string? message = null) { }
}
