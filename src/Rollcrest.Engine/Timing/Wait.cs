namespace Rollcrest.Engine;

/// <summary>What a routine yields.</summary>
public readonly struct Wait
{
    internal enum Kinds { NextFrame, Seconds, RealSeconds, Condition, EndOfFrame, Routine }

    internal Kinds Kind { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Inner { get; private init; }

    public static Wait NextFrame => default;

    /// <summary>Until everything has moved and the frame is complete, when a screen capture shows what the player sees.</summary>
    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Kind = Kinds.Seconds, Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealSeconds, Duration = seconds };

    /// <summary>Passes in the same frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Kind = Kinds.Condition, Condition = condition };

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(Routine routine) => new() { Kind = Kinds.Routine, Inner = routine };
}
