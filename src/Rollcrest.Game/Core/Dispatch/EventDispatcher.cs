/*
 * Keeps the listeners of each event key and the child dispatchers in lists ordered by priority.
 * The "Now" methods change those lists directly; the deferred ones queue an action that UpdateTree
 * later runs in the order it was queued. The delivery methods read the same lists, so changes
 * asked for during a delivery can wait until UpdateTree.
 */
using System.Collections.Concurrent;

namespace Rollcrest.Game;

/// <summary>
/// A tree of dispatchers for numbered events, with priorities and queues. The game's own notifications use <see cref="EventManager"/>.
/// The "Next" and "Fire" methods are safe from any thread; the rest belong to the thread that updates and dispatches.
/// </summary>
public sealed partial class EventDispatcher
{
    /// <summary>
    /// Each list runs from highest to lowest priority; a list emptied by detaching stays in the
    /// table.
    /// </summary>
    readonly Dictionary<uint, List<IEventListener>> m_listenerTable = [];
    readonly List<EventDispatcher> m_ChildDispatcherList = [];
    readonly ConcurrentQueue<Action> m_listenersToUpdateCache = [], m_dispatchersToUpdateCache = [];

    /// <summary>
    /// Read only when a dispatcher is inserted somewhere, so changing it later doesn't move a child
    /// already attached.
    /// </summary>
    public int dispatcherPriority { get; set; }

    public void AttachListenerNow(IEventListener? listener, uint key)
    {
        // Key 0 means no event, so nothing can be registered under it.
        if (listener is null || key == 0) return;
        m_listenerTable.TryAdd(key, []);
        InsertByPriority(m_listenerTable[key], listener, each => each.GetListenerPriority(key));
    }

    public void DetachListenerNow(IEventListener listener, uint key)
    {
        // A key nobody has listened to is silently ignored; only key 0 is reported.
        if (key == 0) Log.Error("EventDispacher, DetachListenerNow: failed due to no listener or event key specified.");
        else m_listenerTable.GetValueOrDefault(key)?.Remove(listener);
    }

    public bool ListenerAttached(IEventListener listener, uint key) => m_listenerTable.TryGetValue(key, out var list) && list.Contains(listener);

    public void AttachListenerNext(IEventListener listener, uint key) => m_listenersToUpdateCache.Enqueue(() => AttachListenerNow(listener, key));

    public void DetachListenerNext(IEventListener listener, uint key) => m_listenersToUpdateCache.Enqueue(() => DetachListenerNow(listener, key));

    public void AttachDispatcherNow(EventDispatcher? child)
    {
        if (child is null) Log.Error("EventDispacher, AttachDispatcherNow: failed due to null dispatcher");
        else InsertByPriority(m_ChildDispatcherList, child, each => each.dispatcherPriority);
    }

    public void DetachDispatcherNow(EventDispatcher child) => m_ChildDispatcherList.Remove(child);

    public void AttachDispatcherNext(EventDispatcher child) => m_dispatchersToUpdateCache.Enqueue(() => AttachDispatcherNow(child));

    /// <summary>
    /// Deferred until UpdateTree, although the name lacks "Next"; DetachDispatcherNow is the
    /// immediate form.
    /// </summary>
    public void DetachDispatcher(EventDispatcher child) => m_dispatchersToUpdateCache.Enqueue(() => DetachDispatcherNow(child));

    /// <summary>Applies the deferred changes of the whole subtree.</summary>
    public void UpdateTree()
    {
        while (m_dispatchersToUpdateCache.TryDequeue(out var change)) change();
        while (m_listenersToUpdateCache.TryDequeue(out var change)) change();
        // Runs after this node's own changes, so a child attached above is updated in the same
        // call and one detached above is not.
        foreach (var child in m_ChildDispatcherList) child.UpdateTree();
    }

    /// <summary>
    /// Children are only dropped from the list; their own listeners and queues stay as they are.
    /// </summary>
    public void Clear()
    {
        m_listenerTable.Clear();
        m_ChildDispatcherList.Clear();
        m_listenersToUpdateCache.Clear();
        m_dispatchersToUpdateCache.Clear();
        lock (m_evtQueueLock)
        {
            m_eventQueueNow.Clear();
            m_eventQueueNext.Clear();
        }
    }

    static void InsertByPriority<T>(List<T> list, T newcomer, Func<T, int> priority)
    {
        // Skips all entries of equal or higher priority, so equals keep their order of arrival:
        // adding 50 to 100, 50, 0 puts it at index 2. An item already present is neither added
        // twice nor moved.
        if (!list.Contains(newcomer)) list.Insert(list.TakeWhile(each => priority(each) >= priority(newcomer)).Count(), newcomer);
    }
}
