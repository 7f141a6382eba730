/*
 * Receives dispatched events; its priority for a key orders it among listeners.
 */
namespace Rollcrest.Game;

public interface IEventListener
{
    bool OnFireEvent(uint key, object? param1, object? param2);

    int GetListenerPriority(uint eventKey);

    void AttachEvent();

    void DetachEvent();
}
