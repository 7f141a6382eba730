/*
 * Turns a bike, rider, mark, turbo, celebration or piece of track into a scene with one subject
 * and a camera. The Of overloads build the model and pose it where needed; Shoot then merges it
 * into one mesh, turns it and sets the camera back until it fits.
 */
namespace Rollcrest.Content;

/// <summary>Poses items for their icons.</summary>
static class Portraits
{
    const float Lens = 14, Margin = 1.04f;

    public static Node Of(BikeLook bike) => Shoot(bike.Build(), yaw: 130, pitch: 14);

    public static Node Of(RiderLook rider) => Shoot(Posed(rider, RiderClips.Wave, 0.25f), yaw: 160, pitch: 6, above: 0.6f);

    public static Node Of(MarkLook mark) => Shoot(
        new Node("Mark", Model.Part("Strip", mark.Strip(tiles: 3)).Scaled(1.35f, 1, 1), Model.Part("Wheel", Bikes.All[2].Rear.Mesh).At(0, 0.33f, 0)),
        yaw: 32, pitch: 48);

    public static Node Of(TurboLook turbo) => Shoot(Model.Part("Turbo", turbo.Emblem()), yaw: 0, pitch: 0);

    public static Node Of(FinishAction action) => Shoot(
        new Node("Action", Bikes.All[2].Build(), Posed(RiderCast.All[0], action.Clip.Name, action.BestMoment)),
        yaw: action.BestSide, pitch: 6, above: 0.55f);

    public static Node Of(Node trackItem) => Shoot(trackItem, yaw: 15, pitch: 25);

    static Node Posed(RiderLook rider, string clip, float time) => rider.Build().Tweak<Animator>(animator => animator.Pose(clip, time));

    /// <summary>Fills the frame with whatever of the model is higher than <paramref name="above"/>.</summary>
    static Node Shoot(Node model, float yaw, float pitch, float above = float.NegativeInfinity)
    {
        var mesh = Detail.Merge(model);
        var turn = Maths.Euler(-pitch, 0, 0) * Maths.Euler(0, yaw, 0);
        var seen = mesh.Vertices.Where(vertex => vertex.Position.Y > above).Select(vertex => Vector3.Transform(vertex.Position, turn));
        // Measured after the turn, in the camera's axes. Aggregate has no seed, so a model with no
        // vertex above the limit throws here.
        var frame = seen.Select(point => new Box(point, point)).Aggregate((all, point) => all.Including(point));
        var slope = MathF.Tan(Lens / 2 * Maths.ToRadians) / Margin;
        // A point needs more distance the further it lies off the axis and the nearer it is: at 1
        // off the axis and depth 0, 1.04 / tan 7° = 8.47. X and Y share one slope, so the fit
        // suits a square picture.
        var distance = seen.Select(point => point - frame.Centre).Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / slope - point.Z);
        return new Node("Portrait",
            Model.Part("Subject", mesh).Tweak(node => node.LocalRotation = turn),
            new Node("Camera").At(frame.Centre - Vector3.UnitZ * distance).With(new Camera { FieldOfView = Lens, Background = Colour.Clear }));
    }
}
