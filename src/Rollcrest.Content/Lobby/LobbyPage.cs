/*
 * Builds the lobby page and wires its buttons to the hub. Attach first makes the whole tree, then
 * looks up the nodes that the hub needs by their paths and stores them in its fields, so renaming
 * or moving a node means changing its path here too. LeftEntrances, RightEntrances and the timed
 * offers share one grid of rows through InRow. GarageGuide lays a dimmed copy of the garage button
 * over the page, with handlers of its own.
 */
namespace Rollcrest.Content;

/// <summary>Entrances down both sides and upgrades along the bottom; the middle is left to the bike.</summary>
static class LobbyPage
{
    const float Side = 296, FirstRow = 196, RowStep = 142;

    public static void Attach(Node canvas, UIManager hub)
    {
        // Children are listed from back to front. StartBtn comes before the panel, so a tap on an
        // entrance reaches the entrance and only the rest starts a race.
        var page = Kit.Layer("MainUI",
            Kit.Picture("Shade", Art.Named("shade"), Canvas.Width, 460).FromBottom(230),
            Kit.TapCatcher("StartBtn").Costly().OnClick(hub.OnStart),
            // The invitation to tap is part of the open lobby, and a tap on it starts the race too.
            Kit.Title("StartText", 54, 420).Saying("startBtn").FromBottom(432).SeeThrough()
                .Holding(Kit.Title("subText", 26, 460).Saying("lobby.hint").At(0, -56).SeeThrough()),
            Kit.Layer("Panel",
                StagePlate.Build().FromTop(196),
                NameField(hub).FromTop(312),
                LeftEntrances(hub),
                RightEntrances(hub),
                Entrance.Timed("DesenoDiscount", "price-tag", Palette.Yellow).InRow(4, Side).OnClick(() => hub.OnDiscountActivePush(false)),
                Entrance.Timed("DesenoSuit", "jacket", Palette.Pink).InRow(5, Side).OnClick(hub.OpenSuitActivityUI),
                Entrance.Build("WelfareBtn", "diamond-pile", "lobby.gift", Palette.Teal).InRow(3, Side).OnClick(hub.OpenVIPWelfareUI).Hidden(),
                Kit.Layer("UpgradeBg", UpgradeCards.Backing(), UpgradeCards.Panel(hub))),
            GarageGuide(hub));
        canvas.Holding(page);

        (hub.MainUI, hub.StartText, hub.subText, hub.LevelPlane) = (page, page["StartText"], page["StartText/subText"], page["Panel/LevelPlane"]);
        // ShopBtn occurs twice on the page, in the panel and in the guide, so it needs its full
        // path. SignBtn lies deep inside the fold-out and is found by name alone, so that name
        // must stay unique.
        var (garage, signIn) = (page["Panel/BottomRight/ShopBtn"], page.FindDeep("SignBtn")!);
        (hub.icon_tips, hub.icon_tips_circle) = (garage["tips"], garage["tipsCircle"]);
        (hub.sign_icon_tips, hub.sign_icon_tips_circle) = (signIn["tips"], signIn["tipsCircle"]);
        hub.Shop_mask_light = garage[Entrance.LightPath];
        hub.bike_mask_light = page["Panel/BottomRight/BikeListBtn"][Entrance.LightPath];
        // The stage plate adds its own gleam, which is why the same path works on it as on an
        // entrance.
        hub.Levle_mask_light = hub.LevelPlane[Entrance.LightPath];
        // Needs the MainUIButton that LeftEntrances attaches through Hinting.
        hub.QuestBtn = page.Get<MainUIButton>("Panel/Bottom/QuestBtn");
    }

    /// <summary>
    /// Rows count from zero: row 0 lies 196 from the top and row 2 at 196 + 2 × 142 = 480.
    /// </summary>
    static Node InRow(this Node entrance, int row, float x) => entrance.FromTop(FirstRow + row * RowStep, x);

    static Node NameField(UIManager hub) => Kit.TextField("NameInputField", 260, fontSize: 30).Tweak<TextField>(input =>
    {
        input.Node.Get<Image>().Sprite = null;
        // The field's own image is made clear and a rounded pill takes its place. The pill is
        // added last, so it must move to the back or it would cover the text.
        input.Node.Tinted(Colour.Clear).Holding(Kit.Plate("Pill", 260, 52, Colour.White.WithAlpha(0.95f), radius: 26))["Pill"].MoveToBack();
        input.Placeholder!.Saying("lobby.name");
        input.EditEnded.Add(_ => hub.OnChangedName(input));
    });

    static Node LeftEntrances(UIManager hub)
    {
        // Made before the list because MoreButton needs the node as well. Its pivot is its top
        // edge, set at 196 + 2.55 × 142, about 558, just under the button in row 2.
        var foldOut = FoldOut(hub).FromTop(FirstRow + 2.55f * RowStep, -Side);
        return Kit.Layer("Bottom",
            Entrance.Build("SettingBtn", "gear", "lobby.settings", Palette.Blue).InRow(0, -Side).OnClick(hub.OnSeting),
            Entrance.Build("QuestBtn", "quest", "lobby.quests", Palette.Teal).InRow(1, -Side).Hinting(new MainUIButton(), EnumRedPointTipsType.none),
            foldOut,
            MoreButton(foldOut).InRow(2, -Side),
            GameMasterButton(hub));
    }

    /// <summary>
    /// Takes rows 0 to 2 on the right; the gift and the two timed offers in Attach take rows 3 to
    /// 5.
    /// </summary>
    static Node RightEntrances(UIManager hub) => Kit.Layer("BottomRight",
        GarageButton().OnPress(hub.OnShopPressed).OnClick(hub.OnShop),
        Entrance.Build("BikeListBtn", "motorbike", "lobby.bikes", Palette.Red).InRow(1, Side).OnClick(hub.OnBikeListBtn),
        Entrance.Build("ExchangeGoldBtn", "coin-pile", "lobby.exchange", Palette.Violet).InRow(2, Side).OnClick(hub.OnClickExchangeGoldBtn));

    /// <summary>
    /// Used in the panel and in the guide. The row is fixed here so that the guide's copy lies
    /// exactly over the real button.
    /// </summary>
    static Node GarageButton() => Entrance.Build("ShopBtn", "helmet", "lobby.garage", Palette.Yellow).InRow(0, Side);

    /// <summary>
    /// The album is looked up on the tap and not here, because the hub joins the canvas only after
    /// every part has been attached.
    /// </summary>
    static Node FoldOut(UIManager hub)
    {
        const float Width = 140, Height = 420;
        var events = new ActivityButton();
        var content = Kit.Layer("Content",
            Kit.Plate("Tray", Width, Height, Palette.Ink.WithAlpha(0.55f), radius: 30).Filling(4),
            Entrance.Build("SignBtn", "calendar", "lobby.signIn", Palette.Green).FromTop(68).OnClick(hub.OnClickSignBtn),
            Entrance.Build("ActivityBtn", "party", "lobby.events", Palette.Orange).FromTop(202)
                .Hinting(events, EnumRedPointTipsType.activity).OnClick(events.OnClickBtn),
            Entrance.Build("AlbumBtn", "album", "lobby.album", Palette.Pink).FromTop(336)
                .OnClick(() => hub.Node["CaptureAlbum"].Active = true));
        (content.AnchorMin, content.Pivot) = (Vector2.UnitY, new(0.5f, 1));
        // Content hangs from the top edge with its pivot there, so a change of height moves only
        // its foot, and the mask cuts off the entrances below it.
        return Kit.Box("FoldOut", Width, Height, content.With(new ClipMask())).Pivoted(0.5f, 1);
    }

    /// <summary>
    /// The tray must already hold "Content/ActivityBtn", since the paths are resolved at once.
    /// </summary>
    static Node MoreButton(Node foldOut)
    {
        var button = Entrance.Build("MoreBtn", "more", "lobby.more", Palette.Violet);
        var more = new UIMoreBtn
        {
            icon = button.Get<Image>("Icon"),
            normalIcon = Art.Named("more"),
            moreIcon = Art.Named("fold"),
            parent = foldOut,
            scrollView = foldOut,
            scrollViewContent = foldOut["Content"],
            tlActivityBtn = foldOut.Get<Button>("Content/ActivityBtn"),
        };
        // The same component serves as the red point's holder and as the click handler.
        return button.Hinting(more, EnumRedPointTipsType.more).OnClick(more.OnClick);
    }

    /// <summary>
    /// Called for the panel and again for the guide, so each gets a node of its own; both start
    /// hidden.
    /// </summary>
    static Node GameMasterButton(UIManager hub) => Kit.Button("GMBtn", null, Palette.Grey, 96, 80).Reading("GM").InRow(1, -180).OnClick(hub.OnGMBtn).Hidden();

    // The game master's button stays within reach while the lesson dims the rest of the lobby.
    static Node GarageGuide(UIManager hub) => Kit.Dimmer("skinMask",
        Kit.Layer("Bottom", GarageButton().OnPress(hub.OnShopSkinTestPressed).OnClick(hub.OnShopSkinTest), GameMasterButton(hub)),
        Kit.Icon("Finger", Art.Hand, 130).FromTop(FirstRow + 120, Side + 8),
        Kit.Title("Text", 40, 640).Saying("lobby.garageGuide").FromBottom(432)).Hidden();
}
