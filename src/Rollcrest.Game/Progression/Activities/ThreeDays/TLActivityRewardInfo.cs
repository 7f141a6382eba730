namespace Rollcrest.Game;

/// <summary>One of the six reward slots, as it stood when it was asked for.</summary>
public sealed class TLActivityRewardInfo
{
    public string? name;
    public EnumRewardType rewardType;
    public EnumTLACtivityButtonState buttonState;
    public int rewardID, rewardArgs, curLookADTimes, MaxLookADTimes;
    public bool IsPreSelected;

    /// <summary>An item that was ordered the day before is advertised as one video cheaper.</summary>
    public bool HasDiscount => IsPreSelected && rewardType == EnumRewardType.item;

    public int VideosAsked => Math.Max(0, MaxLookADTimes - (HasDiscount ? 1 : 0));
}
