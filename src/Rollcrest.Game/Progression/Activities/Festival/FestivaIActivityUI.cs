/*
 * Opens a festival stage's page and fills it. OnFirstFrame hides Panel until there is a banner:
 * one kept in Data.ActivitySprite is shown at once, otherwise DownloadBanner fetches it against a
 * BannerTimeout timer that closes the page. The toggle, prizes, texts and goal are filled in
 * during that same first frame, whether or not the banner has arrived. fa and toggle must be set
 * before then.
 */
namespace Rollcrest.Game;

/// <summary>One stage of the festival. When the stage is finished the page hands over to the next one's.</summary>
public sealed partial class FestivaIActivityUI : Component
{
    const float BannerTimeout = 5;

    public FestivaIActivityEntity fa = null!;
    public Toggle toggle = null!;

    /// <summary>
    /// Set once ShowVideoGoal has put a skin on show, and tells OnDestroy that the colours set by
    /// ShopColorSet need a setColor.
    /// </summary>
    bool showsModel;

    static GameData Data => GameData.Instance;
    static bool IsGarageShowing => ShopUI.m_Instance.Exists() && ShopUI.m_Instance.Node.Active;
    static bool HasSecondCircle => GameConfig.instance.FestivalPage2Switch == 1;

    Node Panel => Node["Panel"];

    public void NoAutoShowBtn(Toggle toggle) => SetAutoShow(!toggle.IsOn);

    public void OnCloseBtn() => Node.CloseAndDestroy(Panel);

    protected override void OnFirstFrame()
    {
        Panel.Active = false;
        if (Data.ActivitySprite is not null) ShowBanner();
        else
        {
            After(BannerTimeout, GiveUp);
            Run(DownloadBanner());
        }
        LoadImageSuccess();
    }

    protected override void OnDestroy()
    {
        if (showsModel && !IsGarageShowing && ArtEnvironmentController.instance.Exists()) ArtEnvironmentController.instance.setColor();
    }

    /// <summary>
    /// The inner assignment stores 1 or 0 in Data and passes the same number on to Prefs, which
    /// keeps the two equal.
    /// </summary>
    static void SetAutoShow(bool on) => Prefs.SetInt(nameof(Data.FAAutoShow), Data.FAAutoShow = on ? 1 : 0);

    void GiveUp() => Node.CloseAtOnce();

    Routine DownloadBanner()
    {
        var request = FestivalPictures.Request(fa.url);
        if (request is not null) yield return request.Completion;
        // The pattern matches a null request as well as a failed one. Leaving here does not stop
        // the timer, so GiveUp closes the page when it runs out.
        if (request is not { Failed: false } || Sprite.FromPng(fa.url, request.Bytes) is not { } banner)
        {
            EngineLog.Error($"活动图片加载 异常{FestivalPictures.Folder}{fa.url}");
            yield break;
        }
        // With neither the main UI nor the garage showing, the banner is dropped and the timer is
        // left to close the page.
        if (!UIManager.Instance.MainUI.Active && !IsGarageShowing) yield break;

        CancelTimer(nameof(GiveUp));
        yield return Wait.Seconds(0.01f);
        Data.ActivitySprite = banner;
        ShowBanner();
    }

    void ShowBanner()
    {
        Node["Loading"].Destroy();
        Panel.Get<Image>("Image").Sprite = Data.ActivitySprite;
        Panel.Active = true;
        Panel.PopIn();
    }

    void LoadImageSuccess()
    {
        toggle.IsOn = Data.FAAutoShow == 0;
        ShowPrizes();
        ShowTexts();
        ShowGoal();
        if (fa.redirect == redirect.ad) return;
        if (!toggle.IsOn) SetAutoShow(false);
        toggle.Node.Active = false;
    }

    void ShowPrizes()
    {
        Panel["Circle2"].Active = HasSecondCircle;
        // The index is taken before the filter, so the circle number is the row's place in the
        // whole table: a type 0 row at index 2 fills Circle3 even if the row before it is skipped.
        foreach (var (index, row) in Data.FestivaIActivity.Entities.Index().Where(entry => entry.Item.type == 0))
        {
            if (row.itemId < 1) Panel["Circle2/SkinIconMask/NumText"].Label().Text = $"x{row.adViews}";
            else if (Data.GetItemById(row.itemId) is not null)
                Panel.Find($"Circle{index + 1}/SkinIconMask/SkinIcon")?.Get<Image>().Sprite = Data.GetBikeRiderIconById(row.itemId);
        }
    }

    void ShowTexts()
    {
        if (Data.GetActivityById(UIManager.FestivalActivity) is { } festival)
            Panel["ThemeText"].Label().Text = TableText.In(festival.theme_cn, festival.theme_en, festival.theme_jp, festival.theme_br, festival.theme_kr);
        Panel["TagLabel/Text"].Label().Term = "EVENT ONLY";
        Panel["ActiveDescribeText"].Label().Text =
            TableText.In(fa.activeDescribe_cn, fa.activeDescribe_en, fa.activeDescribe_jp, fa.activeDescribe_br, fa.activeDescribe_kr);
        Panel["ItemDescribeText"].Label().Text = fa.redirect == redirect.quest
            ? $"x{fa.adViews}"
            : TableText.In(fa.itemDescribe_cn, fa.itemDescribe_en, fa.itemDescribe_jp, fa.itemDescribe_br, fa.itemDescribe_kr);
    }

    void Reveal(params ReadOnlySpan<string> widgets)
    {
        foreach (var name in widgets) Panel[name].Active = true;
    }
}
