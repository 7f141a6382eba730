/*
 * Gives the hub the templates for the ranking rows, with the knockout icons and the coin factors
 * that go with them. Row lays out the columns that every row has, and the player's row adds MyInfo
 * below them. Row heights come from the hub's RankRowPitch less the gap, so rows placed at that
 * pitch stay 5 apart. Texts and pictures that vary by racer are left for the hub to fill by name.
 */
namespace Rollcrest.Content;

/// <summary>The rows of the ranking. The player's has a second line that explains the pay.</summary>
static class RankRows
{
    public const float Width = 674, Gap = 5;
    const float Height = UIManager.RankRowPitch - Gap, InfoHeight = 88;

    public static void Attach(UIManager hub)
    {
        hub.RankItemPrefab = new("RankItem", () => Row(0x6470C8, Height, Colour.White));
        // The player's row is InfoHeight taller than the others and has its name in green.
        hub.MyRankItemPrefab = new("MyRankItem", () => Row(Palette.Blue, Height + InfoHeight, new(0, 1, 0)).Holding(MyInfo()));
        hub.SkilSprite = [Art.Named("knockout-gold"), Art.Named("knockout")];
        hub.AICoinsAdditions = [0.8f, 1.2f, 0.4f, 0.8f, 1.3f, 1.9f, 0.6f, 1.1f];
    }

    /// <summary>
    /// The x positions are measured from the row's left edge to the middle of a column. RichText is
    /// off for the name, so markup typed into a name appears as plain letters.
    /// </summary>
    static Node Row(Colour colour, float height, Colour nameColour) => Kit.Box("Row", Width, height,
        Kit.Card("bg", colour, Width, height),
        Kit.Picture("Medal", Skin.Circle, 56, 56, Palette.Ink).InLine(40),
        Kit.Title("RankText", 34, 46).InLine(40).Tweak<Label>(rank => rank.Outline = 0.03f),
        Kit.Icon("bikeIcon", null, 68).InLine(108, 4),
        Kit.Title("BikeLevleText", 22, 70).InLine(134, -17),
        Kit.Title("NameText", 28, 180).Aligned(TextAlign.Left).Tinted(nameColour).InLine(266).Tweak<Label>(name => name.RichText = false),
        Kit.Box("kill", 0, 0, Kit.Icon("tou", null, 33), Amount("killNumText", 36).At(42, 0)).InLine(384),
        Amount("DiamondText", 44).InLine(510).Holding(Kit.Icon("diamondS", Art.Diamond, 36).FromLeft(-20)),
        Kit.Icon("coin", Art.Coin, 38).InLine(558),
        Amount("CoinsText", 84).InLine(622));

    /// <summary>
    /// Hangs from the bottom of the row, so it keeps its place below the columns, which hang from
    /// the top.
    /// </summary>
    static Node MyInfo() => Kit.Plate("MyInfo", Width - 24, InfoHeight - 8, Palette.Ink.WithAlpha(0.55f), radius: 16).FromBottom(InfoHeight / 2 + 10).Holding(
        Kit.Icon("Gauge", Art.Named("gauge"), 50).FromLeft(34),
        Kit.Title("MaxSpeedText", 24, 250).Aligned(TextAlign.Left).FromLeft(192, -4),
        Kit.Plate("newRecordLabel", 156, 30, Palette.Red).FromLeft(146, 30).Holding(Kit.Title("Text", 22, 140).Saying("result.newRecord")),
        Kit.Title("BonusCaption", 22, 150).Saying("coinValue").FromLeft(404, 20),
        Kit.Title("CoinBonusText", 30, 110).Tinted(Palette.Yellow).FromLeft(390, -15),
        DoubleCoinBadge().FromLeft(470, -15),
        Kit.Title("RewardCaption", 22, 144).Saying("result.podium").FromRight(80, 20),
        Amount("PassRewardText", 84).FromRight(48, -15).Holding(Kit.Icon("PassRewardCoins", Art.Coin, 36).FromLeft(-22)));

    /// <summary>
    /// Also used by EndPanel, so a change here shows on both.
    /// </summary>
    public static Node DoubleCoinBadge() => Kit.Picture("doubleCoin", Skin.Circle, 40, 40, Palette.Red).Holding(Kit.Title("Text", 22, 36).Reading("x2"));

    /// <summary>
    /// Left aligned, so a longer number grows away from the icon that hangs at its left.
    /// </summary>
    static Node Amount(string name, float width) => Kit.Title(name, 28, width).Aligned(TextAlign.Left);

    /// <summary>
    /// Anchors to the top left corner and goes down half of a plain row's Height, less 2. It does
    /// not use the real height of the row, so in the player's taller row the columns stay on the
    /// first line instead of sinking to the middle. A positive y moves a node up from that line.
    /// </summary>
    static Node InLine(this Node node, float x, float y = 0) => node.Anchored(0, 1).At(x, y - Height / 2 + 2);
}
