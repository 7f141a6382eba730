namespace Rollcrest.Content;

/// <summary>Lets the dust on its node rise only while the bike rolls; a paused bike keeps its speed but goes nowhere.</summary>
sealed class WheelDust : Component
{
    const float SlowestDustySpeed = 0.15f;

    float lastZ;

    protected override void OnLateFrame()
    {
        var z = Node.Position.Z;
        Node.Get<ParticleEffect>().Flow(z - lastZ > SlowestDustySpeed && !Node.JustTeleported);
        lastZ = z;
    }
}
