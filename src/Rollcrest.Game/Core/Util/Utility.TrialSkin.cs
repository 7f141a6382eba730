/*
 * Picks a skin that the player may try. The candidates are active trial rows not yet owned;
 * WeightedRandomSkin draws a slot by its configured weight, then AnyOf takes one of that slot's
 * candidates.
 */
namespace Rollcrest.Game;

public static partial class Utility
{
    readonly record struct WeightedObj(string key, int weight);

    public static List<ItemEntity> TrialSkinCandidates() => GameData.Instance.ItemDataBase.Entities
        .FindAll(row => row.isActive == 1 && row.trial == 1 && !GameData.Instance.HaveSkinList.Contains(row.itemID));

    /// <summary>The item to offer for a one-race trial. There must be a candidate.</summary>
    public static int WeightedRandomSkin()
    {
        var candidates = TrialSkinCandidates();
        string[] slots = ["rider", "mark", "turbo", "action"];
        // Weights pair with slots by position, so SkinTrialWeights must follow the order of the
        // slots array. A negative weight counts as 0.
        var choices = slots.Zip(GameConfig.instance.SkinTrialWeights, (slot, weight) => new WeightedObj(slot, Math.Max(0, weight)))
            .OrderBy(choice => choice.weight).ToList();
        var sum = choices.Sum(choice => choice.weight);
        // The second test also keeps the loop below from running forever when no candidate belongs
        // to a listed slot.
        if (sum == 0 || !candidates.Exists(row => slots.Contains(row.itemType))) return AnyOf(candidates);
        while (true)
        {
            var draw = Rng.Range(0, sum + 1);
            var total = 0;
            foreach (var choice in choices)
            {
                total += choice.weight;
                // With weights 10, 20, 30 and 40, a draw of 25 lands on the second slot, as 10 +
                // 20 reaches it. If that slot has no candidate, the next heavier one is tried, and
                // a new draw follows only when none remains.
                if (total >= draw && candidates.FindAll(row => row.itemType == choice.key) is [_, ..] ofSlot) return AnyOf(ofSlot);
            }
        }
    }

    /// <summary>Logs how the picks fall, for a designer who tunes the weights.</summary>
    public static void WeightedRandomSkinTest()
    {
        const int picks = 10_000;
        var total = 0;
        foreach (var (slot, count) in Enumerable.Range(0, picks).CountBy(_ => GameData.Instance.GetItemById(WeightedRandomSkin())!.itemType))
            EngineLog.Error($"{slot} --- {count}  ---  {(count * 100f / picks).ToText()}% --- {total += count}");
    }

    static int AnyOf(List<ItemEntity> items) => items[Rng.Range(0, items.Count)].itemID;
}
