namespace Rollcrest.Content;

/// <summary>The canvas that the hub sits on. Each part adds its pages to the canvas and hands the hub what it needs of them.</summary>
static class InterfaceRoot
{
    /// <summary>From the back to the front. The counters, the pop-boxes and the cover move above them all on the first frame.</summary>
    static readonly Action<Node, UIManager>[] Parts =
    [
        DashCover.Attach,
        RaceHud.Attach,
        LobbyPage.Attach,
        TrialOfferPage.Attach,
        RaceEndPages.Attach,
        PhotoPages.AttachAlbum,
        Counters.Attach,
        SharedWidgets.Attach,
        DebugPages.AttachFrameRate,
        AttachCover,
        FindPages,
    ];

    public static Node Build()
    {
        var canvas = Canvas.New("Canvas");
        var hub = new UIManager();
        foreach (var attach in Parts) attach(canvas, hub);
        return canvas.With(new Speaker(), hub);
    }

    public static void Register(Library library)
    {
        SharedWidgets.Register(library);
        RaceEndPages.Register(library);
        library.Add("MapRectangleIcon/coinsroad", () => Art.Named("coinsroad"));
        library.AddTemplate("Pages/UIGetStaminaPage", StaminaPages.Offer);
        library.AddTemplate("Pages/StaminaPushUI", StaminaPages.Reminder);
    }

    /// <summary>A misspelt name fails as the scene is built, instead of leaving a button that does nothing.</summary>
    public static Template Page(string className) =>
        Assets.Template("Pages/" + className) ?? throw new KeyNotFoundException($"No page is registered as \"Pages/{className}\".");

    /// <summary>
    /// Hides the track while the next one is built: the title's poster, as the game came up, rather than a plain screen of ink
    /// that stood for half a second on every way back and looked like a stall.
    /// </summary>
    static void AttachCover(Node canvas, UIManager hub) =>
        canvas.Holding(Kit.Layer("OverMask").With(new Image(Art.Named("title")) { Colour = Colour.White }).Hidden());

    static void FindPages(Node canvas, UIManager hub)
    {
        hub.PopBoxPrefab = Page("PopBoxManager");
        hub.DebugInfoPrefab = Page("DebugInfo");
        hub.GMUIPrefab = Page("GMUI");
        hub.ShopUIPrefab = Page("ShopUI");
        hub.BikeListUIPrefab = Page("BikeListUI");
        hub.UpgradeBikeUIPrefab = Page("UpgradeBikeUI");
        hub.CoinSiteUIPrefab = Page("CoinSiteUI");
        hub.VIPWelfareUIPrefab = Page("VIPWelfareUI");
        hub.SkinDiscountUIPrefab = Page("SkinDiscountUI");
        hub.SuitActivityUIPrefab = Page("SuitActivityUI");
        hub.FestivaIActivityUIPrefab = Page("FestivaIActivityUI");
        hub.FestivalsActivityPreheatUIPrefab = Page("FestivalsActivityPreheatUI");
        hub.MainLimitRewardBtn = Page("LimitRewardBtn");
    }
}
