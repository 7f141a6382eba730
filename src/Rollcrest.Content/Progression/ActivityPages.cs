/*
 * Builds the list of activities and the template for its rows, and registers these pages together
 * with the three-day and festival ones. The components are made from the finished tree and find
 * their parts by name or path, such as Scroll/Content, so renaming a node means changing its
 * lookup as well.
 */
namespace Rollcrest.Content;

static class ActivityPages
{
    public static void Register(Library library)
    {
        library.AddTemplate("Pages/ActivityList", List);
        library.AddTemplate("Pages/TLActivityUI", ThreeDayPage.Build);
        FestivalPages.Register(library);
    }

    /// <summary>
    /// The view is a whole number of rows high, taken from ActivityList's own constants, and the
    /// content box starts with no height.
    /// </summary>
    static Node List() => Kit.Panel("ActivityList", "lobby.events", Palette.Orange, 620, width: 640).Holding(
        Kit.Scroll("Scroll", ActivityList.RowWidth, ActivityList.RowsInView * ActivityList.singleHeight, Kit.Box("Content", ActivityList.RowWidth, 0)).FromTop(356))
        .With(page => new ActivityList
        {
            closeBtn = page.Get<Button>("CloseBtn"),
            scroll = page["Scroll"],
            activityListContent = page["Scroll/Content"],
            rowTemplate = new("ActivityInfoUI", Row),
            rowColours = [(0xD9570F, Palette.Ink), (0x8238E0, Palette.Ink), (0x0E8F89, Palette.Ink)],
        });

    /// <summary>
    /// The card is 12 shorter than singleHeight, which leaves a gap between rows set that far
    /// apart. The glow comes before the red dot at the same spot, so it lies behind it.
    /// </summary>
    static Node Row() => Kit.Card("ActivityInfoUI", Palette.Sand, ActivityList.RowWidth, ActivityList.singleHeight - 12,
        Kit.Text("Title", 34, 370).Aligned(TextAlign.Left).At(-72, 34),
        Kit.Paragraph("Description", 24, 370, 62).Aligned(TextAlign.Left).At(-72, -20),
        Kit.Button("GotoBtn", "forward", Palette.Green, 136, 84).FromRight(86),
        Kit.Picture("tipsCircle", Skin.Glow, 60, 60).FromRight(30, 36),
        Kit.RedDot("tips").FromRight(30, 36))
        .FromTop(0)
        .With(row => new ActivityInfoUI
        {
            title = row["Title"].Label(),
            description = row["Description"].Label(),
            GotoBtn = row.Get<Button>("GotoBtn"),
            tips = row["tips"],
            tipsCircle = row["tipsCircle"],
        });
}
