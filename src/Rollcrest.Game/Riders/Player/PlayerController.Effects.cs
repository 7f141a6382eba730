/*
 * Shows the player's speed, jumps and landings through blur, screen mask, smoke and HUD prompts.
 * Most methods are hooks that BikerBase or its other parts call: StartDashEffect on each step at
 * high speed, CancelSuperDashEffect on each grounded step without fuel, so both must bear being
 * repeated. The bike's flip smoke is rebuilt by BindGas together with the avatar, shown by onJump
 * and hidden by OnLand.
 */
namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    const float WidestView = 105, DashMaskFadeSeconds = 0.3f, LowestFpsForBlur = 45;

    public ParticleEffect? FlipFX;

    /// <summary>Smoke that draws the flips in the air.</summary>
    public Node? StuntGas;

    /// <summary>Darkens the edges of the screen during a start or revive nitro.</summary>
    public Animator? DashMask;
    bool isHighEnd;

    /// <summary>Gives the equipped bike its flip smoke, and returns the place of its exhaust.</summary>
    public Vector3 BindGas()
    {
        StuntGas?.DestroyNow();
        // A model without a RoundGas node uses its own root, so smoke and burners still get a
        // place.
        var StuntGasPoint = MotorModel.Children[0].FindDeep("RoundGas") ?? MotorModel;
        var gas = ItemRow(GameData.Instance.CurrentUseBikeId)?.itemFX;
        StuntGas = Assets.Template("PlayerChoose/GasSmokes/" + gas)?.Build().Hidden();
        StuntGas?.SetParent(StuntGasPoint);
        return StuntGasPoint.Position;
    }

    protected override void StartDashEffect()
    {
        if (blur is not null && isHighEnd && GameManager.instance.AvgFPS > LowestFpsForBlur)
        {
            var ratio = SpeedFactor();
            // Up to a ratio of 1.3 the blur stays at its minimum. Above that it grows with speed:
            // if the product were 2, a ratio of 1.5 would give 0.75 of the range.
            var strength = ratio <= 1.3f ? 0 : ratio / (conf.PerfectDashSpeedPercent * conf.BoostBuffDashBonus);
            blur.Enabled = is_onground;
            blur.Amount = conf.BlurFactorMin + strength * (conf.BlurFactorMax - conf.BlurFactorMin);
        }

        DashMask?.Play("BlackCover");
    }

    protected override void CancelSuperDashEffect()
    {
        // The fuel can run out while the bike is still fast, so the look is kept until the speed
        // falls below 1.01 times the base speed.
        if (motor_speed >= 1.01f * baseSpeed) return;
        isBurning = false;
        WidenViewLimit();
        // The timer check stops later frames from restarting the fade while it is already running.
        if (DashMask is not { Node.Active: true } || HasTimer(nameof(HideDashMask))) return;
        DashMask.Play("BlackCover_Back");
        After(DashMaskFadeSeconds, HideDashMask);
    }

    protected override void onJump()
    {
        Hud.PalyerLiftoff();
        StuntGas?.Active = true;
    }

    protected override void OnLand()
    {
        if (RainbowFall) EndRainbowFall();
        StuntGas?.Active = false;
        Hud.hideJumpGuide();
        GameManager.instance.ShortVibration();
    }

    protected override void OnTurnAround() => FlipFX?.Play();

    protected override void OnTouchBox() => GameManager.instance.ShortVibration();

    protected override void ShowDashUI() => Hud.SpeedUpRemindUI();

    protected override void ShowPerfectDashUI() => Hud.SprintSpeedRemindUI();

    protected override void Touchdown() => Hud.TouchdownHandle();

    protected override void SpinCoin() => Hud.TurnCoinsAddition();

    static ItemEntity? ItemRow(int id) => GameData.Instance.ItemDataBase.Entities.Find(item => item.itemID == id);

    void WidenViewLimit() => MainCamera.Get<FovController>().Fov_MaxParam = WidestView;

    void HideDashMask() => DashMask?.Node.Active = false;

    void HideBoostEffects()
    {
        HideFlames();
        HideDashMask();
        StuntGas?.Active = false;
        blur?.Enabled = false;
        trailParticle?.Stop();
    }
}
