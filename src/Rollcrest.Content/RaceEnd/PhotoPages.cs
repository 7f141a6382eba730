/*
 * Builds the decoration for the finish photo, the overlay that presents a fresh photo, and the
 * album with its tabs, grid and large view. Overlay and AttachAlbum each create their component
 * first and fill its fields as the nodes come into being, so a node must be assigned before a
 * later line uses it. Both show a photo in the frame made by Print and find the picture in it
 * under the name photo. Later children lie over earlier ones, which decides the order in the
 * album.
 */
namespace Rollcrest.Content;

/// <summary>The finish photo and the album that keeps it.</summary>
static class PhotoPages
{
    const float SlotWidth = 150, SlotHeight = 250, SlotGap = 14, GridY = -22;

    /// <summary>Shown only in the frame that is photographed.</summary>
    public static Node Decoration() => Kit.Layer("snapDeco",
        Kit.Title("Title", 96, 640).Reading("ROLLCREST").Tinted(Palette.Yellow).FromTop(130).Turned(0, 0, 5),
        Kit.Icon("Trophy", Art.Named("trophy"), 190).FromBottom(150, 240).Turned(0, 0, -12),
        Kit.Icon("Star", Art.Named("star"), 84).FromBottom(290, 290).Turned(0, 0, 15),
        Kit.Icon("Star", Art.Named("star"), 60).FromBottom(90, 100).Turned(0, 0, -20)).Hidden();

    public static Node Overlay()
    {
        var rules = new ScreenCapture();
        var flash = Kit.Picture("whitemask", null, Canvas.Width, Canvas.Height);
        // The flash covers the canvas and belongs to the frame, so it moves and scales with it.
        // The Group made from it is what the component keeps as whitemask.
        rules.whitemask = Group.Of(flash);
        rules.closebtn = Kit.CloseButton("PhotoCloseBtn").Sized(146, 146).Anchored(1, 1).OnClick(rules.closeFrame);
        rules.frame = Print().Holding(flash, rules.closebtn);
        rules.photo = rules.frame.Get<Image>("photo");
        // The notice hangs on the photo rather than on the layer, so it shrinks along with the
        // print.
        rules.photo.Node.Holding(Kit.Plate("text", 690, 130, Palette.Red).FromBottom(110).Holding(Kit.Title("Text", 50, 650).Saying("unsavedSS")));
        return Kit.Layer("ScreenCapture", Kit.Dimmer("bg").Hidden(), rules.frame).With(new Speaker { Sound = Assets.Sound("Sounds/Shutter") }, rules);
    }

    public static void AttachAlbum(Node canvas, UIManager hub)
    {
        var rules = new CaptureAlbum { emptyIcon = Art.Named("photo-empty") };
        var notice = Kit.Plate("savetext", 520, 84, Palette.Ink.WithAlpha(0.9f), radius: 40).Holding(Kit.Title("Text", 34, 480).Saying("album.saved"));
        rules.savetext = Group.Of(notice);
        // On the corner of the print's border, off the picture and its title; the print sits low enough for the button to
        // stay clear of the album's own close button.
        rules.frame = Print().At(0, -4).Holding(Kit.CloseButton("PhotoCloseBtn").Sized(146, 146).Anchored(1, 1).OnClick(rules.ClosePhoto));
        rules.photo = rules.frame.Get<Image>("photo");
        rules.savebtn = Kit.Button("savebtn", "album.save", Palette.Green, 340).FromBottom(150).OnClick(rules.SaveSingle);

        // Tapping beside the print closes it like its close button does. The backdrop comes after
        // the panel, to lie over the grid, and before the frame and the save button, to stay
        // behind them.
        var backdrop = Kit.Dimmer("bg").With(new Button { ShowsState = false }).OnClick(rules.ClosePhoto);
        var page = Kit.Dimmer("CaptureAlbum", Panel(rules), backdrop, rules.frame, rules.savebtn, notice.FromBottom(270)).Hidden().With(rules);
        page["panel/CloseBtn"].OnClick(rules.Close);
        canvas.Holding(page);
    }

    /// <summary>
    /// Fills the tab, grid and lock fields of the component as it builds, so rules is complete only
    /// after this call. AttachAlbum makes it while it lists the children of the page.
    /// </summary>
    static Node Panel(CaptureAlbum rules)
    {
        rules.Tab1 = Tab("Tab1", "album.tab1").FromTop(160, -126).OnClick(rules.OnTab1);
        rules.Tab2 = Tab("Tab2", "album.tab2").FromTop(160, 126).OnClick(rules.OnTab2).Holding(rules.lockIcon = Kit.Icon("lock", Art.Named("lock-flat"), 48));
        rules.album2Text = rules.Tab2["Label"];
        // Slots are numbered from 0, and each passes its own number to OpenPhoto.
        rules.picGrid = Kit.Grid("picGrid", AlbumFolder.PhotosPerRow, new(SlotWidth, SlotHeight), SlotGap,
            [.. Enumerable.Range(0, AlbumFolder.PhotosPerTab).Select(slot => Slot(slot, rules))]).At(0, GridY);
        rules.adBtn = Kit.VideoButton("adBtn", "album.unlock", 320).OnClick(rules.OnWatchAd);
        // Shares GridY with the grid, so the locked rows fall exactly on the photo rows. The three
        // rows are fixed here, while the grid takes its counts from AlbumFolder; change those and
        // this must follow.
        rules.lockmask = Kit.Box("lockmask", 0, 0, LockedRow(1), LockedRow(2), LockedRow(3), rules.adBtn).At(0, GridY);

        return Kit.Panel("panel", "lobby.album", Palette.Pink, 1160, 600).At(0, -50).Holding(
            rules.Tab1, rules.Tab2, rules.picGrid, rules.lockmask,
            Kit.Button("saveall", "album.saveAll", Palette.Green, 340).FromBottom(90).OnClick(rules.SaveAll));
    }

    static Node Tab(string name, string term) => Kit.Card(name, Colour.White, 236, 80, Kit.Text("Label", 32, 200).Saying(term).At(0, 2)).Pressable();

    /// <summary>
    /// The picture is 134 by 238 in a slot of 150 by 250, which leaves a border of 8 at the sides
    /// and 6 above and below.
    /// </summary>
    static Node Slot(int index, CaptureAlbum rules) => Kit.Plate($"box ({index})", SlotWidth, SlotHeight, radius: 12)
        .Holding(Kit.Picture("img", null, SlotWidth - 16, SlotHeight - 12)).Pressable().OnClick(() => rules.OpenPhoto(index));

    /// <summary>
    /// Rows 1, 2 and 3 lie at 264, 0 and -264, one slot and one gap apart. The width spans three
    /// slots and two gaps, 478, plus 8 so that it sticks out by 4 on each side. With 6 added to the
    /// height, 8 of the gap of 14 stay free between rows.
    /// </summary>
    static Node LockedRow(int row) => Kit.Plate($"mask{row}", 3 * SlotWidth + 2 * SlotGap + 8, SlotHeight + 6, Palette.Ink.WithAlpha(0.75f), radius: 16)
        .At(0, (2 - row) * (SlotHeight + SlotGap)).Holding(Kit.Icon("Lock", Art.Lock, 90));

    /// <summary>A print as large as the screen, in a white border that only shows once it is scaled down.</summary>
    static Node Print() => Kit.Plate("frame", Canvas.Width + 56, Canvas.Height + 56, Colour.White)
        .Holding(Kit.Picture("photo", null, Canvas.Width, Canvas.Height)).Hidden();
}
