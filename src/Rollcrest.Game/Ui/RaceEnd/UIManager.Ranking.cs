/*
 * Builds the ranking list of the result page, one row per rider in finishing order. FillRanking
 * clears the old rows, then puts the player's row at the player's rank and the rivals around it.
 * The player's figures are the real ones, while RivalStanding draws a rival's coins and diamonds
 * at random. Both kinds of row go through AddRankRow, and AddMyRow then fills in the extra
 * details.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    public const float RankRowPitch = 77;
    const int SpeedToKmh = 200, LeastRivalCoins = 50;

    /// <summary>Text and shadow of the first three places, and of all the rest.</summary>
    static readonly (Colour Text, Colour Shadow)[] PlaceColours = [(0xFFDC00, 0xFF8700), (0xADB2EE, 0x696C8F), (0xEA9C83, 0x956758), (0xBFBFBF, 0x7C7979)];

    public Node ScrollViewContent = null!;
    public Template MyRankItemPrefab = null!, RankItemPrefab = null!;

    /// <summary>Ranges of a rival's coins as a share of the player's: on and off the podium, first when the player is on it, then when not.</summary>
    public List<float> AICoinsAdditions = [];

    /// <summary>The badge for the most knock-downs, and the plain one.</summary>
    public List<Sprite> SkilSprite = [];

    Node myRankRow = null!;
    int PassRewardCoins;

    /// <summary>
    /// One rider's figures as a row shows them, the same for player and rival.
    /// </summary>
    readonly record struct Standing(string Name, int BikeLevel, int Kills, long Coins, int Diamonds);

    void FillRanking()
    {
        var rivals = Director.AIList;
        // Ranks start at 1 and rows at 0. The cap keeps the player's row in the list even if the
        // rank exceeds the number of riders.
        var myRow = Math.Min(Director.PlayerRank - 1, rivals.Count);
        var bestKills = rivals.Select(rival => rival.killNumber).Append(killCount).Max();
        // Works on a copy, because destroying a row changes the children being walked. The tweens
        // are stopped next, so that an earlier scroll cannot move the new list.
        foreach (var old in ScrollViewContent.Children.ToArray()) old.DestroyNow();
        ScrollViewContent.KillTweens();
        ScrollViewContent.AnchoredPosition = Vector2.Zero;

        for (var place = 0; place <= rivals.Count; place++)
        {
            // Rivals behind the player sit one place later than their index: at rank 3, places 0
            // and 1 take rivals 0 and 1, place 2 is the player's, and place 3 takes rival 2.
            if (place == myRow) AddMyRow(place, bestKills);
            else AddRankRow(RankItemPrefab, place, RivalStanding(rivals[place < myRow ? place : place - 1], place), bestKills);
        }
        // Scrolls the player's row into view: rank 5 moves the list by 77 * 2 = 154.
        if (!IsOnPodium) ScrollViewContent.MoveAnchoredTo(new(0, RankRowPitch * (Director.PlayerRank - Podium)), 1).Delayed(2);
    }

    void AddMyRow(int place, int bestKills)
    {
        myRankRow = AddRankRow(MyRankItemPrefab, place, new(Data.PlayerName, Data.CurrentBikeLevel, killCount, RaceCoins(), diamondCollect), bestKills);
        DoubleCoinUI.Active = false;
        PassRewardCoins = PodiumPrize;

        var info = myRankRow["MyInfo"];
        var speed = (int)MathF.Round(Data.playerSingleGameMaxSpeed * SpeedToKmh);
        // Only a higher speed counts, not an equal one. The new best is saved at once, so filling
        // the list again for the same race no longer shows a record.
        var isRecord = speed > Prefs.GetInt("MaxSpeed");
        if (isRecord) Prefs.SetInt("MaxSpeed", speed);
        info["newRecordLabel"].Active = isRecord;
        info["doubleCoin"].Active = Director.useDoubleCoin;
        info.Get<Label>("MaxSpeedText").Text = $"{Texts.Get("result_topSpeed")}{speed}km/h";
        info.Get<Label>("CoinBonusText").Text = $"x{CoinBonusPercent}%";
        info.Get<Label>("PassRewardText").Text = Util.ConvertLongToShowString(PassRewardCoins);
    }

    Standing RivalStanding(AI rival, int place)
    {
        // Picks a low and high pair from AICoinsAdditions, which needs eight entries. With the
        // player off the podium, a rival at place 4 gets 4 + 2 = 6, so entries 6 and 7.
        var range = (IsOnPodium ? 0 : 4) + (place < Podium ? 0 : 2);
        var share = Rng.Range(AICoinsAdditions[range], AICoinsAdditions[range + 1]);
        // Based on the player's coins, but on no fewer than 50, so a poor race still gives rivals
        // something. Double coins are left out.
        var coins = Earned(Exact(MathF.Max(coinsAdditions, LeastRivalCoins)), doubled: false);
        // Podium places vary by up to 5% around their configured diamonds, so 20 gives about 19 to
        // 21.
        var diamonds = place < Podium
            ? (int)(Config.AIRankingDiamonds[place] * (1 + Rng.Range(-0.05f, 0.05f)))
            : Rng.Range(Config.AIMinDiamonds, Config.AIMaxDiamonds);
        return new(rival.aiName, rival.MotorLevel, rival.killNumber, (long)(share * coins), diamonds);
    }

    Node AddRankRow(Template template, int place, Standing rider, int bestKills)
    {
        var row = template.Spawn(ScrollViewContent);
        var rank = row.Get<Label>("RankText");
        rank.Text = (place + 1).ToText();
        (rank.Colour, rank.OutlineColour) = PlaceColours[Math.Min(place, Podium)];
        // A level with no bike leaves the icon empty.
        row.Get<Image>("bikeIcon").Sprite = Data.GetbikeLevelById(rider.BikeLevel) is { } bike ? Data.GetBikeRiderIconById(bike.bikeID) : null;
        row.Get<Label>("BikeLevleText").Text = $"Lv.{rider.BikeLevel}";
        row.Get<Label>("NameText").Text = rider.Name;
        row.Get<Label>("CoinsText").Text = Util.ConvertLongToShowString(rider.Coins);
        row.Get<Label>("DiamondText").Text = Util.ConvertLongToShowString(rider.Diamonds);
        // Diamonds show in the rows, rivals' included, only if the player collected some.
        row["DiamondText"].Active = diamondCollect > 0;

        // Riders who tie for the most knock-downs all get the badge and its larger size.
        var isBest = rider.Kills >= bestKills;
        row.Get<Label>("kill/killNumText").Text = rider.Kills.ToText();
        row.Get<Image>("kill/tou").Sprite = SkilSprite[isBest ? 0 : 1];
        row["kill/tou"].Size = new(isBest ? 45 : 33);
        return row;
    }
}
