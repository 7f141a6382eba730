/*
 * Builds the hidden page for the end of a race and leaves its main nodes in the hub's fields.
 * Build makes the scroll content and the double-coins button first, because the layer then takes
 * both as children. UIResultPage comes last and finds the step row by path, so the node names must
 * match that path letter for letter. StageProgress and Step lay out the stage steps, while
 * StarBurst, Fling and StarsEffect make the burst that is handed over as a template.
 */
namespace Rollcrest.Content;

/// <summary>The ranking and the pay after a finish. The upper middle is left to the celebrating rider.</summary>
static class ResultPage
{
    const float StepWidth = 48, StepHeight = 34, StepGap = 8, StepsX = 6;
    const int Stars = 8;

    /// <summary>
    /// Folds Fling over stars 0 to 7, each call adding a move and a scale, so a single clip of 0.8
    /// seconds drives the whole burst.
    /// </summary>
    static readonly Clip[] StarBurst = [Enumerable.Range(0, Stars).Aggregate(new Clip(UIResultPage.StarsClip, 0.8f) { Ease = Ease.OutQuad, BlendIn = 0 }, Fling)];

    public static Node Build(UIManager hub)
    {
        RankRows.Attach(hub);
        hub.ScrollViewContent = Kit.Column("Content", RankRows.Gap).Sized(RankRows.Width, 0);
        hub.DoubleCoinsBtn = RaceEndPages.TripleButton("DoubleCoinsBtn").FromBottom(80, 178).OnClick(hub.OnDoubleCoinsBtn)
            .Holding(Entrance.Gleam(290, 100, restX: -200));
        hub.Result_mask_light = hub.DoubleCoinsBtn["Mask/maskLight"];

        return hub.ResultUI = Kit.Layer("ResultUI",
            Kit.Box("Win", 0, 0, Kit.Picture("Light", Skin.Rays, 520, 520, Palette.Yellow), RaceEndPages.Banner("Banner", "result.finish")).FromTop(160),
            StageProgress().FromTop(278),
            Kit.Plate("Ranking", RankRows.Width + 28, 372, Palette.Ink.WithAlpha(0.72f), radius: 32).FromBottom(336)
                .Holding(Kit.Scroll("ScrollView", RankRows.Width, 344, hub.ScrollViewContent)),
            Kit.Icon("photoBtn", Art.Named("album"), 104).FromTop(430, 296).Pressable().OnClick(() => ScreenCapture.Instance.SavePhoto()),
            Kit.Button("ReturnMainBtn", "kit.claim", Palette.Green, 300, 112).FromBottom(80, -186).OnClick(hub.OnReturnMainBtn),
            hub.DoubleCoinsBtn)
            .Hidden()
            .With(page => new UIResultPage
            {
                progressPanel = page["LevelPanel/LevleProgress"],
                progressNormalColor = Colour.Bytes(0, 208, 106),
                progressSuccessColor = Colour.White,
                starsPrefab = new("Stars", StarsEffect),
            });
    }

    /// <summary>
    /// Steps are 48 wide with gaps of 8, and links are 8 wide with gaps of 48. Both rows thus
    /// repeat every 56 about the same StepsX, which puts the four links in the gaps between the
    /// five steps.
    /// </summary>
    static Node StageProgress() => Kit.Plate("LevelPanel", 470, 72, Palette.Ink.WithAlpha(0.72f), radius: 36).Holding(
        Kit.Plate("LevleNumProgress", 200, 46, Palette.Ink, radius: 16).At(StepsX, 0).With(new StackLayout(true, StepWidth))
            .Holding(Enumerable.Range(0, 4).Select(i => Kit.Picture($"Link{i}", null, StepGap, 8, Palette.SoftInk))),
        Kit.Row("LevleProgress", StepGap, [.. Enumerable.Range(0, 5).Select(Step)]).At(StepsX, 0),
        Kit.Icon("currLevel", null, 100).FromLeft(36),
        Kit.Icon("Bonus", Art.Named("chest"), 76).FromRight(38, 4));

    /// <summary>
    /// Plate and block both pivot on the middle of their left edge, so scaling the block makes it
    /// grow from left to right.
    /// </summary>
    static Node Step(int index) => Kit.Plate($"Step{index}", StepWidth, StepHeight, Colour.Bytes(190, 190, 190), radius: 10).Pivoted(0, 0.5f).Holding(
        Kit.Plate("Block", StepWidth, StepHeight, radius: 10).Pivoted(0, 0.5f).FromLeft(0),
        Kit.Picture("Mark", Skin.Circle, 12, 12, Palette.SoftInk));

    static Node StarsEffect() => Kit.Box("Stars", 0, 0, [.. Enumerable.Range(0, Stars).Select(i => Kit.Icon($"Star{i}", Art.Named("star"), 44))])
        .With(new Animator(StarBurst));

    static Clip Fling(Clip clip, int star)
    {
        // The stars stand 45 degrees apart. Star 0 flies 110 to the right, star 1 only 75 along
        // the diagonal, to about (53, 53), so far and near ones alternate.
        var (sin, cos) = MathF.SinCos(star * MathF.Tau / Stars);
        return clip
            .Move($"Star{star}", (0, default), (0.8f, new Vector3(cos, sin, 0) * (star % 2 == 0 ? 110 : 75)))
            .Scale($"Star{star}", (0, Vector3.Zero), (0.25f, Vector3.One), (0.8f, Vector3.Zero));
    }
}
