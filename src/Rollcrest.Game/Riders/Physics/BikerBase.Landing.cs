namespace Rollcrest.Game;

public abstract partial class BikerBase
{
    /// <summary>What the burn rate tends to as the tank empties.</summary>
    const float LowestFuelRate = 5;

    /// <summary>With no more fuel than this a boost is over too soon to be worth announcing.</summary>
    const float NoticeableFuel = 10;

    const float Righting = 0.08f;
    const int LongestUnjudgedHop = 12;

    /// <summary>Whether even a landing on the head is let off with a normal boost.</summary>
    protected virtual bool LandsSafely => false;

    protected virtual void LandingCheck() => NormalLandingCheck();

    protected void NormalLandingCheck()
    {
        if (Node.Position.Y > 0) is_onground = false;
        else RestOn(0);
    }

    protected void RestOn(float floor)
    {
        SetHeight(floor);
        (is_onground, y_speed) = (true, 0);
        if (!is_onground_prev)
        {
            dust?.Active = true;
            LandingJudge();
            OnLand();
        }

        rot_obj.LocalRotation = Maths.Lerp(rot_obj.LocalRotation, Quaternion.Identity, Righting);
        Node.LocalRotation = Maths.Lerp(Node.LocalRotation, Quaternion.Identity, Righting);
    }

    void LandingJudge()
    {
        if (jump_frames > LongestUnjudgedHop) GiveVerdict(FoldedAngle);
        jump_frames = 0;
        onGround();
    }

    void GiveVerdict(float angle)
    {
        if (!IsAI) Record.rotTimes += Turns;
        FallDown_FX?.Play();
        calcFuelConsume();
        dash_type = DashType.DEATH;
        Touchdown();

        if (angle < conf.PerfectLandAngle * Suit(SuitAddType.perfactLandAngel)) StartBoost(DashType.PERFECT_DASH);
        else if (angle < conf.NormalLandAngle * Suit(SuitAddType.landAngel) || LandsSafely) StartBoost(DashType.DASH);
        else Crash(EnumDeathType.jump);

        if (!IsAI) EventManager.Instance.PlayerLanded.Raise(new LandInfo { LandAngel = angle, DashFuel = dash_fuel });
    }

    void StartBoost(DashType boost)
    {
        dash_type = boost;
        if (dash_fuel <= NoticeableFuel) return;
        if (boost == DashType.PERFECT_DASH)
        {
            ani.Play("Dash_001");
            ShowPerfectDashUI();
            playJetSoundPerfect();
        }
        else
        {
            ShowDashUI();
            playJetSound();
        }

        dash_FX?.Active = true;
        if (!IsAI) Record.dashTimes++;
    }

    /// <summary>More fuel burns faster: a boost lasts 19 frames on 100 fuel, 75 on 500, and never more than 100.</summary>
    void calcFuelConsume()
    {
        var hundreds = Math.Clamp(dash_fuel / 100, 0, 10);
        var frames = hundreds * (20 - hundreds);
        fuel_consume = frames > 0 ? dash_fuel / frames : LowestFuelRate;
    }

    void Crash(EnumDeathType cause)
    {
        DeathType = cause;
        Death();
    }
}
