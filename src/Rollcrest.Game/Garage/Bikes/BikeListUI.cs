/*
 * Spawns a row for each entry of the bike level table on the first frame, then redraws rows and
 * upgrade card whenever the bike level or a speed upgrade changes. Rows carry no level of their
 * own: Refresh pairs them with the table by position, so both must keep the same order. Picking a
 * reached bike stores it as the one in use and then closes the page, and closing redraws the
 * avatar and the upgrade buttons outside it. Gold changes touch just the upgrade card.
 */
namespace Rollcrest.Game;

/// <summary>Every bike by its level, to choose among those reached, over the button that leads to the next.</summary>
public sealed class BikeListUI : Component
{
    /// <summary>
    /// Row positions, content height and the opening scroll offset are all multiples of this, so
    /// they stay in step when it changes.
    /// </summary>
    const float RowHeight = 215;

    public Template rowTemplate = null!;
    public Node BikeContent = null!;
    public UpgradeCard UpgradeBtn = null!;
    public Colour FontColorWhite, FontColorSelected, FontColorGrey, FontNameOutColor, FontDescriptionOutColor, FontOutColorNull;
    public Sprite UnLockedBG = null!, SelectedBG = null!, LockedBG = null!;

    static GameData Data => GameData.Instance;
    static UIManager Hub => UIManager.Instance;
    static List<bikeLevelEntity> Levels => Data.bikeLevel.Entities;

    public void OnClickUpgrade()
    {
        UpgradeBtn.Node["UpgradeFX2"].Active = false;
        // The hub receives LookADRefresh as a callback, through which it can have the rows and the
        // card redrawn.
        Hub.OnUpgradeSpeedBtn(LookADRefresh);
    }

    public void OnCloseBtn()
    {
        PlayerAvatar.Refresh();
        FEventSDK.LogClickEvent("chooseBike");
        Hub.RefreshUpgradeBtnState();
        Node.CloseAtOnce();
    }

    protected override void OnCreate()
    {
        // A new level alters locks and speeds, so it redraws everything; gold can alter only what
        // the upgrade card offers.
        EventManager.Instance.BikeLevelChanged.Add(LookADRefresh);
        EventManager.Instance.UpgradeBikeSuccessed.Add(OnUpgradeBikeSuccessed);
        EventManager.Instance.GoldChanged.Add(RefreshUpgradeBtn);
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, level) in Levels.Index())
        {
            // Each pass has its own level variable, so the click handler keeps the level of its
            // row.
            var row = rowTemplate.Spawn(BikeContent).Named(level.bikeID.ToText()).OnClick(() => OnBikeItem(level));
            // The half step places a row by its middle: row 0 lies at -107.5, row 1 at -322.5.
            row.AnchoredPosition = new(0, -(index + 0.5f) * RowHeight);
            row.Get<Image>("Icon").Sprite = Data.GetBikeRiderIconById(level.bikeID);
            row.Get<Label>("StageText").Text = Texts.Get("level") + level.level.ToText();
            row.Get<Label>("BikeNameText").Term = Data.GetItemById(level.bikeID)?.itemName;
        }
        BikeContent.Size = BikeContent.Size with { Y = Levels.Count * RowHeight };
        // How far the content can scroll before its end meets the end of its parent; 0 when the
        // list is shorter than the parent.
        var farthest = MathF.Max(0, BikeContent.Size.Y - BikeContent.Parent!.Size.Y);
        // Opens with the bike in use at the top where possible. With 10 rows (2150) in a parent
        // 1000 high, farthest is 1150: index 4 scrolls to 860, index 8 would need 1720 and stops
        // at 1150. A bike that is not found gives -1, hence -215, which is clamped to 0.
        BikeContent.AnchoredPosition = new(0, Math.Clamp(Levels.FindIndex(level => level.bikeID == Data.CurrentUseBikeId) * RowHeight, 0, farthest));
        LookADRefresh();
    }

    void OnBikeItem(bikeLevelEntity level)
    {
        // Taps on the bike in use or on one whose level is not reached do nothing, and leave the
        // page open.
        if (level.bikeID == Data.CurrentUseBikeId || Data.CurrentBikeLevel < level.level) return;
        // Stored before OnCloseBtn, whose avatar refresh should already find the new bike.
        Data.CurrentUseBikeId = level.bikeID;
        FEventSDK.LogUserInfo("currentBikeID", level.bikeID);
        FEventSDK.LogClickEvent($"selectedbike{level.bikeID}");
        OnCloseBtn();
    }

    void Refresh()
    {
        foreach (var (row, level) in BikeContent.Children.Zip(Levels))
        {
            var equipped = level.bikeID == Data.CurrentUseBikeId;
            // Being in use outweighs the level, so a bike in use never looks locked.
            var locked = !equipped && Data.CurrentBikeLevel < level.level;
            var (speed, name) = (row.Get<Label>("SpeedText"), row.Get<Label>("BikeNameText"));
            (row["Selected"].Active, row["Lock"].Active) = (equipped, locked);
            // A locked bike tells how many speed upgrades remain until its level. A reached one
            // tells its present top speed once its level's last speed upgrade is bought, and until
            // then the speed it will have at that upgrade.
            speed.Text = locked ? Texts.Format("bikes.toGo", Data.SpeedUpgradesBefore(level.level))
                : Data.CurrentSpeedLevel >= Data.LastSpeedLevelOf(level.level) ? TopSpeedNow(level) : UpgradedSpeed(level);
            row.Get<Image>("bg").Sprite = equipped ? SelectedBG : locked ? LockedBG : UnLockedBG;
            row.Get<Image>("Icon").Colour = locked ? Colour.Black : Colour.White;
            (speed.Colour, speed.OutlineColour) = equipped ? (FontColorSelected, FontDescriptionOutColor) : (locked ? FontColorGrey : FontColorWhite, FontOutColorNull);
            (name.Colour, name.OutlineColour) = (locked ? FontColorGrey : FontColorWhite, equipped ? FontNameOutColor : FontOutColorNull);
        }
    }

    /// <summary>A bike's top speed at the last speed upgrade of its level, told apart from the cards' top speed of the bike in use now.</summary>
    public static string UpgradedSpeed(bikeLevelEntity level) => $"{Texts.Get("bikes.upgradedSpeed")} {level.maxSpeed.ToText()}KM/H";

    /// <summary>A bike whose own speed upgrades are all bought, and which the later ones make faster still, shows what it
    /// reaches now, as the speed card would with it in use.</summary>
    static string TopSpeedNow(bikeLevelEntity level) => $"{Texts.Get("maxSpeed")} {((int)Data.GetMaxSpeedOn(level.bikeID)).ToText()}KM/H";

    /// <summary>Also after each speed upgrade, which brings the locked bikes nearer, and once a new bike is handed over.</summary>
    void LookADRefresh()
    {
        Refresh();
        RefreshUpgradeBtn();
        UpgradeBtn.ShowPips();
    }

    /// <summary>
    /// The cases are tried in order: at the top nothing is left to sell, so only the top speed is
    /// shown; a ready video for this upgrade type goes before the price; after that the price
    /// decides.
    /// </summary>
    void RefreshUpgradeBtn()
    {
        var upgrade = Upgrade.Speed;
        UpgradeBtn.ShowTopSpeed();
        if (upgrade.IsAtTop) return;
        if (Hub.curADType == upgrade.Type && VendrelSDK.Instance.isReadyValue)
        {
            upgrade.OfferOn(UIManager.LobbyFeature).Expose();
            UpgradeBtn.LookFreeForVideo();
            UpgradeBtn.StartSweeping();
            FEventSDK.LogLoadAdViewEvent(upgrade.Placement);
        }
        else if (upgrade.IsTooDear)
        {
            // CoinSiteUI allows three videos a day, so a count up to 2 means one is still left.
            // ShowsTooDear is read before LookTooDear is called, so a card that already has that
            // look does not report the exposure again.
            if (Data.CoinSiteADGetCount <= 2 && !UpgradeBtn.ShowsTooDear) VendrelSDK.Instance.SceneExpose("金币补给弹窗", UIManager.LobbyFeature);
            UpgradeBtn.LookTooDear();
        }
        else UpgradeBtn.LookAffordable();
    }

    void OnUpgradeBikeSuccessed() => UpgradeBtn.Celebrate();
}
