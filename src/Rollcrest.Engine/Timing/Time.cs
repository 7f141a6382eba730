namespace Rollcrest.Engine;

/// <summary>Game time. The rules run exactly <see cref="TicksPerSecond"/> frames a second, whatever the display does.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;
    public const float RealDelta = 1f / TicksPerSecond;

    public static float Scale { get => World.Current.TimeScale; set => World.Current.TimeScale = MathF.Max(0, value); }

    /// <summary>Scaled seconds in this frame.</summary>
    public static float Delta => Scale * RealDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Elapsed => (float)World.Current.ScaledSeconds;

    public static float RealElapsed => (float)World.Current.RealSeconds;
    public static long Frame => World.Current.Ticks;

    /// <summary>Scaled seconds between two <see cref="Component.OnPhysicsStep"/> calls.</summary>
    public static float PhysicsStep { get => World.Current.PhysicsStep; set => World.Current.PhysicsStep = value; }
}
