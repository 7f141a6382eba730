namespace Rollcrest.Game;

public sealed partial class AI
{
    static readonly string[] RankTerms = [.. Enumerable.Range(0, 32).Select(RankTerm)];

    /// <summary>The label above the rider, and the wrecks of which one is left after an explosion.</summary>
    public Node DisplayInfoObject = null!, DeathDisplayModel = null!;
    public WorldText RankObject = null!, AINameObject = null!;
    public WorldSprite AICountryObject = null!;
    public Node? CrownObject;

    public string aiName = "", aiCountry = "";
    public Sprite? CountrySprite;
    public int Rank = 15;
    public int MotorLevel;

    public void SetRank(int rank)
    {
        Rank = rank;
        if (rank > Director.PlayerRank) robotController.checkStopExplosionRoundFire();
    }

    /// <param name="countryId">"0" for no flag.</param>
    public void SetAIInfo(string name, string countryId)
    {
        (aiName, aiCountry) = (name, countryId);
        AINameObject.Text = name;
        AICountryObject.Node.Active = countryId != "0";
        if (countryId != "0") AICountryObject.Sprite = CountrySprite = Assets.Sprite("CountryIcon/icon_country_" + countryId.PadLeft(2, '0'));
    }

    public void RandomAvatar()
    {
        var (data, anchor) = (GameData.Instance, robotController.MotorModel);
        anchor.DestroyChildrenNow();
        MotorLevel = data.GetRandomAIMotorLevel();
        data.GetMotorGOByLevel(MotorLevel)?.Mount(anchor, BikeRig.BikeOffset);
        CrownObject = data.GetRiderStaticModelRandom()?.Mount(anchor).FindDeep(BikeRig.Crown);
        CrownObject?.Active = false;
    }

    static string RankTerm(int rank) => rank + rank switch
    {
        21 or 31 => "st",
        2 or 22 => "nd",
        3 or 23 => "rd",
        _ => "th",
    };

    /// <summary>The leader wears the crown; the few riders just ahead of the player carry a label.</summary>
    void UpdateRankDisplay()
    {
        if (aiState == AIState.dead || aiLiveState == AILiveState.dead) return;
        var labelled = Rank != 1 && Rank < Director.PlayerRank && Rank >= Director.PlayerRank - Director.AIShowNameDis;
        CrownObject?.Active = Rank == 1;
        // On the grid the nearest label would lie across the lobby's buttons.
        DisplayInfoObject.Active = labelled && Director.gameState != GameState.none;
        if (labelled) RankObject.Text = Texts.Get(Rank < RankTerms.Length ? RankTerms[Rank] : RankTerm(Rank));
    }
}
