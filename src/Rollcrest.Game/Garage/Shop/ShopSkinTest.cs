namespace Rollcrest.Game;

/// <summary>The last lesson of a new player: the rider tab, a drag to its second page, a tap.</summary>
public sealed class ShopSkinTest : Component
{
    const float Reach = 270, SwipeStart = 20;

    public Node guide1 = null!, guide2 = null!, guide3 = null!, hand = null!;

    /// <summary>Holds the finger of the last step, and the lit cell under it.</summary>
    public Node spotlight = null!;

    float cnt = SwipeStart;

    static ShopUI Shop => ShopUI.Instance;

    /// <summary>A downloaded item table may have too few riders for a second page.</summary>
    static bool HasPaged => Shop.Riders.Page >= Math.Min(1, Shop.Riders.Pages - 1);

    public void Guide1Click()
    {
        (guide1.Active, guide2.Active) = (false, true);
        Shop.OnSelectBtnState(1);
    }

    public void Guide2Click()
    {
        if (HasPaged) Guide3Click();
    }

    public void Guide3Click()
    {
        Shop.SetSkinTestOver();
        Node.CloseAtOnce();
    }

    protected override void OnFrame()
    {
        if (!hand.ActiveInScene) return;
        var sway = MathF.Sin(cnt += 0.05f);
        if (sway < -0.98f) (cnt, sway) = (SwipeStart, 1);
        hand.AnchoredPosition = hand.AnchoredPosition with { X = Reach * sway };
        if (HasPaged) SetHighlightingItem();
    }

    /// <summary>Waits for the strip to come to rest, and meanwhile keeps a second drag from carrying the gift away.</summary>
    void SetHighlightingItem()
    {
        hand.Active = guide2.Get<Image>().LetsDragsThrough = false;
        After(0.6f, ShowItem);
    }

    void ShowItem()
    {
        (guide2.Active, guide3.Active) = (false, true);
        if (Shop.HighlightingItem is not { } cell) return;
        spotlight.AnchoredPosition += cell.CanvasRect.Centre - spotlight.CanvasRect.Centre;
        Shop.BuildTrialCellCopy().SetParent(spotlight);
        spotlight["Finger"].MoveToFront();
    }
}
