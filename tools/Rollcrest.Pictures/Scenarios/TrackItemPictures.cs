/*
 * Photographs track items on a bare road, without a race. Each public method only lists templates
 * with their X and Z, and View builds the scene around them, waits a second and takes the picture.
 */
namespace Rollcrest.Pictures;

sealed class TrackItemPictures : Scenario
{
    const string Sky = "SkyRainBowRoads/", SetPiece = "NewParts_2020_2/";

    public void Rows() => View("items-rows",
        ("land_509", -0.7f, 14), ("land_502", -0.7f, 32), ("land_501", -0.7f, 62), ("land_17", 1.5f, 7), ("land_16", -1.5f, 7), ("land_15", 0, 5));

    public void SetPieces() => View("items-set-pieces",
        (SetPiece + "Water_PF_001", -1.5f, 7), (SetPiece + "WellLid_PF", 1.5f, 7), (SetPiece + "N20_PF_001", 0, 12),
        (SetPiece + "Panda_PF_001", -2.8f, 15), (SetPiece + "Tornado_FX", 2.8f, 15), (Sky + "Rainbow_16003", 1, 35));

    public void SkyRoad() => View("items-sky-road",
        (Sky + "Normal_RainBowroad_type1", 0, 0), (Sky + "RainBowroad_type1", 0, 0), (Sky + "Normal_RainBowroad_End", 0, 100));

    public void StuckPoint() => View("items-stuck-point", ("Jumproad", -0.7f, -95), ("JumproadTruck", -0.7f, 37), ("Jumproadnail", -0.7f, 37));

    void View(string picture, params (string Template, float X, float Z)[] items)
    {
        var game = EmptyStage();
        // The empty stage gets its own camera and light here. The camera stands behind Z 0, tilted
        // down along the road.
        new Node("Camera").With(new Camera()).At(0, 4, -5).Turned(14, 0, 0).SetParent(null);
        new Node("Sun").With(new Light()).Turned(50, -30, 0).SetParent(null);
        // The floor lies slightly below zero, so that flat items placed at height 0 don't share
        // its plane and flicker.
        Model.Part("Road", MeshKit.Build(kit => kit.Floor(0x5A5F73, -4.5f, 4.5f, -5, 200, y: -0.02f))).SetParent(null);
        foreach (var (template, x, z) in items)
        {
            // These three templates are raised by 1; the others stand at height 0.
            var node = Assets.Template(template)!.Spawn(new(x, template is "land_15" or "land_16" or "land_17" ? 1 : 0, z), Quaternion.Identity);
            // Items without a text in their tree are left as they are.
            node.FirstInTree<WorldText>()?.Text = "- 100KM/H -";
        }
        game.Wait(1);
        Shot(picture);
    }
}
