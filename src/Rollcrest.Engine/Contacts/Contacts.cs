/*
 * Finds which colliders met during a tick and calls the contact handlers on both sides. Colliders
 * add and remove themselves as they are enabled and disabled; scenery goes only into a list for
 * rays. Resolve measures every box and move, tests the steered ones against the others, sorts the
 * meetings by time and compares them with the pairs of the previous call to choose the handler.
 * The lists, the array and the two dictionaries are reused from tick to tick.
 */
namespace Rollcrest.Engine;

/// <summary>Sweeps every steered body along its move of the tick, and tells both sides what it met in the order of travel.</summary>
public sealed class Contacts
{
    readonly List<Collider> colliders = [];
    readonly List<Meeting> meetings = [];
    Dictionary<Pair, Meeting> touching = [];
    Dictionary<Pair, Meeting> touchingNow = [];
    Swept[] swept = [];

    public int Count => colliders.Count;

    internal List<Collider> RayTargets { get; } = [];

    /// <summary>Apart, so that the rays which do not ask for scenery never pass over it.</summary>
    internal List<Collider> SceneryTargets { get; } = [];

    /// <summary>Every running collider, triggers too, whose upright box overlaps <paramref name="box"/>.</summary>
    public IEnumerable<Collider> Overlapping(Box box) => colliders.Where(collider => collider.Bounds.Overlaps(box));

    internal void Add(Collider collider)
    {
        if (collider.Layer == Layers.Scenery)
        {
            SceneryTargets.Add(collider);
            return;
        }
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        if (collider.Layer != Layers.None) RayTargets.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        if (collider.Layer == Layers.Scenery)
        {
            SceneryTargets.Remove(collider);
            return;
        }
        var last = colliders[^1];
        // The last collider takes over the freed slot, so nothing else shifts: removing B from A,
        // B, C leaves A, C with C in slot 1. Slot must therefore match the list index at all
        // times.
        colliders[last.Slot = collider.Slot] = last;
        colliders.RemoveAt(colliders.Count - 1);
        if (collider.Layer != Layers.None) RayTargets.Remove(collider);
    }

    internal void Resolve()
    {
        FindMeetings(Measure());
        // Sort doesn't keep equal items in order, so ties are settled by the order in which they
        // were found.
        meetings.Sort(static (a, b) => a.Time != b.Time ? a.Time.CompareTo(b.Time) : a.Order - b.Order);

        foreach (var meeting in meetings)
        {
            // An earlier contact of this tick may have hidden one of the two.
            if (!meeting.BothRunning || !touchingNow.TryAdd(meeting.Pair, meeting)) continue;
            // TryAdd lets only the earliest meeting of a pair through, so a body with several
            // colliders reports another object once per tick. Solid pairs are told when they first
            // touch and not again until they have parted; triggers also get Stay and End.
            if (!touching.ContainsKey(meeting.Pair)) Tell(meeting, meeting.IsTrigger ? Begin : Collide);
            else if (meeting.IsTrigger) Tell(meeting, Stay);
        }
        foreach (var (pair, meeting) in touching)
        {
            // A pair that parted because one side stopped running gets no End.
            if (!touchingNow.ContainsKey(pair) && meeting.IsTrigger && meeting.BothRunning) Tell(meeting, End);
        }
        (touching, touchingNow) = (touchingNow, touching);
        touchingNow.Clear();
    }

    ReadOnlySpan<Swept> Measure()
    {
        if (swept.Length < colliders.Count) swept = new Swept[colliders.Count * 2];
        var count = 0;
        foreach (var collider in colliders)
        {
            var bounds = collider.Bounds;
            var steered = collider.Body is { Loose: false };
            // Measured even for a flat collider, which is skipped only below, so its remembered
            // position stays current.
            var move = steered ? MoveOf(collider) : Vector3.Zero;
            if (collider.IsFlat) continue;
            // Bounds are those at the end of the move, so the range is stretched back to the
            // start: a box now at z 4..5 that moved by +3 covers 1..5.
            swept[count++] = new(bounds.Min.Z - MathF.Max(move.Z, 0), bounds.Max.Z - MathF.Min(move.Z, 0), collider, bounds, move, steered);
        }
        return swept.AsSpan(0, count);
    }

    static Vector3 MoveOf(Collider collider)
    {
        var position = collider.Owner.Position;
        // On the first tick after enabling there is no earlier position, so the move is zero.
        var move = position - (collider.LastBodyPosition ?? position);
        var jumped = collider.Owner.JustTeleported || collider.Owner.Teleports != collider.LastBodyTeleports;
        (collider.LastBodyPosition, collider.LastBodyTeleports) = (position, collider.Owner.Teleports);
        // A jump counts as no move; otherwise the body would meet everything between the two
        // places.
        return jumped || move.LengthSquared() > Node.LongestStep * Node.LongestStep ? Vector3.Zero : move;
    }

    void FindMeetings(ReadOnlySpan<Swept> all)
    {
        meetings.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var mover = ref all[i];
            // Every meeting needs a steered side, so loose bodies and still colliders never meet
            // one another.
            if (!mover.Steered) continue;
            for (var j = 0; j < all.Length; j++)
            {
                ref readonly var other = ref all[j];
                if (other.NearZ > mover.FarZ || other.FarZ < mover.NearZ) continue;
                // Two steered colliders come up in both orders, and only the one with j above i is
                // kept. Colliders of one body never meet.
                if (other.Steered && j <= i || other.Collider.Body == mover.Collider.Body) continue;
                if (FirstTouch(mover, other) is { } time) meetings.Add(new(mover.Collider, other.Collider, time, meetings.Count));
            }
        }
    }

    /// <summary>The share of the tick, 0..1, after which the two first overlap.</summary>
    static float? FirstTouch(in Swept a, in Swept b)
    {
        // Treats b as standing still and a as making the whole relative move, then undoes that
        // move to get the distances at the start. If a moves by 4 along z from 0..1 to 4..5 and b
        // stands at 3..4, toNear is 3 - 5 + 4 = 2, so that axis is entered at 2 / 4 = 0.5.
        var move = a.Move - b.Move;
        var toNear = b.Bounds.Min - a.Bounds.Max + move;
        var toFar = b.Bounds.Max - a.Bounds.Min + move;
        float enter = 0, leave = 1;
        for (var axis = 0; axis < 3; axis++)
        {
            if (move[axis] == 0)
            {
                // Without relative movement on this axis a gap never closes, while an overlap sets
                // no limit. Boxes that just touch count as overlapping.
                if (toNear[axis] > 0 || toFar[axis] < 0) return null;
                continue;
            }
            float near = toNear[axis] / move[axis], far = toFar[axis] / move[axis];
            // All axes must overlap at once, so the latest entry and the earliest exit count. A
            // pair that overlaps from the start gives 0.
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }
        return enter <= leave ? enter : null;
    }

    static void Begin(Component listener, Collider other) => listener.OnContactBegin(other);

    static void Stay(Component listener, Collider other) => listener.OnContactStay(other);

    static void End(Component listener, Collider other) => listener.OnContactEnd(other);

    static void Collide(Component listener, Collider other) => listener.OnCollision(other);

    static void Tell(Meeting meeting, Action<Component, Collider> callback)
    {
        Tell(meeting.A.Owner, meeting.B, callback);
        // A collider on a child node has a body's node as its owner, so components beside the
        // collider are told separately.
        if (meeting.A.Node != meeting.A.Owner) Tell(meeting.A.Node, meeting.B, callback);
        Tell(meeting.B.Owner, meeting.A, callback);
        if (meeting.B.Node != meeting.B.Owner) Tell(meeting.B.Node, meeting.A, callback);
    }

    static void Tell(Node node, Collider other, Action<Component, Collider> callback)
    {
        // Indexing with a fresh Count lets a handler add or remove components meanwhile, which
        // would break a foreach over a list. An exception is logged, and the remaining listeners
        // are still told.
        for (var i = 0; i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { Enabled: true, IsDestroyed: false } listener) callback(listener, other);
            }
            catch (Exception error) { EngineLog.Exception(error); }
        }
    }

    readonly record struct Swept(float NearZ, float FarZ, Collider Collider, Box Bounds, Vector3 Move, bool Steered);

    readonly record struct Meeting(Collider A, Collider B, float Time, int Order)
    {
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;
        public bool BothRunning => A.IsRunning && B.IsRunning;
        public Pair Pair => new(A.Owner, B.Owner, IsTrigger);
    }

    /// <summary>Two objects, in either order.</summary>
    readonly record struct Pair(Node A, Node B, bool IsTrigger)
    {
        /// <summary>
        /// The sides can swap between ticks as slots change, so both orders are equal. A trigger
        /// contact and a solid one between the same two nodes are tracked apart.
        /// </summary>
        public bool Equals(Pair other) => IsTrigger == other.IsTrigger && (A == other.A && B == other.B || A == other.B && B == other.A);

        /// <summary>
        /// Exclusive or gives the same hash in either order, as Equals requires.
        /// </summary>
        public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();
    }
}
