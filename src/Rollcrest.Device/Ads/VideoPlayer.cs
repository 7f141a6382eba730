namespace Rollcrest.Device;

/// <summary>Plays the card that stands in for every video, and holds the game in the background meanwhile as a phone would.</summary>
public sealed class VideoPlayer
{
    public const int Seconds = 3;

    /// <summary>The game takes a little over 0.2 s of its own time to deliver a result. The ticks bound a stopped clock.</summary>
    const double DeliverySeconds = 0.3, MostDeliveryTicks = 2 * Time.TicksPerSecond;

    readonly Phone phone;
    Node? shield;
    VideoCard? card;
    Action<bool>? closed;
    Action? earned;
    int ticksShown;
    (double Seconds, long Ticks) closedAt;

    internal VideoPlayer(Phone phone)
    {
        this.phone = phone;
        World.Heartbeat.Add(Beat);
    }

    public bool IsShowing => card is not null;

    /// <summary>From the request until the result has had time to arrive; clicks reach nothing but the card.</summary>
    public bool IsBusy => shield is not null;

    public bool IsFinished => IsShowing && ticksShown >= Seconds * Time.TicksPerSecond;

    World World => phone.World;

    /// <summary>
    /// The callbacks come on later frames; the last is told whether the video was watched to its end. <paramref name="whenEarned"/>
    /// comes as soon as the video has run out, while its last page still covers the game, so that a game closed or killed
    /// on that page has already had its reward.
    /// </summary>
    internal bool TryPlay(bool rewarded, Action? started, Action<bool> whenClosed, Action? whenEarned = null)
    {
        if (phone.Ads != AdBehaviour.Normal || closed is not null) return false;
        (closed, earned) = (whenClosed, whenEarned);
        if (shield is null) (shield = VideoCard.Shield()).SetParent(World.SystemCanvas);
        World.Post(() =>
        {
            EngineLog.Guard(started);
            ticksShown = 0;
            card = new(rewarded, Close);
            card.Node.SetParent(shield);
        });
        return true;
    }

    void Beat()
    {
        if (card is not null)
        {
            World.SetCovered(true);
            card.Show((float)++ticksShown / Time.TicksPerSecond);
            if (IsFinished && earned is { } tell)
            {
                earned = null;
                World.PostEvenWhilePaused(tell);
            }
        }
        else if (shield is not null && closed is null && HasHadTimeToDeliver())
        {
            shield.DestroyNow();
            shield = null;
        }
    }

    bool HasHadTimeToDeliver() => World.ScaledSeconds - closedAt.Seconds > DeliverySeconds || World.Ticks - closedAt.Ticks > MostDeliveryTicks;

    void Close()
    {
        var (watched, tell) = (IsFinished, closed!);
        card!.Node.Active = false;
        card.Node.Destroy();
        (card, closed, earned, closedAt) = (null, null, null, (World.ScaledSeconds, World.Ticks));
        phone.Journal.Write("video", ("watched", watched));
        World.SetCovered(false);
        World.Post(() => tell(watched));
    }
}
