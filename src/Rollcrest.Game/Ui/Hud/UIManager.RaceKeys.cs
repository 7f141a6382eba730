/*
 * Counts the keys picked up in a race and plays the row of three slots that shows them. showKeys
 * first lights the slots already filled, then pops in the new key, and fades the row out after two
 * seconds.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    const int KeySlots = 3;

    public Group pickUpKeys = null!;
    public int keyAdditions;

    /// <summary>A key that found no free slot is not counted, or giving up would take away one that the player came with.</summary>
    public void GetKey(int num) => keyAdditions += Math.Clamp(KeySlots - (keysAtStart + keyAdditions), 0, num);

    public void flashIncKey() => Run(showKeys());

    int keysAtStart;

    Routine showKeys()
    {
        Node Slot(int number) => pickUpKeys.Node[$"key{number}"];

        for (var number = 1; number <= KeySlots; number++) (Slot(number).Scale, Slot(number).Active) = (Vector3.One, number < Data.keys);
        pickUpKeys.FadeTo(1, 0.3f);
        yield return Wait.Seconds(0.3f);

        // With 2 keys only slot 2 pops in; with more than 3 all slots do, and the stored count is
        // cut to 3. With 0 the loop below does not run.
        var first = Data.keys > KeySlots ? 1 : Math.Max(1, Data.keys);
        Data.keys = Math.Min(Data.keys, KeySlots);
        for (var number = first; number <= Data.keys; number++)
        {
            (Slot(number).Scale, Slot(number).Active) = (Vector3.Zero, true);
            Slot(number).ScaleTo(1, 0.3f).Eased(Ease.OutBack, overshoot: 6);
        }
        yield return Wait.Seconds(2);
        pickUpKeys.FadeTo(0, 1);
    }
}
