namespace Rollcrest.TestHost;

public sealed partial class TestGame
{
    /// <summary>Buttons that decline, collect or close, and so lead toward the lobby.</summary>
    static readonly string[] WaysOut =
    [
        "NOTHANKSBtn", "NoThanksBtn", "CloseBtn", "ContinueBtn", "ReturnBtn", "ReturnMainBtn", "collectBtn", "CollectBtn", "GiftPage", "Nothx",
        "continue_btn", "GetNow", "NextBtn", "ShopReturnBtn", "MessageOkBtn", "FreeBoxBtn", "ConfirmBtn", "DeclineBtn",
        "CloseLanguageBtn", "BackBtn",
    ];

    /// <summary>Seconds after which a page without a known way out is tried button by button.</summary>
    const int Patience = 30;

    readonly Random guesses = new(1);

    /// <summary>Not while a page that opens by itself is about to.</summary>
    public bool IsInLobby => GameManager.instance.IsMainPageOpened && CanTap("StartBtn") && !UIManager.Instance.IsAnyPageWaiting;

    /// <summary>Turns down whatever is offered until the lobby can be clicked, and returns the buttons that it took.</summary>
    /// <param name="until">Stops earlier, when this widget shows.</param>
    public List<string> GoHome(string? until = null)
    {
        List<string> taken = [];
        for (var second = 0; second < 200; second++)
        {
            Wait(1);
            if (until is not null && IsShowing(until) || IsInLobby) return taken;
            if (Phone.Video.IsShowing) WatchVideo();
            else if (GameManager.instance.gameState == GameState.playing) new Autopilot(this).RideToEnd();
            else if ((WayOut() ?? (second >= Patience ? AnyButton() : null)) is { } button)
            {
                taken.Add(button.Path);
                Tap(button);
            }
        }
        var pages = string.Join(", ", UIManager.Instance.Node.Children.Where(page => page.Active).Select(page => page.Name));
        throw new InvalidOperationException($"There is no way back to the lobby from {pages} ({GameManager.instance.gameState}). {DescribeButtons()}");
    }

    Node? WayOut()
    {
        var buttons = Tappable().ToList();
        return buttons.FindLast(button => WaysOut.Contains(button.Name) || button.Name == "ReviveBtn" && button.Path.Contains("UnlockScene"))

            // Pages that hold the player until something is claimed or bought.
            ?? buttons.Find(button => button.Parent?.Name == "grid" && GameData.Instance.keys > 0 || button.Path.Contains("UpgradeBikeGuide"));
    }

    /// <summary>Leaves switches that are on alone, since the consent dialog wants all of its own on.</summary>
    Node? AnyButton()
    {
        var buttons = Tappable().Where(button => button.Find("circle") is not { LocalPosition.X: > 0 }).ToList();
        return buttons.Count == 0 ? null : buttons[guesses.Next(buttons.Count)];
    }
}
