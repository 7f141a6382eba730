/*
 * Pays the next reward of the sign-in calendar and draws the week it belongs to. The saved count
 * of signed days drives it all: the day after it picks the reward row, and its remainder by seven
 * picks the cell. Both the free button and a finished video end in SignReward, which checks again
 * that signing is allowed, raises the count, stamps the time, pays and redraws. The daily event
 * redraws the page too, so a new day shows without reopening it.
 */
namespace Rollcrest.Game;

/// <summary>The seven-day calendar: one reward each game day, and a missed day loses nothing.</summary>
public sealed class SignManager : UIPopBoxBase
{
    const int Week = 7, VideoFactor = 3;
    const string Scene = "签到弹窗";

    public SignObject[] cells = [];
    public Node closeBtn = null!, noThxBtn = null!, normalSignBtn = null!, signRewardBtn = null!, tip1 = null!, tip2 = null!;
    public Label adText = null!;
    public Sprite plainBg = null!, purpleBg = null!, yellowBg = null!;

    bool isCanSign;

    static GameData Data => GameData.Instance;
    static SignDataEntity? NextRow => GetSignData(Data.CurrentSignedDays + 1);

    /// <summary>
    /// A row marked fixed for that very day wins; otherwise the day's place in the week decides, so
    /// day 8 gives (8 - 1) % 7 + 1 = 1 and day 14 gives 7. Null means that neither search found a
    /// row.
    /// </summary>
    public static SignDataEntity? GetSignData(int days) =>
        Data.SignDataBase.Entities.Find(row => row.type == "fixed" && row.date == days)
        ?? Data.SignDataBase.Entities.Find(row => row.date == (days - 1) % Week + 1);

    public void SignReward(int scale)
    {
        // Asked afresh, since a video may answer after another page has signed.
        if (!UIManager.Instance.IsCanSign() || NextRow is not { } row) return;
        // Taken before the count goes up: with 7 days signed, the 8th reward belongs to cell 0.
        // Math.Max keeps a negative count from giving a negative index.
        var cell = cells[Math.Max(0, Data.CurrentSignedDays) % Week];
        Data.CurrentSignedDays++;
        Data.LastSignTimeTicks = Clock.Now.Ticks;
        // An item is granted once and worn at once, whatever the scale; only diamonds are
        // multiplied.
        if (row.isItem)
        {
            Data.AddSkin(row.itemID);
            FEventSDK.LogUserInfo("haveSkin_" + row.itemID, 1);
            Data.WearItem(row.itemID);
        }
        else PayDiamonds(UIManager.Times(row.diamondAmount, scale), byVideo: scale == VideoFactor, cell);
        // A video can answer after the page is gone, when the reward is still paid but there is
        // nothing to redraw.
        if (this.Exists()) RefreshSignPage();
    }

    public void SignRewardByAD()
    {
        if (NextRow is not { } row) return;
        FEventSDK.LogADEvent("signReward");
        EventManager.Instance.UISignDoubleReward.Raise();
        Video(row).Play(earned =>
        {
            if (!earned) return;
            SignReward(VideoFactor);
            FEventSDK.LogADCompletedEvent("signReward");
        });
    }

    public void OnClickClose()
    {
        EventManager.Instance.UISignClosePage.Raise();
        UIManager.Instance.RefreshSignIconStatus();
    }

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.sign;

    protected override void OnCreate()
    {
        base.OnCreate();
        closeBtn.OnClick(OnClickClose);
        noThxBtn.OnClick(OnClickClose);
        normalSignBtn.OnClick(() => SignReward(1));
        signRewardBtn.OnClick(SignRewardByAD);
        EventManager.Instance.DailyRefresh.Add(DialyRefresh);
    }

    protected override void OnFirstFrame()
    {
        if (DebugConfig.instance.SignInFromZero) Data.CurrentSignedDays = 0;
        RefreshSignPage();
    }

    protected override void OnDestroy() => EventManager.Instance.DailyRefresh.Remove(DialyRefresh);

    static AdOffer Video(SignDataEntity row) => row.isItem
        ? new("sign", Scene, "签到领取", "皮肤", Data.GetItemById(row.itemID)?.itemName ?? "")
        : new("sign", Scene, "签到领取", "货币", "钻石", (VideoFactor * row.diamondAmount).ToText());

    static void PayDiamonds(int amount, bool byVideo, SignObject cell)
    {
        if (cell.Exists()) UIManager.Instance.CreateDiamondEffect(cell.diamondIcon);
        UIManager.Instance.UpdateDiamondUI(amount);
        CurrencyLog.In(amount, "diamond", "签到钻石收入");
        var (how, payType, payValue) = byVideo ? ("三倍领取", "ad", "1") : ("签到领取", "free", "0");
        VendrelSDK.Instance.currencyObtainEvent(Scene, how, payType, payValue, "diamond", amount.ToText());
    }

    void DialyRefresh()
    {
        RefreshSignPage();
        UIManager.Instance.RefreshSignIconStatus();
    }

    void RefreshSignPage()
    {
        // Set first, since ResetSignObjectData reads it to choose the week.
        isCanSign = UIManager.Instance.IsCanSign();
        ResetSignObjectData();
        // A null row hides all three buttons below. Otherwise an item day shows noThxBtn where a
        // diamond day shows normalSignBtn, so an item is taken by video or declined.
        var row = isCanSign ? NextRow : null;
        tip1.Active = tip2.Active = !isCanSign;
        (noThxBtn.Active, normalSignBtn.Active) = (row is { isItem: true }, row is { isItem: false });
        signRewardBtn.Active = row is not null && Data.IsShowADBtn;
        if (row is null) return;
        adText.Term = row.isItem ? "RECEIVE" : "TRIPLECOINS";
        Video(row).Expose();
    }

    /// <summary>A finished week stays on show until the next game day.</summary>
    void ResetSignObjectData()
    {
        var signed = Data.CurrentSignedDays;
        // With 7 signed and today's done, (7 - 1) / 7 = 0 shows days 1 to 7; once signing is open
        // again, 7 / 7 = 1 shows days 8 to 14. Math.Max covers a count of 0.
        var weekends = Math.Max(0, isCanSign ? signed : signed - 1) / Week;
        for (var weekday = 1; weekday <= Week; weekday++)
        {
            var (cell, day) = (cells[weekday - 1], weekends * Week + weekday);
            var row = GetSignData(day);
            cell.bg.Sprite = weekday == Week ? yellowBg : row is { isItem: true } ? purpleBg : plainBg;
            cell.SetData(row, weekday);
            cell.SetSignState(day <= signed ? SignObjectState.signed : day == signed + 1 && isCanSign ? SignObjectState.canSign : SignObjectState.unsign);
        }
    }
}
