/*
 * Builds the sign-in page with a cell for each of seven days: six in a grid of three columns and
 * the seventh as a wide one below. Each cell gets its SignObject when it is built, and Build then
 * gathers these in day order for the SignManager on the panel. The three card backgrounds are
 * handed over as sprites, to be put on the cells later.
 */
namespace Rollcrest.Content;

static class SignInPage
{
    const float CellWidth = 192, CellHeight = 216, Gap = 16;

    /// <summary>
    /// The grid hangs by its top edge at 130 and is 2 * 216 + 16 = 448 high, so it ends at 578. Day
    /// 7 is 3 * 192 + 2 * 16 = 608 wide and starts at 702 - 108 = 594, one gap lower. A change of
    /// CellHeight or Gap means working out the 702 again.
    /// </summary>
    public static Node Build() => Kit.Panel("SignManager", "sign.title", Palette.Green, 1000).Holding(
        Kit.Grid("Days", 3, new(CellWidth, CellHeight), Gap, [.. Enumerable.Range(1, 6).Select(day => Cell(day, CellWidth))]).Pivoted(0.5f, 1).FromTop(130),
        Cell(7, 3 * CellWidth + 2 * Gap).FromTop(702),
        Kit.Text("Tip1", 38, 580).Saying("sign.done").FromBottom(124),
        Kit.Text("Tip2", 28, 580).Saying("sign.tomorrow").FromBottom(70),
        Kit.Row("Buttons", 20,
            Kit.Button("NoThanksBtn", "kit.noThanks", Palette.Grey, 280),
            Kit.Button("ClaimBtn", "kit.claim", Palette.Green, 280),
            Kit.VideoButton("SignVideoBtn").With(new ButtonUtil())).FromBottom(98))
        .With(page => new SignManager
        {
            cells = [.. page["Days"].Children.Append(page["Day7"]).Select(cell => cell.Get<SignObject>())],
            closeBtn = page["CloseBtn"],
            noThxBtn = page["Buttons/NoThanksBtn"],
            normalSignBtn = page["Buttons/ClaimBtn"],
            signRewardBtn = page["Buttons/SignVideoBtn"],
            adText = page["Buttons/SignVideoBtn"].Label(),
            tip1 = page["Tip1"],
            tip2 = page["Tip2"],
            plainBg = Skin.Card(Palette.Blue),
            purpleBg = Skin.Card(Palette.Violet),
            yellowBg = Skin.Card(Palette.Yellow),
        });

    /// <summary>
    /// Today is 18 larger than the card in both directions and comes before it, so 9 of it show as
    /// a border. Days 1 to 4 get a single diamond, days 5 to 7 a pile.
    /// </summary>
    static Node Cell(int day, float width) => Kit.Box("Day" + day, width, CellHeight,
        Kit.Plate("Today", width + 18, CellHeight + 18, Palette.Orange, radius: 32),
        Kit.Card("BG", Palette.Blue, width, CellHeight),
        Kit.Title("Day", 28, width - 24).FromTop(30),
        Kit.Icon("Diamond", Art.Named(day < 5 ? "diamond" : "diamond-pile"), 100).At(0, 4),
        Kit.Icon("Item", null, 112).At(0, 0),
        Kit.Title("Amount", 38, width - 24).FromBottom(38),
        Kit.Title("Name", 26, width - 24).FromBottom(34),
        Kit.Plate("Signed", width, CellHeight, Palette.Ink.WithAlpha(0.45f)).Holding(Kit.Icon("Tick", Art.Tick, 96)))
        .With(cell => new SignObject
        {
            bg = cell.Get<Image>("BG"),
            day = cell["Day"].Label(),
            tips = cell["Today"],
            flag = cell["Signed"],
            diamondIcon = cell["Diamond"],
            amount = cell["Amount"].Label(),
            itemIcon = cell.Get<Image>("Item"),
            itemName = cell["Name"].Label(),
        });
}
