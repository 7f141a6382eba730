/*
 * Builds the records that describe ads to the publisher's data collection, in two streams.
 * SDKEvent reports the network's own steps with a new record each time. The player's path runs
 * from scene and button events through start, reward and close, and a single record, dicVideoData
 * or dicInterstitialData, is changed and sent again at each step. AdButtonClick must therefore
 * come before a rewarded play, and InterstitialAdShowEvent before an interstitial's start is
 * reported.
 */
namespace Rollcrest.Game;

public sealed partial class VendrelSDK
{
    const string NetworkSource = "vendrel", MediationSource = "mediation";
    const string RewardedType = "reward_video", InterstitialType = "interstitial";

    /// <summary>The record of the current rewarded view, from its click to its reward.</summary>
    public DcRecord dicVideoData = [];

    /// <summary>
    /// The amount offered by the last button clicked, kept as text.
    /// </summary>
    public string rewardNum = "0";

    DcRecord dicInterstitialData = [];

    /// <summary>
    /// Goes out as error_code: "0" if a rewarded video is ready on the publisher's channel,
    /// otherwise a text saying that no ad is cached locally.
    /// </summary>
    string ReadinessCode => KpInterface.IsPublisherChannel && isRewardAdReady() ? "0" : "本地无缓存广告";

    /// <summary>Mind the order: unlike <see cref="SceneClick"/>, the entrance comes first.</summary>
    public void SceneExpose(string sub_feature, string main_feature) => DcSceneEvent(FeatureRecord(main_feature, sub_feature), "AdSceneExpose");

    public void SceneClick(string main_feature, string sub_feature) => DcSceneEvent(FeatureRecord(main_feature, sub_feature), "AdSceneClick");

    public void AdButtonExpose(string main_scene, string sub_scene, string reward_type, string reward_name, string reward_num) =>
        DcButtonEvent(OfferRecord(main_scene, sub_scene, reward_type, reward_name, reward_num).Put(("ad_state", "1")), "AdButtonExpose");

    public void AdButtonClick(string main_scene, string sub_scene, string reward_type, string reward_name, string reward_num)
    {
        rewardNum = reward_num;
        // Starts a new record for this view, so nothing from the previous one is carried over. The
        // play callbacks go on using it.
        dicVideoData = OfferRecord(main_scene, sub_scene, reward_type, reward_name, reward_num).Put(("ad_session_id", adVideo_session_id));
        DcButtonEvent(dicVideoData, "AdButtonClick");
        // The readiness code belongs to the click alone. Left in, it would go out again with the
        // start and the reward.
        dicVideoData.Remove("error_code");
    }

    /// <summary>
    /// Any name other than "AdSceneExpose" is sent as a click; DcButtonEvent treats its names the
    /// same way.
    /// </summary>
    public void DcSceneEvent(DcRecord dicData, string eventName) =>
        SendAction(dicData, eventName == "AdSceneExpose" ? "ad_feature_expose" : "ad_feature_click");

    public void DcButtonEvent(DcRecord dicData, string eventName) =>
        SendAction(dicData, eventName == "AdButtonExpose" ? "ad_button_expose" : "ad_button_click");

    /// <summary>Takes a view's record one step on and sends it. A view that no click began has no type, and sends nothing.</summary>
    public void DcAdCallBackEvent(DcRecord dicData, string eventName)
    {
        // Each case changes the caller's record in place, and a name not listed sends nothing.
        switch (eventName)
        {
            case "AdStartPlay":
                // The trial keys are left out of the start and the reward. The close needs them,
                // so WithTrialKeys puts them back there.
                SendAction(dicData.Without("playid", "recommend_type"), "ad_start");
                break;
            case "AdEndPlay":
                SendAction(WithTrialKeys(dicData), "ad_close");
                break;
            case "AdRewardGet":
                SendAction(dicData.Without("playid", "recommend_type").Put(("ad_source", MediationSource)), "get_reward");
                break;
        }
    }

    public void InterstitialAdShowEvent(string main_scene, string sub_scene) => dicInterstitialData = AdRecord()
        .Put(("main_scene", main_scene), ("sub_scene", sub_scene), ("ad_type", InterstitialType), ("ad_session_id", adInterstital_session_id));

    /// <summary>Reports a step in the ad network's life: a load, a play or an error.</summary>
    public void SDKEvent(string eventName, string ad_type, string code = "", string msg = "", bool isReady = false)
    {
        var record = AdRecord().Put(("category", "ad_load"), ("ad_type", ad_type), ("ad_source", NetworkSource), ("sub_category", eventName));
        // Matches sdk_load_error, sdk_play_error and ad_error. Code 12 with message "x" gives
        // error_code "code:12msg:x".
        if (eventName.Contains("error")) record.Put(("error_code", $"code:{code}msg:{msg}"), ("mediation_code", code), ("mediation_msg", msg));

        // A request or a failed load belongs to no view yet, so its session id is empty. Other
        // events carry the id of their ad type.
        record["ad_session_id"] = eventName is "ad_request" or "sdk_load_error" ? ""
            : ad_type == InterstitialType ? adInterstital_session_id : adVideo_session_id;
        if (eventName == "ad_request") record["ad_session_uniq"] = ad_session_uniq;
        if (eventName == "sdk_is_adready")
        {
            record.Put(("mediation_is_ready", $"{isReady}"), ("is_adready_id", NewRunId()));
            // An interstitial's readiness check comes before its play has an id of its own, so the
            // key is left out altogether.
            if (ad_type == InterstitialType) record.Remove("ad_session_id");
        }
        record.Send();
    }

    static DcRecord AdRecord() => DcRecord.Of("ad_monetization_show");

    static DcRecord FeatureRecord(string area, string entrance) => AdRecord().Put(("main_feature", area), ("sub_feature", entrance));

    /// <summary>
    /// The scene must be in the record before WithTrialKeys runs, as that reads main_scene to
    /// choose the keys.
    /// </summary>
    DcRecord OfferRecord(string page, string offer, string rewardType, string rewardName, string amount) => WithTrialKeys(AdRecord()
        .Put(("main_scene", page), ("sub_scene", offer), ("reward_type", rewardType), ("reward_name", rewardName), ("reward_num", amount))
        .Put(("error_code", ReadinessCode)));

    /// <summary>
    /// Only the trial pop-ups shown after a stage and for an outfit set add keys. With another
    /// scene, or none, the record comes back unchanged.
    /// </summary>
    static DcRecord WithTrialKeys(DcRecord record) => record.GetValueOrDefault("main_scene") switch
    {
        "结算试用弹窗" => record.Put(
            ("recommend_type", GameManager.instance.CompeRecord.recommend_type), ("playid", GameManager.instance.CompeRecord.playid)),
        "套装试用弹窗" => record.Put(("recommend_type", "套装"), ("playid", GameData.Instance.suitPlayerId ?? "")),
        _ => record,
    };

    /// <summary>
    /// Writes into the record it is given, so a view's next step replaces the sub_category of the
    /// one before.
    /// </summary>
    static void SendAction(DcRecord record, string step) => record.Put(("category", "app_action"), ("sub_category", step)).Send();

    static void ReportPlay(string adType, string status, string placementId) =>
        ZoSdk.Api.SdkClient.Instance.SetAdForKQ(NetworkSource, adType, status, 0, "CNY", placementId);
}
