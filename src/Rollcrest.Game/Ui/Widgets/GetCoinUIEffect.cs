namespace Rollcrest.Game;

/// <summary>A handful of coins or diamonds, the node's children, that scatter and then fly to their counter.</summary>
public class GetCoinUIEffect : Component
{
    public const float Lifetime = 2.5f;
    const float StartSpeed = 0.06f;
    const int Scatter = 70;

    /// <summary>0 for coins.</summary>
    public int CoinOrDIamond;
    public Node? target;
    public Vector3 targetPos;

    readonly List<Icon> icons = [];
    float moveSpeed = StartSpeed, spin;

    /// <summary>Seconds in which one icon would add 1 to the shared speed.</summary>
    protected virtual float Inertia => 25;

    protected override void OnFirstFrame()
    {
        if (target is null) targetPos = Node.Parent![CoinOrDIamond == 0 ? "CoinsUI/CoinIcon" : "DiamondUI/DiamondIcon"].Position;
        foreach (var child in Node.Children)
        {
            icons.Add(new(child, child.LocalPosition + new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0)));
            child.LocalPosition = Vector3.Zero;
        }
        Node.Destroy(Lifetime);
    }

    protected override void OnPhysicsStep()
    {
        var flying = false;
        foreach (var icon in icons)
        {
            if (!icon.Node.Exists()) continue;
            moveSpeed += Time.PhysicsStep / Inertia;
            if (icon.Flying) Fly(icon.Node);
            else Spread(icon);
            flying = true;
        }
        // Gone once the last icon has reached its counter, so that nothing is left standing over the screen.
        if (icons.Count > 0 && !flying) Node.Destroy();
    }

    void Spread(Icon icon)
    {
        icon.Node.LocalPosition = Maths.Lerp(icon.Node.LocalPosition, icon.ScatterPoint, moveSpeed);
        if (Vector3.Distance(icon.Node.LocalPosition, icon.ScatterPoint) < 10) (icon.Flying, moveSpeed) = (true, StartSpeed);
    }

    void Fly(Node icon)
    {
        icon.Position = Maths.Lerp(icon.Position, targetPos, moveSpeed);
        icon.LocalEuler = new(0, spin += 2, 0);
        if (Vector2.Distance(icon.Position.AsVector2(), targetPos.AsVector2()) < 1) icon.Destroy();
    }

    sealed record Icon(Node Node, Vector3 ScatterPoint)
    {
        public bool Flying { get; set; }
    }
}
