/*
 * Drives the player's bike frame by frame and prepares it for each race. EnterGame works out the
 * base speed and clears the state of the last race. OnFrame then takes one of three paths: outside
 * the race it restores time and updates the rank, while frozen it thaws, and otherwise it runs
 * Tutorial or Race. Both of these read the finger, turn it into targets through ReadTargets and
 * hand them to Ride. Race also counts down the shield and the magnet and checks for the finish
 * line.
 */
namespace Rollcrest.Game;

/// <summary>The player's bike, ridden with one finger: hold to go and to flip, drag to steer.</summary>
public sealed partial class PlayerController : BikerBase
{
    const float TrialFuelRate = 5;

    public static PlayerController instance = null!;

    public Node MainCamera = null!;

    /// <summary>Holds the equipped bike and rider.</summary>
    public Node MotorModel = null!;
    public Animator? playerAttackAnimator, motorAnimator;
    public Trail? trail;
    public ParticleEffect? trailParticle;
    public ParticleEffect LevelUpPS = null!;

    /// <summary>A treasure chest was picked up in this race.</summary>
    public bool luckyBox, debugLuckyBox;

    /// <summary>A start or revive nitro waits for the first touch.</summary>
    public bool isRevivedReward;

    /// <summary>A start or revive nitro is burning.</summary>
    public bool isBurning;

    static UIManager Hud => UIManager.Instance;

    public float getPlayerZ() => Node.Position.Z;

    public float SpeedFactor() => motor_speed / baseSpeed;

    public void OnLevelInit() => ResetBarrier();

    public void EnterGame()
    {
        var data = GameData.Instance;
        luckyBox = RainbowMode = RainbowFall = false;
        userGuide02Count = 0;
        isHighEnd = FSystemSetting.GetGraphicLevel() == EGraphicLevel.HIGH;

        // A level without an entry falls back to ReferenceSpeed and a bike without one to 100
        // percent, which leaves the level's speed unchanged.
        var levelSpeed = data.GetLevelUpById(data.CurrentSpeedLevel)?.speedEffect ?? ReferenceSpeed;
        var bikePercent = data.GetbikeLevelByBikeID(data.CurrentUseBikeId)?.speedPercentage ?? 100;
        conf.TouchBikeSpeed = baseSpeed = levelSpeed * bikePercent / 100;

        // Cleared first, because only BeginTutorial sets a stage; a normal race must stay at 0.
        tut_stage = 0;
        if (IsTutorial) BeginTutorial();
        data.playerSingleGameMaxSpeed = 0;
    }

    protected override void OnCreate()
    {
        instance = this;
        dash_FX?.Active = false;
        FallDown_FX?.Stop();
    }

    protected override void OnFirstFrame()
    {
        engineSound.Pitch = sndPitch;
        UseGroundPhysics();
        DashMask = Hud.Node.Find("BlackCover")?.TryGet<Animator>();
        blur = MainCamera.TryGet<MotionBlur>();
        dust?.Active = false;
    }

    protected override void OnFrame()
    {
        if (!RaceIsOn)
        {
            RestoreTime();
            if (GameManager.instance.gameState == GameState.end && !is_onground && !RainbowMode) ComeDownAtFinish();
            CheckPose();
            UpdateRankDisplay();
        }
        else if (frozenTime > 0)
        {
            // Race is skipped while frozen, so the shield and magnet clocks stand still too.
            Thaw();
            FallInPlace();
        }
        else
        {
            UpdateEnginePitch();
            if (IsTutorial) Tutorial();
            else Race();
        }
    }

    void Race()
    {
        UpdateRankDisplay();
        CheckPose();
        checkGuide02();

        mousedown = MouseButton();
        // The nitro sets dash_type, which MouseButton counts as a held finger, so the boost
        // carries on after the finger lifts.
        if (mousedown && isRevivedReward) IgniteWaitingNitro();
        var (targetX, targetSpeed) = ReadTargets();
        ShieldTheFall();
        Ride(targetX, targetSpeed, IsComingDown ? TurnUpright() : BikerRotSpeed(mousedown));
        if (HasTrialNitro) fuel_consume = TrialFuelRate;

        CountDownCoins();
        CountDownDiamonds();
        updateLevelRes();
        CountDownShield();
        // The magnet goes off on the frame that takes its clock from 1 to 0; a clock already at 0
        // or below just falls further and triggers nothing.
        if (--MagnetClock == 0) GameManager.instance.EnableMagnet(false);
        // RaceIsOn is checked again because the steps above may have ended the race within this
        // frame.
        if (RaceIsOn && getPlayerZ() > LevelManager.getStageTotalLength()) GameManager.instance.ArrivalsEnd();
    }

    void Ride(float targetX, float targetSpeed, float targetRotSpeed)
    {
        AirRotate(targetRotSpeed);
        BikerMovement(targetX, targetSpeed, trail, trailParticle);
        Hud.SetNOSValue(dash_fuel);
        // Must come last: BikerTargetXPos compares it with the next frame's touch, and on a new
        // touch restarts the drag from the bike's own position.
        mousedown_prev = mousedown;
    }

    void IgniteWaitingNitro()
    {
        (isBurning, isRevivedReward, dash_type) = (true, false, DashType.PERFECT_DASH);
        if (!LevelManager.instance.isRewardLevel()) DashMask?.Node.Active = true;
        trailParticle?.Play();
    }

    /// <summary>Gravity grows with the bike's speed, so that a jump lasts as long on any bike.</summary>
    void UseGroundPhysics()
    {
        gravity = conf.GravityAccel * baseSpeed / ReferenceSpeed;
        FallLimit = conf.FallSpeedLimit * baseSpeed / ReferenceSpeed;
        AirDrag = conf.AirDecelRate;
    }

    /// <summary>Carries the hindmost piece of scenery to the front.</summary>
    void updateLevelRes()
    {
        // The list must stay ordered from hindmost to foremost, since only its first piece is
        // tested and a moved piece goes to the end. A piece moves only in the last 41 units of
        // each 100: at z 560, one at 360 is 200 behind and leaps to 760, while at z 555 it would
        // still wait. No piece moves within 400 units of the track's end.
        const float Leap = 400, LeftBehind = 190;
        var (z, pieces) = (getPlayerZ(), LevelManager.instance.roadResList);
        if (z > LevelManager.totalLength - Leap || pieces.Count == 0) return;
        var piece = pieces[0];
        if (z - piece.Position.Z <= LeftBehind || z % 100 < 59) return;
        piece.Teleport(piece.Position + Vector3.UnitZ * Leap);
        pieces.RemoveAt(0);
        pieces.Add(piece);
    }
}
