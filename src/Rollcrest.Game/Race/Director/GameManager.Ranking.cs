/*
 * Ranks the field by distance along the track and steers how hard the AI riders press. RankField
 * finds the player's place first, then sorts AIList and hands out the places around it. The same
 * pass feeds two timers: a long, clear lead makes the field speed up and leap forward, and a spell
 * behind makes it slow down.
 */
namespace Rollcrest.Game;

public partial class GameManager
{
    const float CatchUpGap = 5;

    public int PlayerRank;
    public float AISpeedChangeDelay = 2;

    readonly Comparison<AI> aiSort = new AISort().Compare;
    public float keepTopTime;
    float keepNotTopTime;

    /// <summary>How far the player is ahead of the best AI rider.</summary>
    float Lead => player.Position.Z - AIList[0].Node.Position.Z;

    static bool FieldMayCatchUp => !Data.CloseAITransfer && !Config.CloseAITransfer && Data.NewSuitTimes == 0;

    void RankField()
    {
        UpdatePlayerRankInfo();
        AIList.Sort(aiSort);
        // The player's own place is left free: with the player third among four riders, those get
        // 1, 2, 4 and 5.
        for (var place = 1; place <= AIList.Count; place++) AIList[place - 1].SetRank(place < PlayerRank ? place : place + 1);
    }

    void UpdatePlayerRankInfo()
    {
        // A reward race leaves PlayerRank and both timers as they were.
        if (IsRewardRace) return;
        var rank = CalcRank();
        if (rank == 1) CountTimeInLead();
        else CountTimeBehind();
        PlayerRank = rank;
    }

    int CalcRank()
    {
        // Starts at last place and gains one for each rider behind: four riders, three of them
        // behind, gives 5 - 3 = 2. A rider level with the player counts as ahead.
        var rank = AIList.Count + 1;
        foreach (var rider in AIList)
            if (rider.Node.Position.Z < player.Position.Z) rank--;
        return rank;
    }

    void CountTimeInLead()
    {
        keepNotTopTime = 0;
        if (!FieldMayCatchUp) return;
        // The lead must stay this large for the whole delay, as any shorter gap restarts the
        // timer.
        if (Lead < Config.MaxDistanceFromAIToPlayer)
        {
            keepTopTime = 0;
            return;
        }
        keepTopTime += Time.Delta;
        if (keepTopTime < AISpeedChangeDelay) return;
        AIEventALLSpeedUp();
        keepTopTime = 0;
    }

    void CountTimeBehind()
    {
        // Comparing the timer before and after the step makes the slowdown fire once per spell
        // behind, until leading resets it.
        var hasEasedOff = keepNotTopTime >= AISpeedChangeDelay;
        keepNotTopTime += Time.Delta;
        if (!hasEasedOff && keepNotTopTime >= AISpeedChangeDelay) AIEventALLSpeedDown();
    }

    /// <summary>Brings the whole field, in formation, to just behind the camera's edge.</summary>
    void AIEventALLSpeedUp()
    {
        // One shared leap keeps the gaps between riders: a lead of 40 moves each by 35, and a lead
        // under 5 moves none.
        var leap = Lead - CatchUpGap;
        foreach (var rider in AIList)
        {
            rider.OnSpeedUp();
            if (leap > 0) rider.Node.Teleport(rider.Node.Position + leap * Vector3.UnitZ);
        }
    }

    void AIEventALLSpeedDown() => AIList.ForEach(rider => rider.OnSpeedDown());
}
