namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    const float RainbowTakeOff = 1.93f, RainbowFlightFrames = 230, UprightRate = 0.12f, FallHaste = 3;
    const int FallShieldFrames = 200;

    public Node? RainbowRoad;
    public float RainbowHeight = 200;

    /// <summary>On the way up to the sky road or on it; falling from its end.</summary>
    public bool RainbowMode, RainbowFall;

    /// <summary>The fall from the sky road, and a drop while frozen, when the rider cannot let go to come down upright.</summary>
    protected override bool LandsSafely => RainbowFall || frozenTime > 0;

    bool IsEndingFall => RainbowFall && Node.Position.Y < (baseSpeed > 0.9f ? 24 : 50);

    /// <summary>Close to either of the sky road's two landings, where the bike rights itself.</summary>
    bool IsComingDown => Node.Position.Y > RainbowHeight && y_speed <= 0 || IsEndingFall;

    protected override void RainbowJump()
    {
        if (is_onground) BeginFlip();
        if (RainbowRoad.Exists() && !RainbowMode) LiftTo(RainbowRoad);
        is_onground = false;
    }

    protected override void LandingCheck()
    {
        if (RainbowMode) RainbowLandingCheck();
        else NormalLandingCheck();
    }

    void RainbowLandingCheck()
    {
        if (y_speed <= 0 && Node.Position.Y <= RainbowHeight) RestOn(RainbowHeight);
    }

    void LiftTo(Node road)
    {
        (y_speed, gravity) = (RainbowTakeOff, conf.GravityAccel);
        (RainbowMode, RainbowFall) = (true, false);
        (Record.isOnRainbowed, Record.rainbowJump) = (true, 1);
        road.Teleport(road.Position with { Z = getPlayerZ() + RainbowFlightFrames * baseSpeed });
        road.Scale = Vector3.One;
        z_speed = baseSpeed;
        motor_speed = MathF.Max(motor_speed, baseSpeed);
        if (motor_speed > 1.1f * baseSpeed) AirDrag *= 4;
        CameraController.instance.UseRainbowCam();
        GameManager.instance.UnvisibleFrontDistance = 0;
    }

    void LeaveRainbowRoad()
    {
        if (!RainbowFall)
        {
            // A bike that leaves in mid-jump carries its flip on; one that rolls off the edge starts counting anew.
            if (is_onground) BeginFlip();
            else onJump();
            is_onground = RainbowMode = false;
            y_speed = 0.3f;
            gravity *= FallHaste;
            FallLimit *= FallHaste;
            motor_speed = MathF.Max(motor_speed, baseSpeed);
        }

        RainbowFall = true;
        GameManager.instance.UnvisibleFrontDistance = 100;
    }

    void ShieldTheFall()
    {
        if (IsEndingFall && !BarrierFx.IsPlaying) SetShield(FallShieldFrames, revive: false);
    }

    /// <summary>The spin takes the new speed at once: easing into it would swing the bike past upright.</summary>
    float TurnUpright() => rot_speed = Maths.ShortestTurn(stunt_rot_acc, 0) * UprightRate;

    void EndRainbowFall()
    {
        CameraController.instance.UseGameCam();
        UseGroundPhysics();
        RainbowFall = false;
        RainbowRoad?.Scale = Vector3.Zero;
    }
}
