/*
 * Animates one item of the progress panel. WinBehave grows the item's block from zero width while
 * its colour blinks, and when the growth ends PlayProgressStars puts the stars beside that item.
 */
namespace Rollcrest.Game;

/// <summary>Fills in the step of the stage's progress that a podium has just won.</summary>
public sealed class UIResultPage : Component
{
    public const string StarsClip = "UI_FXShow";
    const float FillSeconds = 0.5f;

    public Node progressPanel = null!;
    public Colour progressNormalColor, progressSuccessColor;
    public int successChangeColorTimes = 3;
    public Template starsPrefab = null!;

    Node? starsEffect;

    protected override void OnEnable() => starsEffect?.Active = false;

    /// <summary>
    /// The count is a zero-based index into the panel's children, so it must be below their number.
    /// </summary>
    public void WinBehave(int count)
    {
        var progressItem = progressPanel.Children[count];
        var block = progressItem.Children[0];
        block.Scale = new(0, 1, 1);
        block.ScaleTo(1, FillSeconds).Then(() => PlayProgressStars(progressItem));

        // With 3 successes there are 6 colour changes of about 0.083 seconds, which together last
        // as long as the fill.
        var (fill, changes) = (block.Get<Image>(), 2 * successChangeColorTimes);
        fill.Colour = progressNormalColor;
        fill.ColourTo(progressSuccessColor, FillSeconds / changes).Looped(changes, yoyo: true);
    }

    void PlayProgressStars(Node progressItem)
    {
        progressItem.Children[1].Active = false;
        // The stars are spawned once, then moved and replayed for later wins.
        starsEffect ??= starsPrefab.Spawn(Node);
        starsEffect.Active = true;
        starsEffect.Position = progressItem.Position + Vector3.UnitX * progressItem.Size.X * progressItem.WorldScale.X;
        starsEffect.Get<Animator>().Play(StarsClip, restart: true);
    }
}
