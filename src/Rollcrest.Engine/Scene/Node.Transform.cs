namespace Rollcrest.Engine;

public sealed partial class Node
{
    /// <summary>Nothing rides this far in one tick, so a longer move is a jump that is neither swept nor smoothed.</summary>
    public const float LongestStep = 15;

    Placement local = Placement.Identity;
    Placement beforeTick = Placement.Identity;
    long movedOnTick = -1;
    long teleportedOnTick = -1;
    Matrix4x4 worldMatrix;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => rect is null ? local.Position : local.Position + new Vector3(AnchorPoint, 0);
        set => Place(local with { Position = rect is null ? value : value - new Vector3(AnchorPoint, 0) });
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => Place(local with { Rotation = Quaternion.Normalize(value) });
    }

    public Vector3 Scale
    {
        get => local.Scale;
        set => Place(local with { Scale = value });
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null) LocalPosition = value;
            else if (Parent.TryToLocal(value, out var point)) LocalPosition = point;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? local.Rotation : Parent.Rotation * local.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 LocalEuler { get => LocalRotation.ToEuler(); set => LocalRotation = Maths.Euler(value); }
    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Maths.Euler(value); }
    public Vector3 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Changes whenever <see cref="WorldMatrix"/> does, for those who cache something derived from it.</summary>
    public int PlacementVersion
    {
        get
        {
            if (stale) _ = WorldMatrix;
            return field;
        }
        private set;
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
            {
                stale = false;
                var own = Maths.Compose(LocalPosition, local.Rotation, local.Scale);
                worldMatrix = Parent is null ? own : own * Parent.WorldMatrix;
                PlacementVersion++;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Maths.Euler(x, y, z);

    public void LookAt(Vector3 point) => Rotation = Maths.Facing(point - Position);

    /// <summary>Moves without touching anything on the way and without being drawn in between.</summary>
    public void Teleport(Vector3 position)
    {
        Position = position;
        Teleports++;
        MarkTeleported();
    }

    /// <summary>Lets the contacts notice a jump that came after their sweep of the same tick.</summary>
    internal int Teleports { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>False while the node is scaled flat.</summary>
    public bool TryToLocal(Vector3 worldPoint, out Vector3 localPoint)
    {
        var matrix = WorldMatrix;

        // Widgets are often scaled with a z of 0, which must not make them flat.
        if (matrix.Z == Vector4.Zero) matrix.Z = Vector4.UnitZ;
        var invertible = Matrix4x4.Invert(matrix, out var inverse);
        localPoint = invertible ? Vector3.Transform(worldPoint, inverse) : default;
        return invertible;
    }

    /// <summary>Where to draw the node when the display is <paramref name="blend"/> (0..1) of the way through the last tick.</summary>
    public Matrix4x4 DrawMatrix(float blend) => blend < 1 && TryBlend(blend, World.Current.Ticks, out var matrix) ? matrix : WorldMatrix;

    /// <summary>Whether this node or one above it jumped during the current tick.</summary>
    public bool JustTeleported => teleportedOnTick == World.Current.Ticks || Parent?.JustTeleported == true;

    bool TryBlend(float blend, long tick, out Matrix4x4 matrix)
    {
        matrix = default;
        var moved = movedOnTick == tick && teleportedOnTick != tick && rect is null
            && Vector3.DistanceSquared(beforeTick.Position, local.Position) < LongestStep * LongestStep;
        if (Parent is null || !Parent.TryBlend(blend, tick, out matrix))
        {
            if (!moved) return false;
            matrix = Parent is null ? Matrix4x4.Identity : Parent.WorldMatrix;
        }
        var drawn = moved ? Placement.Lerp(beforeTick, local, blend) : local with { Position = LocalPosition };
        matrix = Maths.Compose(drawn.Position, drawn.Rotation, drawn.Scale) * matrix;
        return true;
    }

    void MarkTeleported()
    {
        if (ActiveInScene) teleportedOnTick = World.Current.Ticks;
    }

    void Place(in Placement placement)
    {
        if (placement == local) return;
        if (ActiveInScene && movedOnTick != World.Current.Ticks)
        {
            movedOnTick = World.Current.Ticks;
            beforeTick = local;
        }
        local = placement;
        Invalidate();
    }

    void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }
}
