namespace Rollcrest.Game;

// Pages that open by themselves wait their turn: each opens once the one before has closed, so that none is drawn over another.
public partial class UIManager
{
    /// <summary>How long the bare lobby shows between two such pages, so that a late tap meant for the last one misses the next.</summary>
    const float SecondsBetweenPages = 0.5f;

    readonly List<(string Name, Func<bool> Open)> pagesInLine = [];
    bool isLobbyBuilt;
    float bareSeconds;

    /// <summary>Right of the middle, where only the rider stands, and clear of the game master's overlay down the left.</summary>
    static readonly Vector2 BarePoint = new(Canvas.Width * 0.6f, Canvas.Height * 0.5f);

    /// <summary>Nothing covers the lobby: a tap beside its middle would start a race.</summary>
    bool IsLobbyBare => isLobbyBuilt && !isReturning && PopBoxManager.curPopBoxType == EnumPopBoxType.none
        && PointerRouter.ControlAt(BarePoint) is { } control && control.Node == MainUI["StartBtn"];

    /// <summary>Opens, in its turn, a page that the player did not ask for. A page already waiting is not lined up twice.</summary>
    /// <param name="open">Opens the page, or reports that by its turn there is nothing left to show.</param>
    public void OpenInTurn(string name, Func<bool> open)
    {
        if (!pagesInLine.Exists(page => page.Name == name)) pagesInLine.Add((name, open));
    }

    public void OpenPopBoxInTurn(EnumPopBoxType type) => OpenInTurn(type.ToString(), () =>
    {
        Events.UIOpenPopBox.Raise(type);
        return true;
    });

    public bool IsAnyPageWaiting => pagesInLine.Count > 0;

    /// <summary>A box that the player opened by hand while its own copy waited in line has been seen, and does not come again.</summary>
    void ForgetWaitingCopy(EnumPopBoxType type) => pagesInLine.RemoveAll(page => page.Name == type.ToString());

    protected override void OnFrame()
    {
        // Asking the pointer what it would reach is not free, and only a waiting page needs the answer.
        bareSeconds = IsAnyPageWaiting && IsLobbyBare ? bareSeconds + Time.Delta : 0;
        while (bareSeconds >= SecondsBetweenPages && pagesInLine.Count > 0)
        {
            var (_, open) = pagesInLine[0];
            pagesInLine.RemoveAt(0);
            if (open()) bareSeconds = 0;
        }
    }
}
