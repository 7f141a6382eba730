namespace Rollcrest.Game;

/// <summary>Lets the player choose when several live events are running.</summary>
public sealed class ActivityList : UIPopBoxBase
{
    public const float RowWidth = 560, singleHeight = 144;

    /// <summary>The rows that the page shows without scrolling; it is built this tall and gives back the room of rows that are missing.</summary>
    public const int RowsInView = 3;

    public Button closeBtn = null!;
    public Template rowTemplate = null!;
    public Node activityListContent = null!;

    /// <summary>The window that the rows scroll in, hung from the top of the page.</summary>
    public Node scroll = null!;

    /// <summary>The rows take these in turn.</summary>
    public (Colour Title, Colour Description)[] rowColours = [];

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.activity;

    protected override void OnCreate()
    {
        base.OnCreate();
        closeBtn.Clicked.Add(OnClickClose);
        EventManager.Instance.GotoActivity.Add(OnGotoActivity, this);
    }

    protected override void OnFirstFrame() => SetList(UIManager.Instance.ActivityShowInfos);

    static void OnClickClose()
    {
        FEventSDK.LogClickEvent("closeMainpageActivityBtn");
        EventManager.Instance.UIClicked.Raise(UIClickType.closeActivityList);
    }

    void SetList(List<ActivityShowInfo> entries)
    {
        FitRows(entries.Count);
        activityListContent.Size = new(RowWidth, entries.Count * singleHeight);
        foreach (var (index, entry) in entries.Index())
        {
            var row = rowTemplate.Spawn(activityListContent).Get<ActivityInfoUI>();
            var (title, description) = rowColours[index % rowColours.Length];
            row.Node.AnchoredPosition = new(0, -(index + 0.5f) * singleHeight);
            row.SetShowInfo(entry);
            row.SetColor(title, description);
        }
    }

    void FitRows(int count)
    {
        var spare = (RowsInView - Math.Clamp(count, 1, RowsInView)) * singleHeight;
        Node.Size -= new Vector2(0, spare);
        scroll.Size -= new Vector2(0, spare);
        scroll.AnchoredPosition += new Vector2(0, spare / 2);
    }

    void OnGotoActivity(ActivityShowInfo entry)
    {
        FEventSDK.LogClickEvent("enterTheActivity");
        Node.PopOut();
        After(PageMotion.Seconds, () => ClosePageTogoto(entry));
    }

    void ClosePageTogoto(ActivityShowInfo entry)
    {
        EventManager.Instance.UIClicked.Raise(UIClickType.closeActivityList);
        entry.callback?.Invoke();
        Node.Destroy();
    }
}
