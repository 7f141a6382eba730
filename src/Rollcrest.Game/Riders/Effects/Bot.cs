namespace Rollcrest.Game;

/// <summary>A dummy rider that stays where it is put until it is knocked over.</summary>
public sealed class Bot : Component
{
    Body rb = null!;
    Animator? ani;

    public void Death() => ani?.Play("Flop_left_001");

    protected override void OnFirstFrame() => (rb, ani) = (Node.Get<Body>(), Node.FirstInTree<Animator>());

    protected override void OnPhysicsStep()
    {
        if (rb.Velocity != Vector3.Zero) rb.Kick(-rb.Velocity);
    }
}
