/*
 * Builds the hidden revive layer and links its labels to the component that works with them. Build
 * puts the tree together and stores the layer and its two large buttons in the hub. Wire then
 * finds the reward nodes by path, so it has to come after the children, and a node renamed in
 * Middle or Tile must be renamed there too.
 */
namespace Rollcrest.Content;

/// <summary>After a crash: what the player has gathered so far, and the video that keeps the race going.</summary>
static class RevivePage
{
    /// <summary>
    /// ReviveBtn and ReturnBtn have the same size and place, so showing both lays one over the
    /// other. ReturnBtn and NOTHANKSBtn end in the same handler.
    /// </summary>
    public static Node Build(UIManager hub) => hub.ReviveUI = Kit.Dimmer("ReviveUI",
        StagePlate.Build().FromTop(196),
        Middle(),
        hub.ReviveBtn = Kit.VideoButton("ReviveBtn", "revive.revive", 400, 124).FromBottom(290).Breathes().OnClick(hub.OnReviveBtn),
        hub.ReturnBtn = Kit.Button("ReturnBtn", "revive.giveUp", Palette.Green, 400, 124).FromBottom(290).OnClick(hub.OnNOTHANKSBtn),
        Kit.TextButton("NOTHANKSBtn").FromBottom(160).OnClick(hub.OnNOTHANKSBtn))
        .Hidden()
        .With(Wire)
        .With(new HudCover());

    /// <summary>The hub puts this 100 below the middle of the screen.</summary>
    static Node Middle() => Kit.Box("Middle", 0, 0,
        Kit.Panel("Panel", "revive.title", Palette.Red, 620, 620, close: null).At(0, 150),
        Kit.Column("RewardLayout", 18,
            Kit.Paragraph("NormalLabel", 32, 540, 80).Saying("revive.earned"),
            Kit.Plate("GoldReward", 540, 130).Holding(Kit.Box("GetReward", 0, 0,
                Kit.Icon("GetCoinIcon", Art.Coin, 96).At(-90, 0),
                Kit.Title("Text", 62, 260).Aligned(TextAlign.Left).At(105, 0))),
            Kit.Plate("Panda", 540, 110, 0xFFD9DC).Holding(
                Kit.Icon("Thief", Assets.Sprite("MapTrapIcon/map-kyoto_trap"), 100).FromLeft(62),
                Kit.Paragraph("Caption", 26, 230, 90).Saying("revive.panda").At(-35, 0),
                Kit.Icon("Coin", Art.Coin, 52).FromRight(156),
                Kit.Title("Text", 38, 116).Aligned(TextAlign.Left).FromRight(68)),
            Kit.Row("OtherReward", 15, Tile("Diamond", Art.Diamond), Tile("Key", Art.Key), Tile("LuckyBox", Art.Named("chest")))).At(0, 108));

    /// <summary>
    /// Three tiles of 170 with two gaps of 15 make 540, the width of the plates above them. The
    /// name Text is the last step of Wire's path to each tile's number.
    /// </summary>
    static Node Tile(string name, Sprite icon) => Kit.Plate(name, 170, 96).Holding(
        Kit.Icon("Icon", icon, 68).FromLeft(46),
        Kit.Title("Text", 38, 80).FromRight(46));

    static UIRevivePopbox Wire(Node page)
    {
        // The paths below start from this node, so moving the whole RewardLayout calls for a
        // change in this line only.
        var rewards = page["Middle/RewardLayout"];
        return new()
        {
            normalLabel = rewards["NormalLabel"],
            goldObject = rewards["GoldReward"],
            goldIcon = rewards["GoldReward/GetReward/GetCoinIcon"],
            gold = rewards.Get<Label>("GoldReward/GetReward/Text"),
            hitPandaLabel = rewards["Panda"],
            goldForPandaIcon = rewards["Panda/Coin"],
            goldForPanda = rewards.Get<Label>("Panda/Text"),
            otherObject = rewards["OtherReward"],
            diamond = rewards.Get<Label>("OtherReward/Diamond/Text"),
            key = rewards.Get<Label>("OtherReward/Key/Text"),
            luckybox = rewards.Get<Label>("OtherReward/LuckyBox/Text"),
        };
    }
}
