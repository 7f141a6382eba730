/*
 * Declares the overlay's page names and a DebugInfo component whose Show methods have empty
 * bodies, so calling them writes nothing to InfoList.
 */
namespace Rollcrest.Game;

public enum EnumDebugInfoType { activityInfo, battleInfo, tryRewardInfo, AIUseTimePerFrame, RCUseTimePerFrame, aiConfigInfo }

public partial class DebugInfo : Component
{
    public static DebugInfo Instance = null!;
    public EnumDebugInfoType ShowType;
    public List<Label> InfoList = [];
    public void ShowBattleInfo() { }
    public void ShowAIConfig() { }
    public void ShowTryRewardInfo() { }
}
