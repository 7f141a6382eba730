/*
 * Attach puts the race end pages on the canvas and hands the hub what it needs to reach them. Some
 * pages are built there at once and wait in the tree, while others are handed over as templates to
 * be built later. Register supplies the rating and new map templates and a trap picture for each
 * map that has a hazard. The remaining methods are widgets shared by the pages of the race end.
 */
namespace Rollcrest.Content;

/// <summary>Everything shown between the end of a race and the lobby.</summary>
static class RaceEndPages
{
    /// <summary>Gently draws the eye to a button.</summary>
    static readonly Clip[] Breathing =
    [
        new Clip("Breathe", 1.2f) { Loops = true }.Scale("", (0, Vector3.One), (0.6f, new(1.06f)), (1.2f, Vector3.One)),
    ];

    public static void Attach(Node canvas, UIManager hub)
    {
        canvas.Holding(RevivePage.Build(hub), ResultPage.Build(hub), EndPanel.Build(hub), MilestonePages.StageClear());
        hub.luckyBox = AddHidden("LuckyBox");
        hub.keyChestPage = AddHidden("KeyOpenChest");
        hub.QuestPage = AddHidden("QuestPage");
        canvas.Holding(hub.snapDeco = PhotoPages.Decoration(), PhotoPages.Overlay());

        // These five are not built here; the hub receives what Page returns and can build from it
        // when needed.
        hub.RateUIPrefab = InterfaceRoot.Page("RateUI");
        hub.UnlockSceneUIPrefab = InterfaceRoot.Page("UnlockSceneUI");
        hub.TryBikeUIPrefab = InterfaceRoot.Page("TryBikeUI");
        hub.TryRewardUIPrefab = InterfaceRoot.Page("TryRewardUI");
        hub.trySkinUI = InterfaceRoot.Page("TrySkinUI");

        // Builds the page at once, names it after its class, hides it and adds it to the canvas,
        // then returns it for the hub's field.
        Node AddHidden(string className) => InterfaceRoot.Page(className).Build().Named(className).Hidden().Tweak(page => canvas.Holding(page));
    }

    public static void Register(Library library)
    {
        library.AddTemplate("Pages/RateUI", MilestonePages.Rate);
        library.AddTemplate("Pages/UnlockSceneUI", MilestonePages.NewMap);
        // Several stages can share a map icon, and the icon makes the key. DistinctBy keeps the
        // first stage of each, so no key is added twice.
        foreach (var stage in BuiltInTables.Load<stage>().Entities.DistinctBy(stage => stage.mapIcon))
        {
            // A map without a hazard has no picture of it; start-up names what is missing (ShippedContent).
            if (ResPath.LevelCharacteristicsRes.GetValueOrDefault(stage.mapName) is not { } model) continue;
            var name = $"{stage.mapIcon}_trap";
            // The model is looked up when the picture is made, so its template may be registered
            // after this line. By then it has to exist, or the build fails on null.
            library.Add($"MapTrapIcon/{name}", () => Sprite.FromModel(name, new(256), () => Portraits.Of(library.Find<Template>(model)!.Build())));
        }
    }

    /// <summary>
    /// The clip swells the button from 1 to 1.06 and back in 1.2 seconds. It starts and ends at the
    /// same scale, so the loop does not jump.
    /// </summary>
    public static Node Breathes(this Node button) => button.With(new Animator(Breathing));

    public static Node Banner(string name, string term) =>
        Kit.Picture(name, Art.Named("result-ribbon"), 600, 150).Holding(Kit.Title("Text", 58, 380).Saying(term).At(0, 16));

    /// <summary>Holds the label "Label", the video icon "ad" and the coin "coin".</summary>
    public static Node TripleButton(string name) => Kit.BlankButton(name, Palette.Blue, 330, 112).Costly().Holding(
        Kit.Icon("ad", Art.Video, 66).FromLeft(54, 4),
        Kit.Title("Label", 40, 156).Saying("result.triple").At(4, 4),
        Kit.Icon("coin", Art.Coin, 58).FromRight(48, 4));
}
