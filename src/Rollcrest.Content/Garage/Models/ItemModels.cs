/*
 * Registers bikes, riders, tyre marks, turbos, flip smokes and wrecks in the library, along with
 * icons for most of them. Register walks each list and builds the keys from a fixed prefix and the
 * entry's name, so renaming an entry changes its keys. It hands over delegates, so the models are
 * not built in Register itself.
 */
namespace Rollcrest.Content;

/// <summary>Everything that a row of the item table names: models, effects and icons.</summary>
public static class ItemModels
{
    const string Models = "PlayerChoose/";

    /// <summary>The looks in <see cref="Bikes.All"/>, slowest first.</summary>
    public static IEnumerable<string> BikeNames => Bikes.All.Select(bike => bike.Name);

    public static void Register(Library library)
    {
        foreach (var bike in Bikes.All)
        {
            library.AddTemplate(Models + bike.Name, bike.Build);
            AddIcon(library, bike.Name, () => Portraits.Of(bike));
        }
        foreach (var rider in RiderCast.All)
        {
            library.AddTemplate(Models + rider.Name, rider.Build);
            library.AddTemplate(Models + rider.Name + "_Static", rider.BuildStatic);
            AddIcon(library, rider.Name, () => Portraits.Of(rider));
        }
        foreach (var mark in Marks.All)
        {
            library.AddTemplate(Models + "Mark" + mark.Name, mark.BuildPreview);
            library.AddTemplate("Tyres/TyreLine_" + mark.Name, mark.BuildTrail);
            AddIcon(library, "Mark" + mark.Name, () => Portraits.Of(mark));
        }
        foreach (var turbo in Turbos.All)
        {
            library.AddTemplate("Turbo/" + turbo.Name, () => turbo.Build(perfect: false));
            library.AddTemplate("Turbo/" + turbo.Name + "_Perfect", () => turbo.Build(perfect: true));
            AddIcon(library, turbo.Name, () => Portraits.Of(turbo));
        }
        // Finish actions get an icon here but no template, keyed by the name of their clip.
        foreach (var action in FinishActions.All) AddIcon(library, action.Clip.Name, () => Portraits.Of(action));
        foreach (var (name, style) in FlipSmokes.All)
            library.AddTemplate(Models + "GasSmokes/" + name, () => Model.Effect(name, style, playWhenShown: true));
        // The loop variable is new on each pass, so each delegate keeps its own index.
        foreach (var wreck in Enumerable.Range(0, Wrecks.Count)) library.AddTemplate($"Wrecks/{wreck}", () => Wrecks.Build(wreck));
        // The default trail is whichever mark comes first, at present Tread, so reordering
        // Marks.All changes it.
        library.AddTemplate("Tyres/TyreLine_Default", Marks.All[0].BuildTrail);
    }

    static void AddIcon(Library library, string name, Func<Node> still) =>
        library.Add("SkinIcon/" + name, () => Sprite.FromModel(name, new(256), still));
}
