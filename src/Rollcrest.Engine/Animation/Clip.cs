namespace Rollcrest.Engine;

/// <summary>
/// Keyframes for nodes found by name beneath an <see cref="Animator"/>; the name "" is the animator's own node.
/// Moves and turns are offsets from the pose that the node was built in, so one clip fits riders of any build.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    internal enum Channel { Move, Turn, Scale }

    internal sealed record Track(string Bone, Channel Channel, (float Time, Vector3 Value)[] Keys);

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public bool Loops { get; init; }

    /// <summary>The clip that follows this one; without it the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds over which the previous pose melts into this clip.</summary>
    public float BlendIn { get; init; } = 0.1f;

    /// <summary>How values travel between two keys.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];
    internal List<Action<Node, float>> Drivers { get; } = [];

    public Clip Move(string bone, params (float Time, Vector3 Offset)[] keys) => Add(new(bone, Channel.Move, keys));

    public Clip Turn(string bone, params (float Time, Vector3 Angles)[] keys) => Add(new(bone, Channel.Turn, keys));

    public Clip Scale(string bone, params (float Time, Vector3 Factor)[] keys) => Add(new(bone, Channel.Scale, keys));

    /// <summary>Raises <see cref="Animator.Fired"/> when the clip passes that time.</summary>
    public Clip Event(float time, string name)
    {
        Events.Add((time, name));
        return this;
    }

    /// <summary>For what keys cannot say, such as a colour: called each frame with the animator's node and the clip's time.</summary>
    public Clip Drive(Action<Node, float> driver)
    {
        Drivers.Add(driver);
        return this;
    }

    internal Vector3 Sample(Track track, float time)
    {
        var keys = track.Keys;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, Ease.Apply(Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time)));
        }
        return keys[^1].Value;
    }

    Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
