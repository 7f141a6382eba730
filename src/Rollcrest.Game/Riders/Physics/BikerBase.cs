namespace Rollcrest.Game;

/// <summary>
/// The motion that the player's bike and the AI bikes share. It is stepped once a frame by its owner: speeds are units a frame,
/// angles are degrees, and every change is multiplied by the time scale.
/// </summary>
public abstract partial class BikerBase : Component
{
    public const string PlayerTag = "Player", BodyTag = "bike_collider", FinishTag = "end_collider";

    /// <summary>How far from the centre line a bike may steer.</summary>
    public const float TrackHalfWidth = 3.5f;

    /// <summary>The speed for which gravity, the fall limit and the jump heights are tuned.</summary>
    protected const float ReferenceSpeed = 0.6f;

    const float DragRecovery = 0.05f, KnockBackDecay = 0.95f, DashLookRatio = 1.06f, CrawlSpeed = 0.12f;
    const int HopFrames = 10;

    public Node? dash_FX, buff_FX, buff_FX2, blue_burner, red_burner, dust, keyBuff_FX, TreasureChestBuff_FX;
    public ParticleEffect? FallDown_FX;
    public MotionBlur? blur;

    /// <summary>Moves bike and rider as one: the wheelie, the flop, the drop into a sewer.</summary>
    public Animator ani = null!;

    /// <summary>The node that flips turn.</summary>
    public Node rot_obj = null!;

    public float baseSpeed = ReferenceSpeed;
    public float motor_speed, x_speed, y_speed, z_speed;
    public float speedLerp = 0.0005f, speed_drag = 1;
    public float gravity, FallLimit, AirDrag;
    public bool is_onground, is_onground_prev;
    public Vector3 previousPosition, damageVelocity;

    public DashType dash_type, dash_type_prev;
    public float dash_fuel, fuel_consume = LowestFuelRate;

    /// <summary>Frames left of a speed pad, and its multiplier.</summary>
    public float buff_fuel, buff_rate;

    /// <summary>Frames left of the shield.</summary>
    public int UndeadClock;
    public bool isReviveShield;
    public EnumDeathType DeathType;

    /// <summary>The brain of an AI bike; null on the player's.</summary>
    public AI? ai;

    public bool IsAI => ai is not null;

    protected static GameConfig conf => GameConfig.instance;
    protected static CompetitionRecord Record => GameManager.instance.CompeRecord;
    protected static bool RaceIsOn => GameManager.instance.gameState == GameState.playing;
    protected static bool IsTutorial => GameData.Instance.isNoviceGuide == 1;

    public virtual float GetSpeedFactor() => motor_speed / baseSpeed;

    /// <summary>The speed to aim for. In the air the finger has no say, and only drag acts.</summary>
    public float BikerSpeed(bool is_mouse_down)
    {
        if (is_onground) return is_mouse_down ? baseSpeed : conf.ReleaseBikeSpeed;
        if (motor_speed > baseSpeed) motor_speed -= motor_speed * AirDrag;
        return motor_speed;
    }

    public void BikerMovement(float target_x_pos, float targetSpeed, Trail? trail = null, ParticleEffect? trailParticle = null)
    {
        if (is_onground) targetSpeed = Drive(targetSpeed, trail, trailParticle);
        else Fly(trail);

        if (dash_fuel <= 0 && buff_fuel <= 0 && trail is not null)
        {
            HideTrail(trail);
            trailParticle?.Stop();
        }

        Advance();
        ShowSpeed();
        if (IsNearPlayer) sideHit(out _);
        if (!IsAI && !IsTutorial && motor_speed < CrawlSpeed) TerrainAdapt();
        else
        {
            Steer(target_x_pos);
            LandingCheck();
        }

        speedLerp = dash_type != DashType.NO_DASH ? conf.fastLerp : targetSpeed > 0.1f ? conf.slowLerp : conf.slowLerpDec;
        (is_onground_prev, dash_type_prev, previousPosition) = (is_onground, dash_type, Node.Position);
    }

    /// <summary>A bike held still in the air, frozen by a snowman, still drops straight onto the road.</summary>
    protected void FallInPlace()
    {
        if (is_onground) return;
        Fly(null);
        Advance();
        LandingCheck();
        (is_onground_prev, dash_type_prev, previousPosition) = (is_onground, dash_type, Node.Position);
    }

    /// <summary>The equipped suit's factor, which only the player enjoys.</summary>
    protected float Suit(SuitAddType bonus) => IsAI ? 1 : GameData.Instance.curSuitAdd[bonus];

    protected void SetHeight(float y) => Node.Position = Node.Position with { Y = y };

    /// <summary>For a bike that stops being stepped, and so would never put them out by itself.</summary>
    protected void HideFlames()
    {
        HideBurners();
        dash_FX?.Active = false;
        buff_FX?.Active = false;
    }

    void HideBurners()
    {
        red_burner?.Active = false;
        blue_burner?.Active = false;
    }

    protected static void PlayEffect(Node? effect) => effect?.TryGet<ParticleEffect>()?.Play();

    protected static void HideTrail(Trail trail) => trail.Emitting = trail.Node.Active = false;

    static void ShowTrail(Trail? trail, ParticleEffect? particles)
    {
        if (trail is not { Emitting: false }) return;
        trail.Emitting = trail.Node.Active = true;
        particles?.Play();
    }

    /// <summary>Returns the target speed with every boost and drag applied.</summary>
    float Drive(float target, Trail? trail, ParticleEffect? trailParticle)
    {
        if (buff_fuel > 0)
        {
            buff_fuel -= Time.Scale;
            if (buff_FX is not null)
            {
                buff_FX.Active = true;
                dash_FX?.Active = false;
                ShowTrail(trail, trailParticle);
            }
        }
        else
        {
            buff_rate = 1;
            buff_FX?.Active = false;
        }

        if (dash_fuel > 0)
        {
            target *= BurnFuel();
            ShowTrail(trail, trailParticle);
        }
        else EndDash();

        target *= buff_rate * speed_drag;
        if (!IsAI && DebugConfig.instance.PlayerTripleSpeed) target *= 3;
        motor_speed += (target - motor_speed) * speedLerp * Time.Scale;
        speed_drag += Time.Scale * (1 - speed_drag) * DragRecovery;
        return target;
    }

    /// <summary>Returns the boost's speed multiplier.</summary>
    float BurnFuel()
    {
        if (dash_type is not (DashType.DASH or DashType.PERFECT_DASH)) return 1;
        var perfect = dash_type == DashType.PERFECT_DASH;
        (perfect ? blue_burner : red_burner)?.Active = true;
        dash_fuel -= fuel_consume * Time.Scale / Suit(SuitAddType.N2OTime);
        return (perfect ? conf.PerfectDashSpeedPercent : conf.NormalDashSpeedPercent) * Suit(SuitAddType.N2OSpeed);
    }

    void EndDash()
    {
        if (!IsAI && dash_type is DashType.DASH or DashType.PERFECT_DASH) EventManager.Instance.PlayerDashStoped.Raise();
        dash_type = DashType.NO_DASH;
        HideBurners();
        CancelSuperDashEffect();
    }

    void Fly(Trail? trail)
    {
        buff_FX?.Active = false;
        if (++jump_frames > HopFrames)
        {
            dust?.Active = false;
            HideBurners();
            dash_type = DashType.NO_DASH;
        }

        if (trail is not null) HideTrail(trail);
    }

    void Advance()
    {
        Node.Position += (new Vector3(0, y_speed, motor_speed) + damageVelocity) * Time.Scale;
        damageVelocity *= MathF.Pow(KnockBackDecay, Time.Scale);
        y_speed = MathF.Max(y_speed - gravity * Time.Scale, -FallLimit);
    }

    void ShowSpeed()
    {
        var fast = motor_speed > DashLookRatio * baseSpeed;
        if (fast) StartDashEffect();
        else blur?.Enabled = false;
        if (!fast || !is_onground) dash_FX?.Active = false;
        if (dash_type == DashType.NO_DASH && dash_type_prev == DashType.PERFECT_DASH) ani.Play("Dash_recover");
    }
}
