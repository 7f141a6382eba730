namespace Rollcrest.Game;

public abstract partial class BikerBase
{
    const float RampClearance = 0.65f;

    public float inWaterSpeedScale = 5;
    public bool IsInWaterSlide;

    /// <summary>How far the bike still is from where it steers.</summary>
    public float x_diff;

    /// <summary>Only bikes that can be seen are kept out of the sides of ramps.</summary>
    bool IsNearPlayer => Node.Position.Z - PlayerController.instance.getPlayerZ() is > -2 and < 150;

    /// <summary>The share of the way to its target that the bike moves sideways in a frame.</summary>
    public virtual float GetSpeedRate() => conf.SideLerpFactor * GetSpeedFactor() * (IsInWaterSlide ? inWaterSpeedScale : 1);

    void Steer(float targetX)
    {
        LerpX(targetX, GetSpeedRate());
        x_diff = targetX - Node.Position.X;
        UpdateRotation();
    }

    void LerpX(float target_pos, float rate) =>
        Node.Position = Node.Position with { X = Maths.Lerp(Node.Position.X, target_pos, rate * Time.Scale) };

    void UpdateRotation()
    {
        var drift = Math.Clamp(previousPosition.X - Node.Position.X, -0.3f, 0.3f);
        var (angles, rate) = (Node.LocalEuler, 0.15f * Time.Scale);
        Node.LocalEuler = new(angles.X, Maths.LerpAngle(angles.Y, -70 * drift, rate), Maths.LerpAngle(angles.Z, 50 * drift, rate));
    }

    /// <summary>Whether the bike steers into the side of a ramp, which then holds it off.</summary>
    bool sideHit(out RayHit hit)
    {
        var (position, side) = (Node.Position, Maths.Sign(x_diff));
        var origin = position + new Vector3(-0.1f * side, 0.1f, -0.4f);
        if (!Rays.Cast(origin, Vector3.UnitX * side, 0.8f, Layers.BoostPlatform, out hit)) return false;
        if (MathF.Abs(position.X - hit.Point.X) < RampClearance) Node.Position = position with { X = hit.Point.X - RampClearance * side };
        return true;
    }

    /// <summary>A bike too slow to jump rests on whatever lies under its wheels.</summary>
    void TerrainAdapt()
    {
        var front = ContactPoint(0.5f, out var frontHit);
        var rear = ContactPoint(-0.5f, out var rearHit);
        var slope = MathF.Atan2(front.Z - rear.Z, front.Y - rear.Y) * Maths.ToDegrees - 90;
        var angles = Node.LocalEuler;
        Node.LocalEuler = angles with { X = Maths.LerpAngle(angles.X, slope, GetSpeedFactor() * 0.4f + 0.1f) };

        var height = (front.Y + rear.Y) / 2;
        SetHeight(height < 0.01f ? 0 : height);
        is_onground = true;
        if (!frontHit || !rearHit) y_speed = 0;
        rot_obj.LocalRotation = Quaternion.Identity;
    }

    Vector3 ContactPoint(float z_offset, out bool is_hit)
    {
        var origin = Node.Position + new Vector3(0, 1, MathF.Cos(Node.Euler.X * Maths.ToRadians) * z_offset);
        is_hit = Rays.Cast(origin, -Vector3.UnitY, 2, Layers.BoostPlatform | Layers.Ground, out var hit);
        return is_hit ? hit.Point : origin - Vector3.UnitY;
    }
}
