namespace Rollcrest.TestHost;

/// <param name="Rank">Null for a race that was given up.</param>
/// <param name="Upgrades">Bought with what the race paid.</param>
/// <param name="CloseShare">The share of the riding time with a rival still in the race within <see cref="Career.Close"/> units.</param>
/// <param name="RivalsOut">Rivals that had crashed out for good when the race ended: <see cref="RivalsLanded"/> of them on a bad landing,
/// <see cref="RivalsKnocked"/> knocked down by the player, the rest on hazards.</param>
public sealed record RaceLog(int Stage, bool IsReward, int? Rank, float Seconds, int Crashes, int StuckCrashes, int SpeedLevel, int Upgrades,
    int Landings = 0, int CrashLandings = 0, float CloseShare = 0, int RivalsOut = 0, int RivalsLanded = 0, int RivalsKnocked = 0);
