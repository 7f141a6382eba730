namespace Rollcrest.Engine;

/// <summary>A box in its node's space. Contacts use the upright box around it; rays use its true shape.</summary>
public sealed class Collider(Vector3 centre, Vector3 size) : Component
{
    int boundsVersion = -1;
    Box bounds;
    bool flat;

    public Vector3 Centre { get; set { field = value; boundsVersion = -1; } } = centre;
    public Vector3 Size { get; set { field = value; boundsVersion = -1; } } = size;
    public bool IsTrigger { get; set; }
    public Layers Layer { get; init; }

    /// <summary>Only the half under the slope that rises from the bottom of the box's -z face to the top of its +z face.</summary>
    public bool IsWedge { get; init; }

    /// <summary>The body that this collider moves with; null for scenery.</summary>
    public Body? Body { get; private set; }

    /// <summary>The node that stands for this collider in a contact.</summary>
    public Node Owner => Body?.Node ?? Node;

    public Box Bounds
    {
        get
        {
            if (boundsVersion == Node.PlacementVersion) return bounds;
            boundsVersion = Node.PlacementVersion;
            flat = Node.WorldMatrix.GetDeterminant() == 0;
            return bounds = Box.Around(Centre, Size).Transformed(Node.WorldMatrix);
        }
    }

    /// <summary>Valid after <see cref="Bounds"/> has been read.</summary>
    internal bool IsFlat => flat;

    internal int Slot { get; set; } = -1;
    internal Vector3? LastBodyPosition { get; set; }
    internal int LastBodyTeleports { get; set; }

    public static Collider Trigger(Vector3 centre, Vector3 size) => new(centre, size) { IsTrigger = true };

    protected internal override void OnEnable()
    {
        Body = Node.FirstAbove<Body>();
        LastBodyPosition = null;
        World.Current.Contacts.Add(this);
    }

    protected internal override void OnDisable() => World.Current.Contacts.Remove(this);

    /// <summary>
    /// The distance to the surface, grown by <paramref name="thickness"/> in the node's own units, along a unit direction.
    /// A ray that starts inside misses.
    /// </summary>
    internal float? Cast(Vector3 origin, Vector3 direction, float length, float thickness = 0)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)) return null;
        var start = Vector3.Transform(origin, toLocal) - Centre;
        var along = Vector3.TransformNormal(direction, toLocal);
        var half = Size / 2 + new Vector3(thickness);
        float enter = float.NegativeInfinity, leave = length;

        bool Clip(Vector3 normal, float offset)
        {
            var outside = Vector3.Dot(normal, start) - offset;
            var approach = Vector3.Dot(normal, along);
            if (approach == 0) return outside <= 0;
            if (approach < 0) enter = MathF.Max(enter, -outside / approach);
            else leave = MathF.Min(leave, -outside / approach);
            return enter <= leave;
        }

        var hit = Clip(Vector3.UnitX, half.X) && Clip(-Vector3.UnitX, half.X)
            && Clip(Vector3.UnitY, half.Y) && Clip(-Vector3.UnitY, half.Y)
            && Clip(Vector3.UnitZ, half.Z) && Clip(-Vector3.UnitZ, half.Z)
            && (!IsWedge || Clip(new(0, Size.Z, -Size.Y), 0));
        return hit && enter >= 0 ? enter : null;
    }
}
