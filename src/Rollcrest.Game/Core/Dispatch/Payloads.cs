/*
 * Groups small immutable records that carry the details of an event, compared by value.
 */
namespace Rollcrest.Game;

public sealed record InLevelEvent(int eventID, object? sender, ushort ownerUnitId)
{
    /// <summary>
    /// Taken once at construction; it counts in equality, so the same arguments at different times
    /// give unequal records.
    /// </summary>
    public float timeStamp { get; } = Time.Elapsed;
}

public sealed record KeyCodeEvent(Key keyCode);

public sealed record CameraMoveEvent(float deltaPixelX, float deltaPixelY);

public sealed record PlayerAimingEvent(bool isAiming, float aimingTime);

public sealed record StartVoiceEvent(float volume, float blendDuration);

public sealed record StopVoiceEvent(float volume, float blendDuration);

public sealed record TaskCustomIDEvent(int customEventID);

public sealed record TouchEndEvent(float DeltaX, float DeltaY, float TouchStartTime, float TouchEndTime);

public sealed record TouchLeftMostPosEvent(float x, float y);
