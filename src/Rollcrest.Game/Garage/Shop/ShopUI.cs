namespace Rollcrest.Game;

/// <summary>The garage. It is built once, and afterwards only hidden and shown.</summary>
public sealed partial class ShopUI : Component
{
    const int RiderTab = 1;

    public static ShopUI m_Instance = null!;

    /// <summary>Bike, rider, mark, turbo, action.</summary>
    public ShopTab[] Tabs = [];

    public Template cellTemplate = null!, pageTemplate = null!;
    public Showcase ShowModel = null!;
    public SuitObject SuitInfo = null!;
    public Node SkinTest = null!;
    public List<Sprite> ItemBg = [];

    /// <summary>The item to open on; 0 for none.</summary>
    public int LockItemId;

    readonly Dictionary<int, Node> ItemObjList = [];
    List<ItemEntity> ItemEntityList = [];
    ShopTab? content;
    bool isInitialize = true;

    public static ShopUI Instance => m_Instance;

    public ShopTab Riders => Tabs[RiderTab];

    /// <summary>The cell of the item on trial, when it is on the riders' current page.</summary>
    public Node? HighlightingItem =>
        ItemObjList.GetValueOrDefault(Data.CurrentTrySkinId) is { } cell && cell.Parent == Riders.Content.Children.ElementAtOrDefault(Riders.Page) ? cell : null;

    static GameData Data => GameData.Instance;
    static GameConfig Config => GameConfig.instance;
    static UIManager Hub => UIManager.Instance;

    public void OnSelectBtnState(int selectType)
    {
        content = Tabs[selectType];
        foreach (var tab in Tabs) tab.Show(tab == content);

        // The item with a price on the button, or the one that the garage opens on, keeps its name and its suit in view.
        var kept = itemEntity is not null && (!IsUsable(itemEntity) || itemEntity.itemID == LockItemId) ? itemEntity : null;
        if ((kept ?? Data.GetItemById(Riders.Previewed)) is { } named) ShowTitle(named);
        FEventSDK.LogClickEvent(content.ClickEvent);
        var slot = content.Slot == ItemType.action ? Tabs[0] : content;
        if (kept is null) SuitInfo.OnShopSelectChange(slot.Slot, WornIn(slot));
        else SuitInfo.OnShopSelectChange(kept);
        RefreshHintBikeList();
        if (Data.isNoviceGuide == 0 && page_ >= 0) content.TurnTo(page_);
    }

    public void LoosenScroll(Node strip, bool isTurnRight)
    {
        var tab = Tabs.First(candidate => candidate.Content == strip);
        tab.TurnTo(tab.Page + (isTurnRight ? 1 : -1));
    }

    public void OnStartGaneBtn()
    {
        if (LevelManager.instance.isRewardLevel() || StaminaSystem.Instance.HasEnoughStamina(Config.StaminaPerRace)) OnShopReturnBtn();
        Hub.OnStart();
    }

    public void OnShopReturnBtn()
    {
        Hub.RefreshIconStatus();
        Hub.MainUI.Active = Hub.CoinsUI.Active = Hub.StaminaUI.Active = true;
        Hub.InvokeTimingRefreshUpgradeBtnState();
        Node.GuardLateTaps();
        Node.Active = false;
    }

    public void SetSkinTestOver()
    {
        SkinTest.Active = false;
        Data.isNoviceGuide = 0;
        Hub.isClearTry = true;
        FEventSDK.LogEvent("setSkinTestOver");
    }

    /// <summary>A look-alike of the trial item's cell that cannot be pressed.</summary>
    public Node BuildTrialCellCopy()
    {
        var item = Data.GetItemById(Data.CurrentTrySkinId)!;
        var copy = BuildCell(item).Named(nameof(HighlightingItem));
        copy.Get<Button>().Remove();
        DrawCell(copy, item);
        return copy;
    }

    /// <summary>
    /// The garage's button is down, and the finger will most likely lift on it: the cells are built now, while the garage is
    /// still hidden, and the window paints what its first frame will show in the frames until then. Built and painted in the
    /// frame that showed it, the first opening took 35-65 ms.
    /// </summary>
    /// <param name="lockItemId">The item that the garage will open on, as for <see cref="LockItemId"/>.</param>
    public void ReadyToShow(int lockItemId)
    {
        if (Node.ActiveInScene) return;
        if (ItemObjList.Count == 0)
        {
            ItemEntityList = ShownItems();
            foreach (var tab in Tabs) tab.Show(tab == Tabs[0]);
            foreach (var item in ItemEntityList)
            {
                AddCell(item);
                DrawCell(ItemObjList[item.itemID], item);
            }
        }
        LockItemId = lockItemId;
        // The first frame shows the bikes, and the next the tab that the grid pass turns to, which stays: its pictures come first.
        if (TabToTurnTo() is { } next && !next.IsShown) Display.Current.ShowSoon(next.Panel);
        Display.Current.ShowSoon(Node);
    }

    protected override void OnCreate() => m_Instance = this;

    protected override void OnFirstFrame()
    {
        ItemEntityList = ShownItems();
        Hub.LowerIntoSafeArea(Node, "TitlePanel", "ShopReturnBtn", "Purse");
        foreach (var tab in Tabs) tab.Show(tab == Tabs[0]);
        Run(LoadBikeList());
        SkinTest.Active = Data.isNoviceGuide == 1;
    }

    protected override void OnEnable()
    {
        content = null;
        if (Hub.MainUI.Active)
        {
            Hub.MainUI.Active = false;
            Node.MoveToFront();
            Node.SiblingIndex = Hub.MainUI.SiblingIndex + 1;
        }
        PlayerController.instance.toggleAudio(false);
        ArtEnvironmentController.instance.ShopColorSet();
        Hub.CoinsUI.Active = Hub.StaminaUI.Active = false;
        EventManager.Instance.UISignClosePage.Add(OnSignPageClosed);
        if (!isInitialize) Run(LoadBikeList());
    }

    protected override void OnDisable()
    {
        ArtEnvironmentController.instance.setColor();
        PlayerController.instance.toggleAudio();
        EventManager.Instance.UISignClosePage.Remove(OnSignPageClosed);
        PlayerAvatar.Refresh();
        itemEntity = null;
        CancelTimers();
    }

    Routine LoadBikeList()
    {
        foreach (var item in ItemEntityList.Where(item => !ItemObjList.ContainsKey(item.itemID))) AddCell(item);
        isInitialize = false;
        foreach (var tab in Tabs)
        {
            tab.Previewed = WornIn(tab);
            tab.SetPageTagsCount();
        }
        Select(null);
        ShowButtons();
        Preview(Riders);
        if (Data.GetItemById(Data.CurrentUseBikeId) is { } bike) ShowTitle(bike);
        SuitInfo.OnShopSelectChange(ItemType.bike, Data.CurrentUseBikeId);
        RefreshHintBikeList();

        yield return Wait.NextFrame;
        if (Data.isNoviceGuide == 0 && page_ >= 0) OnSelectBtnState(tabs);
        LockItemId = 0;
    }

    List<ItemEntity> ShownItems() => Data.ItemDataBase.Entities.FindAll(item => item.isActive == 1 && TabOf(item) is not null);

    void AddCell(ItemEntity item) =>
        TabOf(item)!.Add(ItemObjList[item.itemID] = BuildCell(item).OnClick(() => OnItemSkin(item, isRefresh: true)), pageTemplate);

    Node BuildCell(ItemEntity item)
    {
        var cell = cellTemplate.Build().Named($"{item.itemID}*{item.itemType}");
        cell.Get<Image>("Icon").Sprite = Data.GetBikeRiderIconById(item.itemID);
        cell.Get<Image>("bg").Sprite = ItemBg[(int)item.itemQuality];
        cell.Get<Label>("QualityText").Term = item.itemName;
        return cell;
    }

    ShopTab? TabOf(ItemEntity item) => Array.Find(Tabs, tab => tab.Slot.ToString() == item.itemType);

    static int WornIn(ShopTab tab) => tab.Slot switch
    {
        ItemType.bike => Data.CurrentUseBikeId,
        ItemType.rider => Data.CurrentUseRiderId,
        ItemType.mark => Data.CurrentUseMarkId,
        ItemType.turbo => Data.CurrentUseTurboId,
        _ => Data.CurrentUseActionId,
    };
}
