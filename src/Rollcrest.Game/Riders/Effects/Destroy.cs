namespace Rollcrest.Game;

/// <summary>Hides its node after a wait, once in its life.</summary>
public sealed class Destroy : Component
{
    public float WaitTime;

    protected override void OnFirstFrame() => Run(HideLater());

    Routine HideLater()
    {
        yield return Wait.Seconds(WaitTime);
        Node.Active = false;
    }
}
