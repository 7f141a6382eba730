/*
 * Keeps the rank, the progress bar and the position markers of the race display up to date.
 * RefreshUIInfo updates the rank and then the markers, and every position on the bar comes from
 * AlongBar. FindRaceWidgets has to run first: it measures the bar's width, and it also loads the
 * two values from which TurnCoinsAddition counts.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    const float ProgressHeight = 30;

    public Node GameUI = null!, ProgressBar = null!, MyPos = null!, FirstPos = null!, RainbowPos = null!;
    public Label RankingText = null!, LevelIdText = null!;
    public SpeedEnergy? SpeedEnergyIns;

    /// <summary>Whether the race now being run, or last run, is a reward race.</summary>
    public bool isRewardLevel;

    int lastRank;
    float progressWidth;

    public void RefreshUIInfo()
    {
        RefreshRankingText();
        RefreshPosIndicator();
    }

    public void RefreshRankingText()
    {
        // Left early while the rank is unchanged, so that the label pulses only on a change.
        if (GameManager.instance.PlayerRank == lastRank) return;
        lastRank = GameManager.instance.PlayerRank;
        RankingText.Term = lastRank.ToText();
        Pulse(RankingText.Node);
    }

    public void UpdateProgress(float myPos, Node marker)
    {
        ProgressBar.Size = new(AlongBar(myPos), ProgressHeight);
        PlaceMarker(marker, myPos);
    }

    public void SetNOSValue(float nostValue) => SpeedEnergyIns?.UpdateN2o(nostValue);

    public void OnGameSeting() => Events.UIOpenPopBox.Raise(EnumPopBoxType.setting);

    void FindRaceWidgets()
    {
        (zq, jc) = ((int)Basic("转圈金币"), Basic("转圈金币加成"));
        progressWidth = ProgressBar.Parent!["progressBg"].Size.X;
        pickUpKeys.Alpha = 0;
    }

    void RefreshPosIndicator()
    {
        var race = GameManager.instance;
        if (race.AIList.Count == 0 || LevelManager.instance.isRewardLevel()) FirstPos.Active = false;
        else
        {
            var leading = race.PlayerRank == 1;
            (FirstPos.Active, MyPos["crown"].Active) = (!leading, leading);
            // The first entry is taken as the leading opponent, so AIList has to be in race order.
            // Once that opponent is past the end, the marker stays where it was.
            var best = race.AIList[0].Node.Position.Z;
            if (!leading && best < LevelManager.totalLength) PlaceMarker(FirstPos, best);
        }
        UpdateProgress(PlayerController.instance.getPlayerZ(), MyPos);
    }

    void PlaceMarker(Node marker, float z) => marker.LocalPosition = new(AlongBar(z) + ProgressBar.LocalPosition.X, marker.LocalPosition.Y, 0);

    /// <summary>
    /// On a bar 400 wide and a track 1000 long, z = 250 gives 100.
    /// </summary>
    float AlongBar(float z) => z * progressWidth / LevelManager.totalLength;

    void Pulse(Node widget, float to = 1.2f) => UIScaleMagnifying(widget, new(to, to, 1));

    /// <summary>
    /// A key without an entry counts as 0.
    /// </summary>
    static float Basic(string key) => Data.GetBasicsByKey(key)?.value ?? 0;
}
