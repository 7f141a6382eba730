namespace Rollcrest.Game;

/// <summary>The last lesson of a new player: the rider tab, a drag to its second page, a tap.</summary>
public sealed class ShopSkinTest : Component
{
    const float Reach = 270, SwipeStart = 20;

    public Node guide1 = null!, guide2 = null!, hand = null!;

    /// <summary>Takes the place of the swiping hand once the second page shows.</summary>
    public Node tapHint = null!;

    float cnt = SwipeStart;

    static ShopTab Riders => ShopUI.Instance.Tabs[1];

    /// <summary>A downloaded item table may have too few riders for a second page.</summary>
    static bool HasPaged => Riders.Page >= Math.Min(1, Riders.Pages - 1);

    public void Guide1Click()
    {
        (guide1.Active, guide2.Active) = (false, true);
        ShopUI.Instance.OnSelectBtnState(1);
    }

    public void Guide2Click()
    {
        if (!HasPaged) return;
        ShopUI.Instance.SetSkinTestOver();
        Node.Destroy();
    }

    protected override void OnFrame()
    {
        var sway = MathF.Sin(cnt += 0.05f);
        if (sway < -0.98f) (cnt, sway) = (SwipeStart, 1);
        hand.AnchoredPosition = hand.AnchoredPosition with { X = Reach * sway };
        (hand.Active, tapHint.Active) = (!HasPaged, HasPaged);
    }
}
