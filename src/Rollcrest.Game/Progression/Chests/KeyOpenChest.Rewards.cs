/*
 * Decides what the chests hold and pays it out. resetReward fills rewardList in random order, with
 * one item the player lacks if there is any; at each opened chest clickChest takes an entry from
 * rewardRule and hands it to Award. What a chest gives thus depends on the order of opening, not
 * on which chest is tapped.
 */
namespace Rollcrest.Game;

public sealed partial class KeyOpenChest
{
    const string GoldKind = "gold", DiamondKind = "diamond", ItemKind = "skin_id";

    static readonly ChestPay Pay = new("钥匙宝箱弹窗", "钥匙宝箱");

    List<KeysRewardEntity> rewardList = [];
    int reward_skin_id, pick_cnt;
    bool skin_picked;

    void resetReward()
    {
        // Counted before any pick, so rewardRule sees 1 on the very first page.
        Data.openChest++;
        (skin_picked, pick_cnt) = (false, 1);
        var candidates = Data.ItemDataBase.Entities.FindAll(item => item.chestOpen == 1 && !Data.HaveSkinList.Contains(item.itemID));
        // With -1 there is no item to win: the award picture stays hidden and no item entry is put
        // in.
        reward_skin_id = candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)].itemID : -1;

        var entries = Data.KeysRewardDataBase.Entities.Take(ChestCount).ToArray();
        award.Active = reward_skin_id >= 0;
        if (award.Active)
        {
            acuqirable.Sprite = Data.GetBikeRiderIconById(reward_skin_id);
            // The item replaces the first entry, so the number of entries stays the same. Its ID
            // is kept in reward_skin_id, and the value here is not used. The array is a copy, so
            // the data table keeps its own entry.
            entries[0] = new() { type = ItemKind, value = "0" };
        }
        Rng.NewGenerator().Shuffle(entries);
        rewardList = [.. entries];
    }

    /// <summary>The very first page gives its item within the free keys; the third and the fifth begin with coins.</summary>
    KeysRewardEntity rewardRule()
    {
        var sought = Data.openChest switch
        {
            3 or 5 when pick_cnt <= KeysPerRound => GoldKind,
            1 when pick_cnt == KeysPerRound && !skin_picked => ItemKind,
            _ => null,
        };
        // If no kind is sought, or none of it is left, the head of the shuffled list is taken.
        var entry = rewardList.Find(candidate => candidate.type == sought) ?? rewardList[0];
        // Removal keeps an entry from paying twice, and the remaining count tells showBtns and
        // resumeGame how many chests are left.
        rewardList.Remove(entry);
        pick_cnt++;
        return entry;
    }

    void Award(KeysRewardEntity reward, Node chest)
    {
        void ShowBadge(string badge, int amount) => (chest[badge].Active, chest[badge]["text"].Label().Text) = (true, "+" + Util.ConvertLongToShowString(amount));

        // Text that is not a number leaves value at 0.
        _ = int.TryParse(reward.value, out var value);
        var videos = isLookReward ? 1 : 0;
        switch (reward.type)
        {
            case GoldKind:
                ShowBadge("coin", ChestPay.WithBonus(value));
                Pay.Coins(ChestPay.WithBonus(value), chest, videos);
                break;
            case DiamondKind:
                ShowBadge("diamond", value);
                Pay.Diamonds(value, chest, videos);
                break;
            case ItemKind when reward_skin_id >= 0:
                (chest["item"].Active, chest.Get<Image>("item").Sprite) = (true, acuqirable.Sprite);
                Data.AddSkin(reward_skin_id);
                Data.WearItem(reward_skin_id);
                FEventSDK.LogUserInfo($"haveSkin_{reward_skin_id}", 1);
                skin_picked = true;
                break;
        }
    }
}
