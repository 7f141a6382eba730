/*
 * Turns open and close events into one modal page at a time. OpenPopBox shows a page at once when
 * none is up and queues it otherwise. A close request only starts the page's own closing; the next
 * page comes when the hidden page raises UIPopBoxClosed, which PopBoxClosed answers from the
 * queue. The type, the page object and the node's active state change together, so none means an
 * idle manager.
 */
namespace Rollcrest.Game;

/// <summary>Shows one modal page at a time and keeps further requests waiting, oldest first.</summary>
public sealed class PopBoxManager : Component
{
    public static EnumPopBoxType curPopBoxType;

    public Node box = null!;
    public Node? curPopBoxObject;

    readonly Queue<EnumPopBoxType> popList = new();

    public static Template? GetPopBoxPrefab(EnumPopBoxType popBoxType) => Assets.Template("Pages/" + popBoxType switch
    {
        EnumPopBoxType.quest => "QuestUI",
        EnumPopBoxType.sign => "SignManager",
        EnumPopBoxType.activity => "ActivityList",
        EnumPopBoxType.tlactivity => "TLActivityUI",
        EnumPopBoxType.getStamina => "UIGetStaminaPage",
        EnumPopBoxType.notify => "StaminaPushUI",
        EnumPopBoxType.setting => "OptionsUI",
        EnumPopBoxType.exchangeGold => "UIExchangeGoldPopbox",
        EnumPopBoxType.limitReward => "LimitReward",
        EnumPopBoxType.UpdateGame => "UpdateGameUI",
        _ => "",
    });

    protected override void OnCreate()
    {
        curPopBoxType = EnumPopBoxType.none;
        var events = EventManager.Instance;
        events.UIOpenPopBox.Add(OpenPopBox);
        events.UIClosePopBox.Add(ClosePopBox);
        events.UIPopBoxOpened.Add(PopBoxOpened);
        events.UIPopBoxClosed.Add(PopBoxClosed);
        // The node is hidden only after the handlers are in place; Show switches it on.
        Node.Active = false;
    }

    void OpenPopBox(EnumPopBoxType popBoxType)
    {
        EngineLog.Info($"open popBox: {popBoxType}");

        // A dimmer with no page on it could never be dismissed.
        if (GetPopBoxPrefab(popBoxType) is null) EngineLog.Error($"There is no page for the pop box {popBoxType}.");
        else if (curPopBoxType != EnumPopBoxType.none) popList.Enqueue(popBoxType);
        else Show(popBoxType);
    }

    void ClosePopBox(EnumPopBoxType popBoxType)
    {
        EngineLog.Info($"close popBox: {popBoxType}");
        EngineLog.Info($"close popBox: {curPopBoxType}");
        // A request for a page that is still waiting does nothing here: it stays in the queue.
        if (popBoxType == curPopBoxType) curPopBoxObject?.Get<UIPopBoxBase>().ClosePopBox();
    }

    void PopBoxOpened(EnumPopBoxType popBoxType) => EngineLog.Info($"popBox opened: {popBoxType}");

    void PopBoxClosed(EnumPopBoxType popBoxType)
    {
        EngineLog.Info($"popBox closed: {popBoxType}");
        if (popBoxType != curPopBoxType) EngineLog.Error($"unexcepted pop box closed:{popBoxType}  cur: {curPopBoxType}");
        else if (popList.TryDequeue(out var next)) Show(next);
        else (curPopBoxType, curPopBoxObject, Node.Active) = (EnumPopBoxType.none, null, false);
    }

    /// <summary>
    /// Needs a type whose template exists, which OpenPopBox checks before it shows or queues one.
    /// The type is set before the spawn, so events the new page raises while it starts already
    /// match it.
    /// </summary>
    void Show(EnumPopBoxType popBoxType)
    {
        Node.Active = true;
        curPopBoxType = popBoxType;
        curPopBoxObject = GetPopBoxPrefab(popBoxType)!.Spawn(box);
    }
}
