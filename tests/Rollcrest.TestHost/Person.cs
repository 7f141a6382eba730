namespace Rollcrest.TestHost;

/// <summary>How a person rides: they see the game late, look five times a second, and let go by a habit of their own.</summary>
/// <param name="Delay">Seconds between a moment of the game and the finger's answer to it.</param>
public sealed record Person(string Name, float Delay, LetGo LetsGo)
{
    /// <summary>A release comes this much earlier or later than the person meant.</summary>
    public const float Jitter = 0.06f;

    /// <summary>How close to the ground a literal reader of the hint lets go.</summary>
    public const float NearTheGroundSeconds = 0.4f;

    public static readonly Person Reactive = new("upright, 150 ms", 0.15f, LetGo.OnSeeingUpright);
    public static readonly Person Slow = new("upright, 250 ms", 0.25f, LetGo.OnSeeingUpright);
    public static readonly Person Literal = new("near ground, 150 ms", 0.15f, LetGo.NearTheGround);
    public static readonly Person Practised = new("rhythm, 150 ms", 0.15f, LetGo.OnTheRhythm);

    public static readonly IReadOnlyList<Person> All = [Reactive, Slow, Literal, Practised];
}
