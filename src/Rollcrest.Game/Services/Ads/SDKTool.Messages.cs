/*
 * Turns text messages from the Java plugin into calls on this object. Receive drops those
 * addressed to another node, then picks the handler by method name; flags arrive as the text
 * "true", and other text counts as false.
 */
namespace Rollcrest.Game;

public sealed partial class SDKTool
{
    public Action<bool>? shareCallback, invitationFriendCallback;

    /// <summary>The Java plugin can reach these methods and no others.</summary>
    void Receive(JavaMessage message)
    {
        if (message.Target != Node.Name) return;
        var text = message.Text;
        switch (message.Method)
        {
            case nameof(CallbackAd): CallbackAd(text); break;
            case nameof(CallbackInterstitialAd): CallbackInterstitialAd(text); break;
            case nameof(RewardedVideoAvailabilityChangedEvent): RewardedVideoAvailabilityChangedEvent(text); break;
            case nameof(InterstitialAdClosedEvent): InterstitialAdClosedEvent(); break;
            // The text "true" clears the flag and other text leaves it as it was, so no message
            // sets it again.
            case "IsOpenNotification": notification &= text != "true"; break;
            case "UpdateStaminaAmount": VendrelSDK.Instance.initDcData("user_active"); break;
            case "CallbackShare": Answer(ref shareCallback, text == "true"); break;
            case "CallbackInvitationFriend": Answer(ref invitationFriendCallback, text == "true"); break;
            case "CallbackIsLogin": break;
            default: EngineLog.Warning($"The plugin sent the unknown message {message.Method}."); break;
        }
    }

    static void CallbackInterstitialAd(string text)
    {
        if (text == "true") FEventSDK.LogADCompletedEvent("tableScreen");
    }

    void RewardedVideoAvailabilityChangedEvent(string text)
    {
        IsRewardedVideoAvailable = text == "true";
        // Stays set once a video has been available, even if availability is lost, until
        // ResetPlayedVideo clears it.
        isPlayedVideo |= IsRewardedVideoAvailable;
    }
}
