namespace Rollcrest.Game;

public partial class UIManager
{
    public Template VIPWelfareUIPrefab = null!;

    public void OpenVIPWelfareUI() => VIPWelfareUIPrefab.Spawn(Node);

    public void RefreshWelfareEntrance() => ShowEntrance(MainUI["Panel/WelfareBtn"], VIPWelfareUI.IsDue);

    /// <summary>The sale opens once, when the player first reaches the lobby beyond stage 1.</summary>
    bool StartDiscount()
    {
        if (Data.CurrentStageLevel < 2 || Data.DiscountActivityEDate != 0) return false;
        Data.DiscountActivityEDate = (int)Utility.GetNowTime() + Config.discount_E_Date * 3600;
        Prefs.SetInt(nameof(Data.DiscountActivityEDate), Data.DiscountActivityEDate);
        return PushDiscountInTurn();
    }
}
