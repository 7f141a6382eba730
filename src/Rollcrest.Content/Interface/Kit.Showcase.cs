namespace Rollcrest.Content;

public static partial class Kit
{
    static Mesh Podium => field ??= MeshKit.Build(kit =>
    {
        kit.Tube(Palette.Cream, new(0, -0.07f, 0), Vector3.Zero, 1.36f, sides: 40);
        kit.Tube(Palette.Yellow, new(0, -0.22f, 0), new(0, -0.05f, 0), 1.46f, sides: 40);
    });

    /// <summary>A square window on a podium; hand its <see cref="Game.Showcase"/> an item.</summary>
    public static Node Showcase(string name, float size)
    {
        var camera = new Camera { FieldOfView = 30 };
        var stage = new Node("Stage", Model.Part("Podium", Podium), new Node("Models"), new Node("Camera").With(camera)).Hidden();
        return Preview(name, size, size, stage, camera).Holding(stage)
            .With(new Showcase { stage = stage, podium = stage["Podium"], models = stage["Models"], camera = camera });
    }

    /// <summary>An item's name over the badge of its quality, filled in by <see cref="ItemCaption.ShowItem"/>.</summary>
    public static Node ItemName(string name = "SkinNameText", float fontSize = 54, float width = 580) => Title(name, fontSize, width)
        .Holding(Plate("Quality", 180, 48).At(0, -fontSize * 0.6f - 34).Holding(Title("QualityText", 28, 160)));
}
