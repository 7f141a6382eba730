/*
 * Builds a rider's node tree from an outfit and two sculpting callbacks, either jointed or frozen.
 * Both forms go through Assemble: Build keeps its separate parts with their Skeleton and Animator,
 * while BuildStatic merges them into one near and one far mesh. Meshes are made on first use and
 * then kept, so the riders built from one look share them, and the single crown mesh serves all
 * looks.
 */
namespace Rollcrest.Content;

/// <summary>A rider model. The head is sculpted about its own centre, and what the body wears about the hips.</summary>
sealed class RiderLook(string name, Outfit outfit, Action<MeshKit> head, Action<MeshKit> body, float crownHeight = 0.34f)
{
    static Mesh Crown => field ??= MeshKit.Build(kit =>
    {
        using var polished = kit.Shiny();
        using var bright = kit.Glowing(0.35f);
        kit.Lathe(Paint.Gold, 10, [new(0.16f, 0), new(0.2f, 0.11f), new(0.16f, 0.11f)]);
        kit.Ball(Paint.Red, new(0, 0.1f, 0), new Vector3(0.165f, 0.08f, 0.165f), 8);
        for (var i = 0; i < 5; i++)
        {
            // Five points at 72 degrees fill the circle, so a different count needs a different
            // angle. The turn ends with each pass, so the steps do not add up.
            using var round = kit.At(Vector3.Zero, new(0, i * 72, 0));
            kit.Tube(Paint.Gold, new(0, 0.08f, 0.14f), new(0, 0.27f, 0.22f), 0.075f, 0, 4);
            kit.Ball(Paint.Gold.Lighter(0.4f), new(0, 0.27f, 0.22f), 0.035f, 6);
        }
    });

    public string Name => name;

    BodyMeshes Fine => field ??= new(outfit, head, body, Finish.Smooth);
    Mesh Seated => field ??= Detail.Merge(Assemble(new(outfit, head, body, Finish.Normal)));
    Mesh Distant => field ??= Detail.Merge(Assemble(new(outfit, head, body, Finish.Coarse)));

    public Node Build() => Assemble(Fine);

    /// <summary>For the rest of the field: frozen in the saddle, and one mesh to draw.</summary>
    public Node BuildStatic() => new(name + "_Static", new Node("Root",
        Detail.Near("Seated", Seated), Detail.Far(Distant), HiddenCrown(Seating.Hips + new Vector3(0, Skeleton.NeckHeight, 0.17f))));

    /// <summary>
    /// Takes the neck's position in the parent's space. Inside the head that is zero; the static
    /// rider has no head node left after merging, so it passes the neck's place in the saddle.
    /// </summary>
    Node HiddenCrown(Vector3 neck) => Model.Part("Crown_mesh_001", Crown).At(neck + new Vector3(0, Skeleton.HeadLift + crownHeight, 0)).Hidden();

    Node Assemble(BodyMeshes meshes)
    {
        // The root bone sits at the pivot and the figure is moved back by the same amount, so
        // nothing shifts at rest, but turning the bone swings the rider about a point 0.3 above
        // the hips.
        var pivot = Seating.Hips + new Vector3(0, 0.3f, 0);
        var crowned = Model.Part("Head", meshes.Head, HiddenCrown(neck: default)).At(0, Skeleton.NeckHeight, 0);
        var figure = new Node("Figure", Model.Part("Torso", meshes.Torso, crowned))
            .Holding(Skeleton.Handles.Select(handle => new Node(handle)))
            .Holding("LR".SelectMany(side => new[]
            {
                Model.Part("UpperArm" + side, meshes.UpperArm), Model.Part("Forearm" + side, meshes.Forearm),
                Model.Part("Thigh" + side, meshes.Thigh), Model.Part("Shin" + side, meshes.Shin),
            }));
        // The figure must already hold its limbs and handles here, because Skeleton looks them up
        // by name as it is constructed. Drive's first pose is applied last and is the one that the
        // merged meshes start from.
        return new Node(name, new Node("Root", new Node(BikeRig.RootBone, figure.At(-pivot)).At(pivot)).With(new DeathDetector()))
            .With(new Skeleton(figure), RiderClips.Animator())
            .Tweak<Animator>(animator => animator.Pose(RiderClips.Drive, 0));
    }
}
