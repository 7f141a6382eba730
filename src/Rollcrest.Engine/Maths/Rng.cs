namespace Rollcrest.Engine;

/// <summary>The rules' only source of chance. The world seeds it, so a test can replay a run.</summary>
public static class Rng
{
    static Random Source => World.Current.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when there is no room.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    /// <summary>A generator of its own, for a decision that should not disturb the shared sequence further.</summary>
    public static Random NewGenerator() => new(Source.Next());
}
