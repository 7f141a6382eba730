/*
 * Plays the opening of a box, started by TapScreen for both the first and the second box.
 * ShowSmoke lets GiftOne or GiftAgain set up the page that stg names, then fades its parts in one
 * after another while the page takes no taps. GiftOne also draws the diamonds, whereas the second
 * box's coins are already held by SecondPage.
 */
namespace Rollcrest.Game;

public sealed partial class LuckyBox
{
    static GameData Data => GameData.Instance;
    static GameConfig Config => GameConfig.instance;

    Routine ShowSmoke()
    {
        static void Reveal(Node part) => Group.Of(part).FadeTo(1, 0.4f);

        Page.Interactable = false;
        smoke.Spawn(GiftPage["box"].Position, Quaternion.Identity, Node).Scaled(2);
        CoinAddition.Text = ChestPay.CoinBonusText;
        yield return Wait.Seconds(0.4f);

        ButtonPage.Active = true;
        (text1.Active, text2.Active, Gold.Active) = (stg == 1, stg == 2, stg == 2);
        if (stg == 2) GiftAgain();
        else GiftOne();
        ShowAmounts();
        // The second box finds these parts still visible from the first, so they are hidden before
        // the fades.
        foreach (var part in new[] { TitleText, RewardPanel, DoubleBtn, CollectBtn, AgainBtn, Nothx }) Group.Of(part).Alpha = 0;
        Reveal(TitleText);
        yield return Wait.Seconds(0.2f);
        Reveal(RewardPanel);
        yield return Wait.Seconds(0.2f);

        // Without videos there is nothing to offer, so only Collect appears and taps are allowed
        // at once.
        if (!Data.IsShowADBtn)
        {
            Page.Interactable = true;
            Reveal(CollectBtn);
            yield break;
        }
        Reveal(DoubleBtn);
        yield return Wait.Seconds(0.2f);
        Reveal(CollectBtn);
        Reveal(AgainBtn);
        yield return Wait.Seconds(0.4f);
        (Page.Interactable, Group.Of(Nothx).Interactable) = (true, false);
        // Nothx takes taps only after this wait, when it starts to appear.
        yield return Wait.Seconds(0.8f);
        Reveal(Nothx);
        Group.Of(Nothx).Interactable = true;
    }

    void GiftOne()
    {
        var videos = Data.IsShowADBtn;
        Nothx.Active = DoubleBtn.Active = AgainBtn.Active = videos;
        CollectBtn.Active = !videos;
        // With videos Collect sits where AgainBtn was, ready for the doubled or second page;
        // without them it stands midway between the two video buttons.
        CollectBtn.LocalPosition = videos ? AgainBtn.LocalPosition : (AgainBtn.LocalPosition + DoubleBtn.LocalPosition) / 2;

        // The first box ever opened pays a fixed amount and later ones a random one. Hold comes
        // before Doubling is reported, as that offer names twice the held amount.
        Hold(goldAward, Data.luckyboxTaken <= 0 ? Config.MapChestFirstDiamonds : AnyOf(Config.MapChestRandomDiamonds));
        Data.luckyboxTaken = 1;
        AnotherBox.Expose();
        Doubling.Expose();
    }

    void GiftAgain()
    {
        Nothx.Active = AgainBtn.Active = false;
        CollectBtn.Active = DoubleBtn.Active = true;
        Doubling.Expose();
    }

    void ShowAmounts() => (Diamond.Label().Text, Gold.Label().Text) = (Util.ConvertLongToShowString(diamondAward), Util.ConvertLongToShowString(goldAward));

    static int AnyOf(int[] amounts) => amounts[Rng.Range(0, amounts.Length)];
}
