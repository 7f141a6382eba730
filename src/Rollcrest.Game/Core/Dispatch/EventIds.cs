/*
 * Numbers the events as uint constants, the key type that EventDispatcher uses. The blocks rise
 * through the list without overlapping, so one id can't belong to two classes, and none contains
 * 0, which AttachListenerNow rejects. Being constants, the values are copied into the code that
 * uses them, so a changed number needs every dependent assembly rebuilt.
 */
namespace Rollcrest.Game;

// Each class owns the block of event ids from First to Last.

public static class NetMgrEventDefs
{
    /// <summary>
    /// Both ends are included, so this block holds 12 ids, of which 2004 to 2012 have no name here.
    /// </summary>
    public const uint First = 2001, Last = 2012;
    public const uint CON_ESTABLISH_NEW_TRY = 2001, CON_ESTABLISH_RE_TRY = 2002, CON_ESTABLISHED = 2003;
}

public static class ResMgrEventDefs
{
    public const uint First = 2100, Last = 2105;
    public const uint ASSET_BUNDLE_LOAD_FINISHED = 2100, AUDIO_PREPARE_FINISHED = 2101;
}

public static class HttpMgrEventDefs
{
    public const uint First = 2200, Last = 2207;
    /// <summary>
    /// CON_ESTABLISHED also exists in NetMgrEventDefs as 2003, so the class name decides which
    /// event is meant.
    /// </summary>
    public const uint CON_ESTABLISHED = 2200, CON_ESTABLISH_FAILED = 2201, NO_NET = 2207;
}

public static class DataPoolEventDefs
{
    public const uint First = 2300, Last = 2301;
    /// <summary>
    /// Both ids of the block are named, so another one needs a higher Last.
    /// </summary>
    public const uint TABLE_DATA_LOAD_FINISHED = 2300, RELEASE_UNIT_POOL = 2301;
}

public static class LogicCoreEventDefs
{
    public const uint First = 2400, Last = 2405;
    /// <summary>
    /// The named ids are not contiguous: 2402, 2403 and 2405 belong to the block without a name.
    /// </summary>
    public const uint APPLICATION_PAUSE = 2400, APPLICATION_RESUME = 2401, Game_Pause_Event = 2404;
}

public static class AppMgrEventDefs
{
    /// <summary>
    /// First equals Last, a block of a single id.
    /// </summary>
    public const uint First = 2500, Last = 2500;
    public const uint QUIT_GAME_NOW = 2500;
}

public static class GameLogicEventDefs
{
    /// <summary>
    /// The widest block, with 2868 - 2600 + 1 = 269 ids.
    /// </summary>
    public const uint First = 2600, Last = 2868;
    public const uint GAME_LOAD_FINISHED = 2600, GAME_RESET = 2601, GAME_START = 2602, GAME_END = 2603;
}

public static class DemoEventDefs
{
    public const uint First = 3000, Last = 3000;
    public const uint BUTTON1_CLICKED = 3000;
}

public static class OptionSettingEventDefs
{
    public const uint First = 3700, Last = 3701;
    public const uint SOUND_MUTE_CHANGE = 3700, MUSIC_VOLUME_CHANGE = 3701;
}

public static class GameInfoDataEventDefs
{
    public const uint First = 3800, Last = 3846;
    /// <summary>
    /// Ids 3801 to 3803 lie unnamed between the first two constants.
    /// </summary>
    public const uint RACE_DISTANCE_CHANGE = 3800, GOLD_NUM_CHANED = 3804, DIAMOND_NUM_CHANED = 3805;
}

public static class LodCtrlEventDefs
{
    public const uint First = 4900, Last = 4900;
    public const uint LOD_LEVEL_CHANGED = 4900;
}

public static class LobbyUIEventDefs
{
    /// <summary>
    /// Ids 5185 to 5249 lie between this block and the next and belong to no class.
    /// </summary>
    public const uint First = 5000, Last = 5184;
    public const uint Lobby_TaskSys_Notify = 5000, Lobby_Taken_Prop = 5001;
}

public static class DownloadEventDefs
{
    public const uint First = 5250, Last = 5261;
    public const uint Version_Progress = 5250, Version_GetNewVersion = 5251, Version_Error = 5252;
}

public static class SoundEventDefs
{
    public const uint First = 5300, Last = 5303;
    public const uint Voice_Begin = 5300, Voice_End = 5301;
}

public static class LoginEventDefs
{
    public const uint First = 5400, Last = 5402;
    public const uint Download_Over = 5400;
}

public static class NetEventDefs
{
    public const uint First = 5500, Last = 5501;
    /// <summary>
    /// Separate from the connection events of NetMgrEventDefs and HttpMgrEventDefs, which have
    /// their own numbers.
    /// </summary>
    public const uint Connect_Success = 5500, Connect_Failed = 5501;
}

public static class GuildEventDefs
{
    public const uint First = 5600, Last = 5629;
    public const uint Event_Guild_RefreshRecomList = 5600, Event_Guild_UpdateRecomInfo = 5601;
}

public static class TutorialEventDefs
{
    public const uint First = 5700, Last = 5775;
    public const uint Tutorial_NET_RELOGIN = 5700, Tutorial_CUTSCENES_START = 5701;
}

public static class PvpEventDefs
{
    public const uint First = 6000, Last = 6057;
    public const uint LeaveTeam_Success = 6000, LeaveTeam_Fail = 6001;
}

public static class TeamPVEDefs
{
    public const uint First = 7000, Last = 7033;
    public const uint TEAMPVE_CREATETEAM_SUCCESS = 7000, TEAMPVE_MEMBERLIST_UPDATE = 7001;
}

public static class AutoTestDefs
{
    public const uint First = 7501, Last = 7502;
    /// <summary>
    /// The only named id is the block's last one; 7501 has no name.
    /// </summary>
    public const uint AutoTest_NeedLoginSvr = 7502;
}

public static class LaboratoryEvent
{
    public const uint First = 8000, Last = 8003;
    public const uint LABEVENT_Panel_ItemSelect = 8000, LABEVENT_ReleaseRage_Req = 8001;
}
