/*
 * Runs the goal of a festival stage, which fa.redirect picks: watching videos for a skin,
 * finishing quests for diamonds, or a visit elsewhere such as the shop. ShowGoal reveals the
 * widgets for the goal, and AdGetBtn or GoToGetBtn acts on it. Video views add up in
 * FASkinProgressDictionary until WinSkin, while quest counts come from FestivalQuests.Load. Paths
 * that finish the stage end in HandOver, which saves, announces the change, pushes the next page
 * and closes this one.
 */
namespace Rollcrest.Game;

public sealed partial class FestivaIActivityUI
{
    const string Placement = "fixedPageAD", Scene = "节点活动";

    static int QuestsDone => Data.ActiveQuestCompletedCount + Data.ActiveQuestCompletedADCount;
    static int QuestsAsked => GameConfig.instance.QuestRefreshCount;

    int Watched => Data.FASkinProgressDictionary.GetValueOrDefault(fa.itemId);
    AdOffer DiamondOffer => new(Placement, Scene, "观看视频", "货币", "钻石", fa.adViews.ToText());

    /// <summary>
    /// Built anew on each read, so the last argument follows the count: with adViews 3 it is "0" at
    /// Watched 1 and turns "1" at Watched 2, when the coming view completes the skin.
    /// </summary>
    AdOffer SkinOffer => new(Placement, Scene, fa.adViews < 2 ? "节点活动界面1" : "节点活动界面3", "皮肤",
        Data.GetItemById(fa.itemId)?.itemName ?? "", Watched + 1 >= fa.adViews ? "1" : "0");

    public void AdGetBtn()
    {
        FEventSDK.LogADEvent(Placement + fa.activityId);
        (fa.itemId > 0 ? SkinOffer : DiamondOffer).Play(earned =>
        {
            if (earned && fa.redirect == redirect.ad) ReceiveAward();
        });
    }

    public void GoToGetBtn()
    {
        // Unfinished quests send the player to the quest page and return before HandOver, so the
        // stage stays open.
        if (fa.redirect == redirect.quest && QuestsDone < QuestsAsked)
        {
            UIManager.Instance.OpenQuestPopBox();
            if (IsGarageShowing) ShopUI.m_Instance.OnShopReturnBtn();
            Node.CloseAtOnce();
            return;
        }
        if (fa.redirect == redirect.quest) PayDiamonds();
        else if (fa.redirect == redirect.shop) UIManager.Instance.GoToShop(fa.itemId);
        Prefs.SetInt("FAGoTo" + fa.itemId, 1);
        HandOver();
    }

    void ShowGoal()
    {
        // A tap on the banner leads where the goal's button does, but only the button plays a video: a player who touches the picture
        // has not asked for one.
        if (fa.redirect != redirect.ad) Panel["Image"].OnClick(GoToGetBtn);
        switch (fa.redirect)
        {
            case redirect.ad: ShowVideoGoal(); break;
            case redirect.quest: ShowQuestGoal(); break;
            default:
                Reveal("GoToGetBtn");
                DiamondOffer.Expose();
                break;
        }
    }

    void ShowVideoGoal()
    {
        // TryAdd keeps a count that is already there, so reopening the page loses no views.
        Data.FASkinProgressDictionary.TryAdd(fa.itemId, 0);
        Reveal("AdGetBtn");
        if (fa.adViews >= 2)
        {
            Reveal("Gou1", "Bar1", "Bar2", "AdGetBtn/ADCountText");
            Panel["Gou2"].Active = HasSecondCircle;
        }
        ShowVideoCount();
        if (Data.GetItemById(fa.itemId) is not { } skin) return;
        Reveal("ShowModel");
        showsModel = true;
        ArtEnvironmentController.instance.ShopColorSet();
        Panel.Get<Showcase>("ShowModel").Show(skin);
    }

    void ShowVideoCount()
    {
        Panel["AdGetBtn/ADCountText"].Label().Text = $"{Watched}/{fa.adViews}";
        SkinOffer.Expose();
    }

    void ShowQuestGoal()
    {
        // QuestsDone reads the two counts that this call loads, so it has to come before the
        // button text below.
        FestivalQuests.Load(fa);
        Reveal("Gou1", "Bar1", "GoToTaskBtn", "DiamondSprte");
        Panel["TagLabel"].Active = false;
        Panel["GoToTaskBtn/Label"].Label().Text =
            QuestsDone < QuestsAsked ? $"{Texts.Get("forward")}（{QuestsDone}/{QuestsAsked}）" : Texts.Get("COLLECT");
    }

    void ReceiveAward()
    {
        Data.FASkinProgressDictionary[fa.itemId] = Watched + 1;
        // ShowVideoCount touches the panel, hence the check that the page still exists once the
        // video ends; the view itself is counted either way.
        if (Watched >= fa.adViews) WinSkin();
        else if (Node.Exists()) ShowVideoCount();
        FEventSDK.LogADCompletedEvent(Placement + fa.activityId);
    }

    void WinSkin()
    {
        Data.AddSkin(fa.itemId);
        Data.WearItem(fa.itemId);
        if (IsGarageShowing) ShopUI.m_Instance.RefreshItemUnknownBar(fa.itemId);
        HandOver();
    }

    void PayDiamonds()
    {
        Panel.Get<Button>("GoToTaskBtn").Interactable = false;
        UIManager.Instance.CreateDiamondEffect(Panel["Image"]);
        // On a quest stage adViews is the diamond amount, not a number of videos.
        UIManager.Instance.UpdateDiamondUI(fa.adViews);
        CurrencyLog.In(fa.adViews, "diamond", "节日活动钻石收入");
        var videos = Data.ActiveQuestCompletedADCount;
        VendrelSDK.Instance.currencyObtainEvent("节日活动弹窗", "活动领取", videos != 0 ? "ad" : "free", videos.ToText(), "diamond", fa.adViews.ToText());
    }

    void HandOver()
    {
        Data.SaveData();
        EventManager.Instance.ActivityStateChanged.Raise();
        UIManager.Instance.OnFestivaIActivityPush();
        Node.CloseAtOnce();
    }
}
