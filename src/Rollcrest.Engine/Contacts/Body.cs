namespace Rollcrest.Engine;

/// <summary>
/// Makes the colliders on and beneath its node one moving thing, whose contacts are heard at this node.
/// A body is steered by its own code and swept along its path, unless it is <see cref="Loose"/>.
/// </summary>
public sealed class Body : Component
{
    const float Gravity = 30, Bounce = 0.35f, GroundFriction = 0.6f;

    float floor;
    Vector3 spin;
    bool flying;

    /// <summary>Lies still until <see cref="Kick"/> sends it tumbling.</summary>
    public bool Loose { get; init; }

    public Vector3 Velocity { get; private set; }

    /// <summary>An instant change of velocity, in units a second.</summary>
    public void Kick(Vector3 change)
    {
        if (!flying) floor = Node.Position.Y;
        flying = true;
        Velocity += change;
        spin = new Vector3(Velocity.Z, Velocity.X, -Velocity.X) * 9;
    }

    protected internal override void OnDisable() => (flying, Velocity) = (false, default);

    protected internal override void OnFrame()
    {
        if (!flying) return;
        Velocity -= Vector3.UnitY * Gravity * Time.Delta;
        var position = Node.Position + Velocity * Time.Delta;
        if (position.Y < floor)
        {
            position.Y = floor;
            Velocity *= new Vector3(GroundFriction, -Bounce, GroundFriction);
            spin *= GroundFriction;
            flying = Velocity.LengthSquared() > 1;
        }
        Node.Position = position;
        Node.LocalRotation *= Maths.Euler(spin * Time.Delta);
    }
}
