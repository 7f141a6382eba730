namespace Rollcrest.Device;

/// <summary>One kind of ad of the publisher's network: it holds at most one, and answers every load and every play.</summary>
sealed class AdSlot(Phone phone, bool rewarded) : IAdSlot
{
    string? held;

    public event Action<string>? Loaded, PlayStarted, PlayEnded;
    public event Action<string, AdError>? LoadFailed, PlayFailed;
    public event Action<string, bool>? Closed;

    // The card leads nowhere, so there is nothing on it to click.
    public event Action<string>? Clicked { add { } remove { } }

    public void Load(string placementId) => phone.World.Post(() =>
    {
        held = phone.HasFill ? placementId : null;
        if (held is null) LoadFailed?.Invoke(placementId, new(4001, "No fill"));
        else Loaded?.Invoke(placementId);
    });

    public bool IsReady(string placementId) => held == placementId && phone.HasFill;

    public void Play(string placementId)
    {
        var playing = IsReady(placementId) && phone.Video.TryPlay(rewarded, () => PlayStarted?.Invoke(placementId),
            watched => Closed?.Invoke(placementId, watched), () => PlayEnded?.Invoke(placementId));
        held = null;
        if (!playing) phone.World.Post(() => PlayFailed?.Invoke(placementId, new(4006, "The video could not be played")));
    }
}
