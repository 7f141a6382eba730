/*
 * Builds the one Library on the first read of Library and keeps it. Gather hands the same object
 * to each Register method in turn, then adds the fonts and the scenes itself.
 */
namespace Rollcrest.Content;

/// <summary>Gathers all content under the names by which the rules ask for it.</summary>
public static class Catalogue
{
    public const string FirstScene = "LoadingScene";

    public static Library Library => field ??= Gather();

    /// <summary>
    /// Code called from here must use the library it is given: reading Library before this returns
    /// would start a second Gather, as the field is still unset.
    /// </summary>
    static Library Gather()
    {
        var library = new Library();
        TextSheets.Register(library);
        BuiltInTables.Register(library);
        ItemModels.Register(library);
        TrackItems.Register(library);
        CountryFlags.Register(library);
        Art.Register(library);
        ServiceContent.Register(library);
        InterfaceRoot.Register(library);
        OfferPages.Register(library);
        QuestPages.Register(library);
        ActivityPages.Register(library);
        ChestPages.Register(library);
        library.AddTemplate("Pages/ShopUI", GaragePage.Build);
        BikePages.Register(library);
        Maps.Register(library);
        Sounds.Register(library);
        OptionsPages.Register(library);
        PopBoxHost.Register(library);
        // Only the opening is stored, so each call yields a fresh stream.
        foreach (var font in Embedded.In("fonts")) library.Fonts.Add(() => Embedded.Open(font));
        library.AddScene(FirstScene, LoadingScene.Build);
        library.AddScene("MainScene", MainScene.Build);
        return library;
    }
}
