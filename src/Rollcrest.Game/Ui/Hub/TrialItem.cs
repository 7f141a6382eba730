namespace Rollcrest.Game;

/// <summary>A one-race boost of the pre-race offer.</summary>
/// <param name="Button">The name of its video button, which is also the video's placement.</param>
/// <param name="Term">Its label while it lasts a short time; <paramref name="EndlessTerm"/> when it lasts the race.</param>
/// <param name="Buff">What the race record calls it; <paramref name="Scene"/> and <paramref name="Reward"/> are the publisher's names.</param>
public sealed record TrialItem(string Button, string Term, string EndlessTerm, string Buff, string Scene, string Reward)
{
    public static readonly TrialItem Nitro = new("GetN2OBtn", "item_n2o_A", "item_n2o_B", "无限氮气", "无限氮气试用", "氮气");
    public static readonly TrialItem Magnet = new("GetMagnetBtn", "item_Magnet_A", "item_magnet_B", "无限磁铁", "磁铁试用", "磁铁");
    public static readonly TrialItem Shield = new("GetShieldBtn", "item_shield_A", "item_shield_B", "无限护盾", "护盾试用", "护盾");
    public static readonly TrialItem Rainbow = new("GetRainbowBtn", "item_rainbow", "item_rainbow", "必出彩虹关", "彩虹关试用", "彩虹关");
    public static readonly TrialItem DoubleCoins = new("GetDoubleBtn", "item_coin", "item_coin", "双倍金币", "双倍金币试用", "双倍金币");

    public static readonly IReadOnlyList<TrialItem> All = [Nitro, Magnet, Shield, Rainbow, DoubleCoins];

    public AdOffer Offer => new(Button, "开局试用弹窗", Scene, "道具", Reward);

    public static TrialItem Of(Node videoButton) => All.First(item => item.Button == videoButton.Name);
}
