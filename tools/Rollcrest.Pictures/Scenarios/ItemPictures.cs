/*
 * Photographs the wearable items away from a race: turbos and tyre marks behind a moving bike, the
 * parked bike in the lobby, and a sheet of the skin icons. The effects and icons are found by name
 * in the catalogue and set up on an empty stage with a camera of their own, so new entries that
 * follow the naming are picked up.
 */
namespace Rollcrest.Pictures;

sealed class ItemPictures : Scenario
{
    /// <summary>Each turbo and tyre mark behind a bike at speed.</summary>
    public void MarksAndTurbos()
    {
        var library = Catalogue.Library;
        string[] Named(Func<string, bool> kind) => [.. library.Names<Template>().Where(kind)];
        var (bikes, riders) = (Named(name => name.StartsWith("PlayerChoose/Bike")), Named(name => name.EndsWith("_Static")));
        var (marks, turbos) = (Named(name => name.StartsWith("Tyres/")), Named(name => name.EndsWith("_Perfect")));
        // One picture is taken per turbo, and the other lists wrap round by remainder. Riders
        // advance by two: with five of them the order is 0, 2, 4, 1, 3.
        for (var i = 0; i < turbos.Length; i++)
        {
            var game = EmptyStage();
            var rig = Node.Create("Rig");
            Assets.Template(riders[i * 2 % riders.Length])!.Spawn(rig);
            Assets.Template(turbos[i])!.Spawn(Assets.Template(bikes[i % bikes.Length])!.Spawn(rig)["RoundGas"]);
            var mark = Assets.Template(marks[i % marks.Length])!.Spawn(rig).At(0, 0, -0.68f);
            mark.Get<Trail>().Emitting = true;
            mark.FirstInTree<ParticleEffect>()!.Play();
            new Node("Camera").At(1.3f, 3, -5).Turned(29, -17, 0).With(new Camera { Priority = 9 }).SetParent(rig);
            // Trail and particles need movement to show, so the rig, camera included, travels 40 ×
            // 0.6 = 24 units.
            for (var frame = 0; frame < 40; frame++)
            {
                rig.Position += new Vector3(0, 0, 0.6f);
                game.Step();
            }
            Shot($"item-effects-{i}");
        }
    }

    public void Parked()
    {
        Launch(Profile.PastTutorial).Wait(2);
        Shot("item-parked");
    }

    public void Icons()
    {
        const int Columns = 6, Cell = 120;
        var game = EmptyStage();
        var icons = Catalogue.Library.Names<Sprite>().Where(name => name.StartsWith("SkinIcon/"));
        var canvas = Node.Create("Icons").With(new Canvas());
        foreach (var (i, name) in icons.Index())
        {
            var icon = new Node(name).With(new Image(Assets.Sprite(name)));
            icon.SetParent(canvas);
            icon.AnchorMin = icon.AnchorMax = Vector2.Zero;
            (icon.Size, icon.AnchoredPosition) = (new(Cell), new Vector2(i % Columns + 0.6f, 9.5f - i / Columns) * Cell);
        }
        new Node("Camera").With(new Camera { Priority = 9 }).SetParent(null);
        game.Step();
        Shot("item-icons");
    }
}
