namespace Rollcrest.Game;

/// <summary>Covers the screen while an ad is fetched, and gives up on a video that never answers.</summary>
public sealed class LoadingAdMessageManage : Component
{
    const float TimeoutSeconds = 10, DegreesPerFrame = 5;

    /// <summary>An answer to the current request has arrived.</summary>
    public static bool isShowVideoCallBack;

    float angle;

    protected override void OnFirstFrame()
    {
        isShowVideoCallBack = false;
        if (GameData.Instance.CurrentLanguage == "BR") Node["MessageText"].Label().Text = "Carregando...";
        if (GameConfig.instance.InterstitialAnimSwitch == 1)
        {
            Node["LoadingAnimation"].Active = Node["MessageTitle"].Active = Node["MessageText"].Active = true;
        }
        After(TimeoutSeconds, AdLoadTimeout);
    }

    protected override void OnFrame() => Node["LoadingAnimation"].LocalEuler = new(0, 0, angle += DegreesPerFrame);

    static void AdLoadTimeout()
    {
        if (SDKTool.Instance.LoadingAdMessageManageObj.Exists() && !isShowVideoCallBack) SDKTool.Instance.CallbackAd("false");
    }
}
