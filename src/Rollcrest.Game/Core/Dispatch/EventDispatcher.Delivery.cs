/*
 * Delivers events at once or through a pair of queues. FireSynchorEvent walks the subtree
 * immediately, while FireAsynchorEvent stores into the next queue. DispatchEvent empties the
 * current queue, lets each child do the same with its own, then exchanges the two queues.
 */
namespace Rollcrest.Game;

public sealed partial class EventDispatcher
{
    /// <summary>
    /// Static, so all dispatchers share it; it is re-entrant, so a listener may fire again on the
    /// delivering thread.
    /// </summary>
    static readonly Lock m_evtQueueLock = new();

    Queue<IEvent> m_eventQueueNow = [], m_eventQueueNext = [];

    public bool FireSynchorEvent(uint key, object? param1 = null, object? param2 = null)
    {
        lock (m_evtQueueLock) return _DispatchEvent(key, param1, param2);
    }

    /// <summary>Delivered by the first dispatch step that begins after the queues have next been exchanged.</summary>
    public void FireAsynchorEvent(uint key, object? param1 = null, object? param2 = null)
    {
        lock (m_evtQueueLock) m_eventQueueNext.Enqueue(new GameEvent(key, param1, param2));
    }

    public void DispatchEvent()
    {
        // Events fired by listeners during this loop go to the other queue, so the loop isn't fed
        // by its own deliveries.
        lock (m_evtQueueLock)
        {
            while (m_eventQueueNow.TryDequeue(out var queued)) _DispatchEvent(queued);
        }
        foreach (var child in m_ChildDispatcherList.ToArray()) child.DispatchEvent();
        // The exchange comes last, so what was just queued waits for the next call.
        SwapNowAndNextEventQueue();
    }

    public void SwapNowAndNextEventQueue()
    {
        lock (m_evtQueueLock) (m_eventQueueNow, m_eventQueueNext) = (m_eventQueueNext, m_eventQueueNow);
    }

    public bool _DispatchEvent(IEvent? fired) => fired is not null && _DispatchEvent(fired.GetKey(), fired.GetParam1(), fired.GetParam2());

    /// <summary>Children hear an event before their parent.</summary>
    public bool _DispatchEvent(uint key, object? param1, object? param2)
    {
        // Iterates over a copy, because a listener may attach or detach dispatchers during
        // delivery, which would break a loop over the live list.
        foreach (var child in m_ChildDispatcherList.ToArray()) child._DispatchEvent(key, param1, param2);
        return TriggerEvent(key, param1, param2);
    }

    public bool TriggerEvent(IEvent? fired) => fired is not null && TriggerEvent(fired.GetKey(), fired.GetParam1(), fired.GetParam2());

    public bool TriggerEvent(uint key, object? param1, object? param2)
    {
        if (!m_listenerTable.TryGetValue(key, out var listeners)) return false;
        // Count is read again on each pass, so a listener inserted behind the current one is still
        // called for this event.
        for (var i = 0; i < listeners.Count; i++)
        {
            try
            {
                listeners[i].OnFireEvent(key, param1, param2);
            }
            catch (Exception)
            {
                // One listener's failure must not keep the event from the others.
            }
        }
        return false;
    }
}
