/*
 * Shows a gift button that a tap opens as the limited reward page and that closes itself when its
 * bar is empty. The timer drains the bar while giftEffect keeps the icon bouncing, and LimitReward
 * reaches the button through the static instance to close it.
 */
namespace Rollcrest.Game;

/// <summary>The gift that waits in the lobby for about a minute.</summary>
public sealed class LimitRewardBtn : Component
{
    const string Feature = "主页面-限时奖励";

    /// <summary>
    /// Heights for one bout: six moves of 0.2 seconds and a pause of 0.5 make 1.7 seconds.
    /// </summary>
    static readonly int[] Bounces = [40, 20, 30, 20, 25, 20];

    public static LimitRewardBtn? instance;

    public Image bar = null!;
    public Node giftIcon = null!;

    float fillAmount = 1;

    public void showLimitRewardPage()
    {
        FEventSDK.LogClickEvent("giftBoxOpen");
        VendrelSDK.Instance.SceneClick(UIManager.LobbyFeature, Feature);
        UIManager.Instance.OpenLimitRewardPage();
    }

    public void close()
    {
        FEventSDK.LogClickEvent("giftBoxClose");
        // It waits over the upgrade cards, whose price a late tap would otherwise pay.
        Node.CloseAtOnce();
    }

    /// <summary>
    /// A living button keeps its place as the instance; a new one takes over only when the earlier
    /// is gone.
    /// </summary>
    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnEnable() => Run(giftEffect());

    protected override void OnFirstFrame()
    {
        Every(1, 1, timer);
        GameData.Instance.setBeforeLimitRewardTime();
        FEventSDK.LogEvent("giftBoxShow");
        VendrelSDK.Instance.SceneExpose(Feature, UIManager.LobbyFeature);
    }

    void timer()
    {
        // Each tick takes a sixtieth, so the bar is half empty after 30 ticks.
        bar.Fill = fillAmount -= 1f / 60;
        if (bar.Fill > 0) return;
        close();
    }

    Routine giftEffect()
    {
        while (true)
        {
            foreach (var height in Bounces)
            {
                giftIcon.MoveLocalYTo(height, 0.2f);
                yield return Wait.Seconds(0.2f);
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
