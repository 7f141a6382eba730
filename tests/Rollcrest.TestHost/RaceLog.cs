namespace Rollcrest.TestHost;

/// <param name="Rank">Null for a race that was given up.</param>
/// <param name="Upgrades">Bought with what the race paid.</param>
public sealed record RaceLog(int Stage, bool IsReward, int? Rank, float Seconds, int Crashes, int StuckCrashes, int SpeedLevel, int Upgrades);
