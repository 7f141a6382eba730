/*
 * Holds one queued event until delivery, with its key and two optional payloads.
 */
namespace Rollcrest.Game;

public sealed record GameEvent(uint key, object? param1, object? param2) : IEvent
{
    public uint GetKey() => key;

    public object? GetParam1() => param1;

    public object? GetParam2() => param2;
}
