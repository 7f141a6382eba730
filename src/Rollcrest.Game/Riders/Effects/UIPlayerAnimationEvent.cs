namespace Rollcrest.Game;

/// <summary>Tells a bike that its fall down a sewer is over. It hears the clip event "OnDropOver" of the animator on its node.</summary>
public sealed class UIPlayerAnimationEvent : Component
{
    public Signal DropOver { get; } = new();

    public void OnDropOver() => DropOver.Raise();

    protected override void OnCreate() => Node.TryGet<Animator>()?.Fired.Add(Relay);

    void Relay(string clipEvent)
    {
        if (clipEvent == nameof(OnDropOver)) OnDropOver();
    }
}
