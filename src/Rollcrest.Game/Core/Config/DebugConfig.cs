/*
 * Holds debug switches as public fields and shares one component through a static instance. With
 * CloseDebug set, OnCreate resets the other switches to false and the rotation count to zero.
 */
namespace Rollcrest.Game;

/// <summary>Switches that force outcomes for a designer to try. <see cref="CloseDebug"/> turns them all off.</summary>
public sealed class DebugConfig : Component
{
    public static DebugConfig instance = null!;

    public bool CloseDebug;
    public bool IsDebugTLActivity, IsStartFirstDayTLActivity, AlwaysAutoPopup, UnlimitedSignIn, SignInFromZero;
    public bool MustFlyPerfect, MustJump, MustGetBuff, MustElude, MustResist;
    public bool MustRate, QuickEnd, PlayerTripleSpeed, AtMostOneFlipInAir;
    public int AtLeastFlyRotationTimes;

    protected override void OnCreate()
    {
        // An instance that still exists keeps its place; a later component goes on to reset only
        // its own switches.
        if (!instance.Exists()) instance = this;
        if (!CloseDebug) return;
        IsDebugTLActivity = IsStartFirstDayTLActivity = AlwaysAutoPopup = UnlimitedSignIn = SignInFromZero = false;
        MustFlyPerfect = MustJump = MustGetBuff = MustElude = MustResist = false;
        MustRate = QuickEnd = PlayerTripleSpeed = AtMostOneFlipInAir = false;
        AtLeastFlyRotationTimes = 0;
    }
}
