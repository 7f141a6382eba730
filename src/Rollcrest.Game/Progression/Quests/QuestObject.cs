/*
 * Keeps a quest's table row with its progress, need, reward and state, and converts them to and
 * from one line of saved text. Parse and ToSavedText must agree on the order of the fields.
 */
namespace Rollcrest.Game;

/// <summary>One quest of the day.</summary>
public sealed class QuestObject(QuestDataEntity row)
{
    public readonly QuestDataEntity QuestDataEntity = row;
    /// <summary>
    /// Need and reward start from the row, but Parse puts the saved values over them, so a later
    /// table change leaves a running quest alone.
    /// </summary>
    public int LastShowAmount, CurCompeletAmount, NeedAmount = row.count, RewardAmount = row.rewardAmount;
    public QuestState CurQuestState;

    public int ID => QuestDataEntity.id;

    /// <summary>Null when the text is damaged or names a row that is gone.</summary>
    public static QuestObject? Parse(string text, List<QuestDataEntity> rows)
    {
        if (text.Split(',') is not [var idText, var doneText, var needText, var rewardText, var stateText, var shownText, ..]) return null;
        if (Count(idText) is not { } id || rows.Find(row => row.id == id) is not { } found) return null;
        // TryParse also accepts bare numbers, so IsDefined rejects one that matches no state.
        if (!Enum.TryParse<QuestState>(stateText, out var state) || !Enum.IsDefined(state)) return null;
        // Progress and reward may be 0, but a need of 0 damages the quest; an empty shown amount
        // reads as 0.
        return (Count(doneText), Count(needText), Count(rewardText), shownText == "" ? 0 : Count(shownText)) is ({ } done, > 0 and var need, { } reward, { } shown)
            ? new(found) { CurCompeletAmount = done, NeedAmount = need, RewardAmount = reward, CurQuestState = state, LastShowAmount = shown }
            : null;

        static int? Count(string field) => int.TryParse(field, out var number) && number >= 0 ? number : null;
    }

    public string ToSavedText() => $"{ID},{CurCompeletAmount},{NeedAmount},{RewardAmount},{CurQuestState},{LastShowAmount},";
}
