/*
 * Takes the player's bike out of the race and makes it ready again. Death settles the pick-ups and
 * the record, then calls PlayExplode at once or, over a sewer, hangs it on the end of the drop;
 * ShutDown stops the bike in both cases. setDethFalse restores motion, look and start nitro.
 * SetReviveReward has to come after it, since the reset zeroes the fuel and may clear the shield.
 * setArrivalsEnd and ComeDownAtFinish handle a bike that reaches the line.
 */
namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    const int ReviveShieldFrames = 300;
    const float EndlessNitroFuel = 19900, TrialNitroFuel = 1500;

    /// <summary>The fireball, the wreck, and the confetti of the finish.</summary>
    public Node death = null!, PlayerDeathMotor = null!, Rainbow_FX = null!;
    public bool bike_death;

    static bool HasTrialNitro => GameData.Instance.IsStartUseN2O == 1 || GameData.Instance.IsTryRewardUseN2O == 1;

    public override void Death()
    {
        // On the sky road a crash costs no life: it ends only the boost, and the remaining fuel is
        // left as it is.
        if (RainbowMode)
        {
            dash_type = DashType.NO_DASH;
            return;
        }

        Hud.HideShit();
        if (!RaceIsOn || getPlayerZ() >= LevelManager.totalLength) return;

        HandOverPickUps();
        Record.dropDeadTimes++;
        // Rounds down to whole tens: 437 of 1000 gives 4.37, then 4, then 40. The length check
        // keeps a zero out of the division.
        if (LevelManager.totalLength > 0) Record.runPercent = (int)MathF.Floor(getPlayerZ() / LevelManager.totalLength * 10) * 10;
        if (DeathType == EnumDeathType.Stuck) Record.isOnStuckPointDeath = true;

        GameManager.instance.ShortVibration();
        ani.Play("motor_alive");
        rot_obj.LocalRotation = Quaternion.Identity;
        if (DeathType == EnumDeathType.cover) DropIntoSewer();
        else PlayExplode();
        ShutDown();
    }

    public void PlayExplode()
    {
        // Unhooks itself from the drop's end, so that one drop gives one explosion.
        ani.ForgetDrop(PlayExplode);
        motorAnimator?.Play("motor_hide");
        motorAnimator?.Node.Active = false;
        PlayerDeathMotor.Active = true;
        PlayEffect(death);
        dashSound.PlayOnce(explodeSound);
        playerAttackAnimator?.Play("DeathFlyAway_ani");
        GameManager.instance.MakeMistake();
    }

    /// <summary>Makes the bike whole and puts it at rest, for a start or for a revive.</summary>
    public void setDethFalse(bool IsStart)
    {
        if (GameData.Instance.IsUseShield == 0)
        {
            UndeadClock = 0;
            ResetBarrier();
        }

        ResetMotion();
        ResetLook(IsStart);
        engineSound.Pitch = IdlePitch;
        toggleAudio();
        // Must come after ResetMotion, which zeroes dash_fuel and clears the isRevivedReward flag
        // that GiveNitro sets.
        GiveStartNitro();

        // A race that was left from the settings page pays nothing, least of all into the next one.
        if (IsStart) (coin_collected, coin_cd, diamond_collected, diamond_cd) = (0, -1, 0, -1);
        // The level's values go into the shared conf, where BikerMovement reads them at the end of
        // each step. An unknown level leaves conf unchanged.
        if (GameData.Instance.GetLevelUpById(GameData.Instance.CurrentVelocityLevel) is { } level)
            (conf.slowLerp, conf.fastLerp) = (level.velocityLow, level.velocityHigh);
    }

    public void setTrail() => trail?.Seconds = 1;

    public void SetReviveReward()
    {
        // The rate is fuel a frame, so while a boost burns at time scale 1 and suit factor 1, the
        // first revive's 300 lasts 90 frames and a later one's 1000 lasts 240.
        if (Hud.reviveCout == 1) GiveNitro(fuel: 300, rate: 300f / 90);
        else GiveNitro(fuel: 1000, rate: 1000f / 240);
        SetShield(ReviveShieldFrames, revive: true);
        trailParticle?.Stop();
    }

    public void setArrivalsEnd()
    {
        HandOverPickUps();
        StuntGas?.Active = false;
        HideDashMask();
        engineSound.Pitch = sndPitch = IdlePitch;
        Rainbow_FX.Active = true;
        if (ItemRow(GameData.Instance.CurrentUseActionId) is { } action) playerAttackAnimator?.Trigger(action.itemModel);
        dashSound.PlayOnce(cheerSound);
        dust?.Active = false;
        z_speed = 0;
        trail?.Seconds = 99;
        blur?.Enabled = false;
    }

    /// <summary>A bike that flew over the line is set down unjudged, or it would celebrate upside down in the sky.</summary>
    void ComeDownAtFinish()
    {
        const float Share = 0.12f, LeastDrop = 0.05f;
        // A height of 10 becomes 8.8 - 0.05 = 8.75. The share alone would only approach the road;
        // the fixed drop, clamped at 0, makes the height exactly 0, which the test below relies
        // on.
        SetHeight(MathF.Max(0, Node.Position.Y * (1 - Share) - LeastDrop));
        is_onground = Node.Position.Y == 0;
        rot_obj.LocalRotation = Maths.Lerp(rot_obj.LocalRotation, Quaternion.Identity, is_onground ? 1 : 2 * Share);
    }

    void DropIntoSewer()
    {
        ani.DropThen(PlayExplode);
        // Leaving the playing state also makes Death return early if it is called again during the
        // drop.
        GameManager.instance.gameState = GameState.pause;
        GameManager.instance.SetAllAIState(AIState.pause);
    }

    void ShutDown()
    {
        bike_death = true;
        z_speed = motor_speed = dash_fuel = buff_fuel = 0;
        dust?.Active = false;
        HideBoostEffects();
        engineSound.Enabled = false;
        MagnetEffect.Active = false;
        ResetBarrier();
        Hud.hideJumpGuide();
        Hud.hideUserGuide02();
    }

    void ResetMotion()
    {
        UseGroundPhysics();
        DeathType = EnumDeathType.none;
        dash_type = dash_type_prev = DashType.NO_DASH;
        y_speed = z_speed = motor_speed = buff_fuel = dash_fuel = frozenTime = 0;
        PauseFoward = IsInWaterSlide = bike_death = isRevivedReward = RainbowMode = RainbowFall = mousedown_prev = false;
        is_onground = is_onground_prev = true;
        (jump_frames, stunt_type) = (0, FlipType.FWD);
        rot_obj.LocalRotation = Quaternion.Identity;
        // Only the height changes. The remembered positions are read after the teleport, so the
        // next step does not start from the place of the crash.
        Node.Teleport(Node.Position with { Y = 0 });
        (previousPosition, tg_x) = (Node.Position, Node.Position.X);
    }

    void ResetLook(bool standing)
    {
        HideBoostEffects();
        WidenViewLimit();
        Hud.HideShit();
        dust?.Active = true;
        frozenGO?.Active = false;
        Rainbow_FX.Active = PlayerDeathMotor.Active = false;
        motorAnimator?.Node.Active = true;
        motorAnimator?.Play("Tilting");
        // A reset in the middle of a sewer drop would otherwise leave the explosion waiting for
        // the restored bike.
        ani.ForgetDrop(PlayExplode);
        ani.Play("motor_alive");

        playerAttackAnimator?.Enabled = true;
        SetStanding(standing);
        playerAttackAnimator?.Play("LayStand_ani");
        // Starting at the threshold makes the next CheckPose act at once instead of 0.3 seconds
        // later.
        deltaTime = PoseCheckSeconds;
        if (!CrownObject.Exists()) CrownObject = FindCrown();
        CrownObject?.Active = false;

        if (trail is null) return;
        HideTrail(trail);
        trail.Seconds = 0;
        trail.Clear();
    }

    void GiveStartNitro()
    {
        // A reward level is endless by itself; elsewhere it takes both the unlimited trial setting
        // and a start nitro.
        var endless = LevelManager.instance.isRewardLevel() || conf.TrialUnlimitedTime == 1 && GameData.Instance.IsStartUseN2O == 1;
        if (endless || HasTrialNitro) GiveNitro(endless ? EndlessNitroFuel : TrialNitroFuel, TrialFuelRate);
    }

    /// <summary>
    /// Replaces the fuel instead of adding to it, unlike a nitro pack picked up on the road.
    /// </summary>
    void GiveNitro(float fuel, float rate)
    {
        (dash_fuel, fuel_consume, isRevivedReward) = (fuel, rate, true);
        Hud.SetNOSValue(fuel);
    }
}
