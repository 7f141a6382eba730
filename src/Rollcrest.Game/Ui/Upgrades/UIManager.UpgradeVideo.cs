/*
 * Picks one upgrade for a video offer and grants its level once the video is earned.
 * RandomShowUpgradeAD stores the choice in curADType, which RefreshCardLooks and Buy read, and
 * WatchVideoFor clears it again. Earned videos are counted in AdUpgradeCount, and at
 * Config.AdUpgradeTimes offers stop until Config.AdUpgradeCD has passed.
 */
namespace Rollcrest.Game;

// Now and then an upgrade that the player cannot afford is offered for a video.
public partial class UIManager
{
    public EnumUpgradeType curADType;

    bool isInStartCD = true, isCanShowADInThisRound = true, isShowedAdInThisRound;

    public void CheckUpgradeAD()
    {
        if (!isCanShowADInThisRound || isShowedAdInThisRound || !IsCanShowUpgradeAD()) return;
        RandomShowUpgradeAD();
        isShowedAdInThisRound = true;
    }

    void ResetUpgradeADType() => curADType = EnumUpgradeType.none;

    bool IsCanShowUpgradeAD() =>
        curADType == EnumUpgradeType.none && !isInStartCD && Data.AdUpgradeCount < Config.AdUpgradeTimes && Upgrade.All.Any(upgrade => upgrade.IsTooDear);

    void RandomShowUpgradeAD()
    {
        var tooDear = Upgrade.All.Where(upgrade => upgrade.IsTooDear).ToList();
        // The list has at least one entry, because CheckUpgradeAD comes here only after
        // IsCanShowUpgradeAD has found one.
        var offered = tooDear[Rng.Range(0, tooDear.Count)];
        curADType = offered.Type;
        CardOf(offered).StartSweeping();
        FEventSDK.LogADViewEvent(offered.Placement);
    }

    void WatchVideoFor(Upgrade upgrade, Action gain)
    {
        FEventSDK.LogADEvent(upgrade.Placement);
        upgrade.OfferOn("主页面").Play(earned =>
        {
            // Without the reward, or with the top reached meanwhile, nothing is counted and the
            // offer stays.
            if (!earned || upgrade.IsAtTop) return;
            ResetUpgradeADType();
            FEventSDK.LogADCompletedEvent(upgrade.Placement);
            Prefs.SetInt("AdUpgradeCount", ++Data.AdUpgradeCount);
            // The count already includes this video: with a limit of 3, the third one starts the
            // wait.
            if (Data.AdUpgradeCount >= Config.AdUpgradeTimes)
            {
                Prefs.SetInt("LastUpgradeByADTime", Data.LastUpgradeByADTime = (int)Utility.GetNowTime());
                After(Config.AdUpgradeCD, ResetAdUpgradeCount);
            }
            gain();
        });
    }

    void SwitchStartCD() => isInStartCD = false;

    void ResetAdUpgradeCount() => Prefs.SetInt("AdUpgradeCount", Data.AdUpgradeCount = 0);
}
