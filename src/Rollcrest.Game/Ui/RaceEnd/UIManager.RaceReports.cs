/*
 * Sends the analytics of a finished or abandoned race. LogMapInfo sends the race twice, as the
 * wide RaceSummary and as the shorter RaceExtract, both read from the shared Record.
 * LogLevelClearInfo adds the bike's progress for a top-three finish. The Record must be closed and
 * named before these run, since they only read its rank, type and stage, apart from the novice
 * label.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    /// <summary>
    /// Whole seconds up to the moment of the call, with the fraction cut off: 75.9 gives "75".
    /// </summary>
    string RaceSeconds => ((long)(Clock.Now - startGameTime).TotalSeconds).ToText();

    /// <summary>The labels of the race's videos, without the separator that ends the list.</summary>
    static string? VideoList => Record.video_name.Length >= 2 ? Record.video_name[..^1] : null;

    public void LogMapInfo()
    {
        FEventSDK.LogEvent("mapCompletedInfo", RaceSummary(Record));
        // A novice's race overrides the type and stage already in the Record, and must do so
        // before RaceExtract reads them below.
        if (IsNovice) (Record.current_type, Record.current_stage) = ("3", "0-0");
        EngineLog.Info(Record.current_stage);
        VendrelSDK.Instance.initDcData("useraction_unknown_category", "", "", RaceExtract(Record));
    }

    public void LogLevelClearInfo()
    {
        if (!Record.IsTopThree()) return;
        FEventSDK.LogEvent("userLevelAtClearStage", new()
        {
            ["stage"] = $"{Record.stage}-{Record.mapWin}",
            ["level"] = Data.CurrentBikeLevel,
            ["upgradeLevel"] = Data.CurrentBikeLevel - Data.LastClearBikeLevel,
        });
        // Saved only after the event, which needs the old value: from level 5 to 8 it reports 3,
        // and the next one counts from 8. Races outside the top three leave it alone, so their
        // upgrades add up until the next good finish.
        Prefs.SetInt(nameof(Data.LastClearBikeLevel), Data.LastClearBikeLevel = Data.CurrentBikeLevel);
    }

    /// <summary>
    /// The first list is sent as text, the second with each value's own type; move an entry between
    /// them and its type in the report changes.
    /// </summary>
    Dictionary<string, object> RaceSummary(CompetitionRecord race)
    {
        (string Key, object Value)[] asText =
        [
            ("isFinal", !race.clickNoThank), ("rank", Director.PlayerRank), ("deathTimes", race.DeathTimes),
            ("boxDeadTimes", race.boxDeadTimes), ("collisionDeadTimes", race.collisionDeadTimes), ("dropDeadTimes", race.dropDeadTimes),
            ("reviviedTimes", race.RevivedTimes), ("runPercent", race.runPercent),
            ("rotGold", race.RotGold), ("levelGold", race.LevelGold), ("killGold", race.KillGold), ("coinGold", race.coinGold),
            ("dashTimes", race.dashTimes), ("buffTimes", race.buffTimes), ("rotTimes", race.rotTimes), ("itemTimes", race.itemTimes),
            ("clickNoThank", race.clickNoThank), ("killAmount", race.killAmount),
        ];
        (string Key, object Value)[] asTheyAre =
        [
            ("stageLevel", Data.CurrentStageLevel), ("stageWinCount", Data.CurrentMapWinCount),
            ("openKeyPage", race.openKeyPage), ("saveArrivalPhoto", race.saveArrivalPhoto), ("isRainbowLevel", race.isRainbowLevel),
            ("rainbowJump", race.rainbowJump), ("rainbowCoin", race.rainbowCoin), ("rainbowDiamond", race.rainbowDiamond),
            ("n2oPack", race.n2oPack), ("sewer", race.sewer), ("snowman", race.snowman), ("poop", race.poop), ("panda", race.panda),
            ("sandStorm", race.sandStorm), ("setID1", Data.GetCurSetIDOfBikeRider()), ("setID2", Data.GetCurSetIDOfTurboMark()),
            ("tryRainbowStart", Data.IsShowRainbow), ("tryN2oStart", Data.IsStartUseN2O), ("tryMagnetStart", Data.IsUseMagnet),
            ("tryShieldStart", Data.IsUseShield), ("tryDoublecoinStart", Director.useDoubleCoin ? 1 : 0),
            ("rainbowShow", Director.preIsRainBow ? 1 : 0), ("stageTime", RaceSeconds), ("adNum", race.video_cnt), ("adName", VideoList ?? "0"),
            ("trySkin", Data.CurrentTrySkinId), ("stageStop", race.isOnStuckPointDeath),
        ];
        // ToDictionary throws on a repeated key, so a key may stand only once across both lists.
        return asText.Select(entry => entry with { Value = $"{entry.Value}" }).Concat(asTheyAre).ToDictionary();
    }

    /// <summary>
    /// Numbers go out as text here. A race without videos sends an empty video_name, where
    /// RaceSummary sends "0".
    /// </summary>
    DcRecord RaceExtract(CompetitionRecord race) => new DcRecord().Put(
        ("current_type", race.current_type), ("current_stage", race.current_stage), ("rollcrest_level", race.rollcrest_level.ToText()),
        ("result", race.result.ToText()), ("stage_time", RaceSeconds), ("if_retry", race.RevivedTimes > 0 ? "1" : "0"),
        ("front_buff", race.front_buff), ("stage_rank", race.playerRank.ToText()), ("coins", race.coins.ToText()),
        ("diamond", race.diamond.ToText()), ("driver_dress", race.driver_dress), ("playid", race.playid),
        ("video_cnt", race.video_cnt.ToText()), ("video_name", VideoList ?? ""));
}
