/*
 * Plays keyframe clips on the nodes beneath its own. Each late frame it follows at most one
 * transition, advances ClipTime, samples the tracks into every bone's Wanted placement, blends
 * that with the pose shown when the clip began, and writes the result to the nodes; then it raises
 * events and goes on to Next. Bones are looked up when a clip first needs them and then kept.
 * Play, flags and triggers only change state, which reaches the nodes in the next Apply; Pose
 * calls that at once.
 */
namespace Rollcrest.Engine;

/// <summary>A state machine whose states are clips. It starts in the first clip, and again whenever its node is shown.</summary>
public sealed class Animator(IReadOnlyList<Clip> clips, IReadOnlyList<Transition>? transitions = null) : Component
{
    /// <summary>
    /// A null records that no node has the name, so the tree isn't searched for it again.
    /// </summary>
    readonly Dictionary<string, Bone?> bonesByName = [];
    /// <summary>
    /// Holds the bones of all clips bound so far, so one that the current clip doesn't track goes
    /// back to its rest pose.
    /// </summary>
    readonly List<Bone> bones = [];
    readonly HashSet<string> flags = [];
    readonly HashSet<string> triggers = [];
    Bone?[] trackBones = [];
    Clip? boundClip;
    Clip clip = clips[0];
    float sinceStart;
    bool blending, atRest;

    public string CurrentClip => clip.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime { get; private set; }

    public float Speed { get; set; } = 1;
    public Signal<string> Fired { get; } = new();

    public bool Has(string clipName) => Find(clipName) is not null;

    /// <summary>A clip that is still running carries on, unless <paramref name="restart"/>. An unknown name is ignored.</summary>
    public void Play(string clipName, bool restart = false)
    {
        // A finished clip that holds its last pose still counts as current, so it takes a restart
        // to play it again.
        if (Find(clipName) is not { } next || next == clip && !restart) return;
        (clip, ClipTime, sinceStart, blending, atRest) = (next, 0, 0, true, false);
        // Copying what is shown lets a blend that is cut short carry on from the mixed pose
        // without a jump.
        foreach (var bone in bones) bone.BlendFrom = bone.Shown;
    }

    public bool GetFlag(string name) => flags.Contains(name);

    public void SetFlag(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    /// <summary>
    /// The name waits until a transition uses it or the node is hidden; raising it twice before
    /// then counts once.
    /// </summary>
    public void Trigger(string name) => triggers.Add(name);

    /// <summary>Puts the tree in one frame of a clip, also when it is not alive, as for a portrait.</summary>
    public void Pose(string clipName, float time)
    {
        Play(clipName, restart: true);
        (ClipTime, blending) = (time, false);
        Apply();
    }

    protected internal override void OnDisable()
    {
        // Switching off only this component keeps its place in the clip. Hiding the node resets
        // it, and flags survive both.
        if (Node.ActiveInScene) return;
        (clip, ClipTime, blending, atRest) = (clips[0], 0, false, false);
        triggers.Clear();
    }

    protected internal override void OnLateFrame()
    {
        FollowTransitions();
        if (atRest) return;

        // Kept aside because a listener of Fired may call Play, which changes both while the
        // events are still being raised.
        var (playing, from) = (clip, ClipTime);
        var step = Time.Delta * Speed;
        var to = from + step;
        sinceStart += step;
        ClipTime = playing.Loops ? Maths.Wrap(to, playing.Seconds) : MathF.Min(to, playing.Seconds);
        Apply();

        var ended = !playing.Loops && to >= playing.Seconds;
        // A clip shorter than its BlendIn ends in mid-blend, so frames go on until the blend is
        // done.
        atRest = ended && !blending;
        foreach (var (time, name) in playing.Events)
        {
            // A frame covers the times from its start up to, but not including, its end, so an
            // event on the seam isn't raised twice. An event at Seconds itself goes out with the
            // frame that ends the clip, and the first test keeps it from repeating while a blend
            // still runs.
            if (from < playing.Seconds && time >= from && (time < to || ended)) Fired.Raise(name);
        }
        // If a listener has already switched to another clip, that choice beats Next.
        if (ended && clip == playing && playing.Next is { } next) Play(next);
    }

    Clip? Find(string clipName)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == clipName) return clips[i];
        }
        return null;
    }

    void FollowTransitions()
    {
        for (var i = 0; i < transitions?.Count; i++)
        {
            var (from, to, parameter, value) = transitions[i];
            if (from is not null && from != clip.Name) continue;
            // Removing the name uses the trigger up. A transition whose Value is false never takes
            // one.
            var triggered = value && triggers.Remove(parameter);
            if (!triggered && flags.Contains(parameter) != value) continue;
            Play(to, restart: triggered);
            // The first match ends the search even if its clip is already playing, so the order of
            // the list is the priority.
            return;
        }
    }

    void Apply()
    {
        if (boundClip != clip) Bind();
        // Starting from rest each time drops last frame's offsets, since Take replaces only one
        // channel.
        foreach (var bone in bones) bone.Wanted = bone.Rest;
        for (var i = 0; i < clip.Tracks.Count; i++) trackBones[i]?.Take(clip.Tracks[i].Channel, clip.Sample(clip.Tracks[i], ClipTime));

        // Once off, the blend stays off until the next Play. A BlendIn of 0 fails this test at
        // once, so the division below never sees it.
        blending &= sinceStart < clip.BlendIn;
        foreach (var bone in bones) bone.Show(blending ? Placement.Lerp(bone.BlendFrom, bone.Wanted, sinceStart / clip.BlendIn) : bone.Wanted);
        foreach (var driver in clip.Drivers) driver(Node, ClipTime);
    }

    void Bind()
    {
        boundClip = clip;
        if (trackBones.Length < clip.Tracks.Count) trackBones = new Bone?[clip.Tracks.Count];
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var name = clip.Tracks[i].Bone;
            if (!bonesByName.TryGetValue(name, out var bone))
            {
                var node = name.Length == 0 ? Node : Node.FindDeep(name);
                bonesByName[name] = bone = node is null ? null : new(node);
                if (bone is not null) bones.Add(bone);
            }
            trackBones[i] = bone;
        }
    }

    sealed class Bone
    {
        readonly Node node;

        public readonly Placement Rest;
        public Placement Wanted, Shown, BlendFrom;

        public Bone(Node node)
        {
            this.node = node;
            Rest = Shown = BlendFrom = new(node.LocalPosition, node.LocalRotation, node.Scale);
        }

        public void Take(Clip.Channel channel, Vector3 value) => Wanted = channel switch
        {
            Clip.Channel.Move => Wanted with { Position = Rest.Position + value },
            Clip.Channel.Turn => Wanted with { Rotation = Rest.Rotation * Maths.Euler(value) },
            _ => Wanted with { Scale = Rest.Scale * value },
        };

        /// <summary>Only what changed is written, which leaves the rest of the node to the game's own code.</summary>
        public void Show(in Placement placement)
        {
            if (placement.Position != Shown.Position) node.LocalPosition = placement.Position;
            if (placement.Rotation != Shown.Rotation) node.LocalRotation = placement.Rotation;
            if (placement.Scale != Shown.Scale) node.Scale = placement.Scale;
            Shown = placement;
        }
    }
}
