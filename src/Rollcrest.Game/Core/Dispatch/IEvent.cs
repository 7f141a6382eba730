/*
 * Lets the dispatcher unpack a fired event into key and payloads.
 */
namespace Rollcrest.Game;

public interface IEvent
{
    uint GetKey();

    object? GetParam1();

    object? GetParam2();
}
