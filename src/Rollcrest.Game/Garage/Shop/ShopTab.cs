/*
 * Lays out one slot's cells in pages side by side and slides the strip between them. Cells go in
 * first through Add, which opens pages as they fill; SetPageTagsCount must follow, because it
 * sizes the strip and its tags from the pages that then exist. After that TurnTo moves the strip,
 * and the page tags follow the Page it stores.
 */
namespace Rollcrest.Game;

/// <summary>One slot's tab of the garage: its button, and its strip of pages of cells.</summary>
public sealed class ShopTab(ItemType slot, string clickEvent, Node button, Node panel)
{
    public const int CellsPerPage = 9;
    public const float PageWidth = 600;

    public static readonly Colour Current = Colour.Bytes(14, 176, 255);

    static readonly Colour Other = Colour.Bytes(145, 145, 145), Idle = Colour.Bytes(105, 107, 130);

    public ItemType Slot { get; } = slot;
    public string ClickEvent { get; } = clickEvent;
    public Node Button { get; } = button;
    public Node Content { get; } = panel.FirstInTree<ScrollView>()!.Content;
    public int Pages => Content.Children.Count;
    public int Page { get; private set; }
    public bool Hinted { get; set; }

    /// <summary>The item on the preview stage, which need not be the one that is worn.</summary>
    public int Previewed { get; set; }

    /// <summary>The tab's strip and its page tags.</summary>
    public Node Panel => panel;

    public bool IsShown => panel.Active;

    public void Show(bool shown)
    {
        panel.Active = shown;
        Button.Get<Image>().Colour = shown ? Colour.White : Colour.Bytes(220, 220, 220);
        Button.Label().Colour = shown ? Current : Idle;
    }

    public void Add(Node cell, Template pageTemplate)
    {
        // A new page opens when there is none or the last is full: the tenth cell finds nine on
        // page 0, so page 1 is spawned at x = 600 and takes it.
        if (Pages == 0 || Content.Children[^1].Children.Count == CellsPerPage)
        {
            var number = Pages;
            pageTemplate.Spawn(Content).Named(number.ToText()).AnchoredPosition = new(number * PageWidth, 0);
        }
        cell.SetParent(Content.Children[^1]);
    }

    public void SetPageTagsCount()
    {
        Content.Size = Content.Size with { X = Pages * PageWidth };
        foreach (var (index, tag) in panel["PageTags"].Children.Index()) tag.Active = index < Pages;
        // A single page has nowhere to turn, so the drag listener goes for good; a second call
        // finds none, hence the null check.
        if (Pages <= 1) panel.FirstInTree<ShopSVDrag>()?.Remove();
        panel.FirstInTree<ScrollView>()!.Enabled = Pages > 1;
        ColourTags();
    }

    public void TurnTo(int page)
    {
        // Pages past either end stop at the edge, and an empty strip gives 0. Page 2 puts the
        // strip at x = -1200.
        Page = Math.Clamp(page, 0, Math.Max(0, Pages - 1));
        // A quick second turn would otherwise have two glides pulling the strip to different
        // places.
        Content.KillTweens();
        Content.MoveAnchoredTo(new(Page * -PageWidth, 0), 0.5f);
        ColourTags();
    }

    void ColourTags()
    {
        foreach (var (index, tag) in panel["PageTags"].Children.Index()) tag.Get<Image>().Colour = index == Page ? Current : Other;
    }
}
