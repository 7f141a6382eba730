namespace Rollcrest.Content;

/// <summary>Turns a wheel by the distance that it covers.</summary>
sealed class Rolling(float radius) : Component
{
    // Any faster and the spokes would seem to stand still or run backwards.
    const float MostDegreesAFrame = 29;

    Vector3 lastPosition;
    float angle;

    protected override void OnEnable() => lastPosition = Node.Position;

    protected override void OnLateFrame()
    {
        var covered = Vector3.Dot(Node.Position - lastPosition, Node.Parent!.Forward);
        lastPosition = Node.Position;
        if (covered == 0) return;
        angle = Maths.Wrap(angle + Math.Clamp(covered / radius * Maths.ToDegrees, -MostDegreesAFrame, MostDegreesAFrame), 360);
        Node.LocalEuler = new(angle, 0, 0);
    }
}
