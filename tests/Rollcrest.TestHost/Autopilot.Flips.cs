namespace Rollcrest.TestHost;

public sealed partial class Autopilot
{
    /// <summary>A boost acts as a held finger for this many frames after take-off.</summary>
    const int BoostedFrames = 11;

    static float Floor => Bike.RainbowMode ? Bike.RainbowHeight : 0;

    static int FramesToLanding() => FramesToLanding(Bike.Node.Position.Y, Bike.y_speed);

    static int FramesToLanding(float y, float rising)
    {
        var frames = 0;
        do
        {
            y += rising;
            rising = MathF.Max(rising - Bike.gravity, -Bike.FallLimit);
        }
        while (++frames < 600 && (rising > 0 || y > Floor));
        return frames;
    }

    /// <summary>Whether to keep flipping: some later release lands perfectly, or at least better than letting go now.</summary>
    bool CanFlipOn()
    {
        if (Bike.RainbowFall || Bike.RainbowMode) return true;
        var flight = FramesToLanding();
        var goodEnough = MathF.Max(GameConfig.instance.PerfectLandAngle * 0.6f, LandingAngle(0, flight) - 0.01f);
        for (var hold = 1; hold <= flight; hold++)
        {
            if (LandingAngle(hold, flight) < goodEnough) return true;
        }

        return false;
    }

    /// <summary>How far from upright the bike lands when the finger stays down for so many more frames.</summary>
    float LandingAngle(int hold, int flight) => LandingAngle(Bike.stunt_rot_acc + misjudgedAngle, Bike.rot_speed, hold, flight);

    static float LandingAngle(float angle, float spin, int hold, int flight)
    {
        var conf = GameConfig.instance;
        if (Bike.dash_type != DashType.NO_DASH) hold = Math.Max(hold, BoostedFrames - Bike.jump_frames);
        for (var frame = 0; frame < flight; frame++)
        {
            var toUpright = Maths.ShortestTurn(angle, 0);
            var released = MathF.Abs(toUpright) > conf.CorrectTargetAngle ? conf.CorrectRotSpeed * Maths.Sign(toUpright) : conf.ReleaseStuntRotSpeed;
            spin += ((frame < hold ? conf.TouchStuntRotSpeed : released) - spin) * Bike.rotLerp;
            angle += spin;
        }

        return MathF.Abs(Maths.ShortestTurn(angle, 0));
    }
}
