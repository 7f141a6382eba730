/*
 * Names the overlay's pages; the drop-down's order comes from DebugInfo.Pages instead.
 */
namespace Rollcrest.Game;

public enum EnumDebugInfoType { activityInfo, battleInfo, tryRewardInfo, AIUseTimePerFrame, RCUseTimePerFrame, aiConfigInfo }
