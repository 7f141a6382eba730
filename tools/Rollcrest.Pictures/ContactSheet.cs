/*
 * Lays out pictures of every template whose path starts with a prefix on PNG sheets of up to
 * twelve models. Write chunks the paths and sizes each sheet, and DrawModel builds one template,
 * fits the shared camera to its bounds and draws one view for each angle side by side. The
 * studio's renderer takes the views, so it must outlive the sheet.
 */
using SkiaSharp;

namespace Rollcrest.Pictures;

/// <summary>Templates from four sides, two to a row. They are built but never alive, so none of their rules run.</summary>
sealed class ContactSheet(Studio studio, int cell, string? clip, float time)
{
    const int ModelsPerSheet = 12, ModelsPerRow = 2;
    const float FieldOfView = 24;
    static readonly (float Pitch, float Yaw)[] Angles = [(15, 215), (4, 270), (22, 12), (55, 140)];

    /// <summary>
    /// Returns false when no path matches, which the caller counts as a failure; the loop then has
    /// no page to draw.
    /// </summary>
    public bool Write(string prefix)
    {
        var paths = Catalogue.Library.Names<Template>().Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToArray();
        if (paths.Length == 0) Console.Error.WriteLine($"No template's path starts with \"{prefix}\".");
        using var game = Studio.EmptyStage(Profile.NewPlayer);
        var camera = Node.Create("Camera").Add(new Camera { FieldOfView = FieldOfView, Background = 0xA9C4DA });
        foreach (var (index, page) in paths.Chunk(ModelsPerSheet).Index())
        {
            // Rows round up: five models make (5 + 1) / 2 = 3 rows, and with cells of 240 the
            // sheet is 2 * 4 * 240 = 1920 by 720 pixels.
            var (columns, rows) = (Math.Min(page.Length, ModelsPerRow), (page.Length + ModelsPerRow - 1) / ModelsPerRow);
            using var sheet = new SKBitmap(columns * Angles.Length * cell, rows * cell);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.White);
            foreach (var (i, path) in page.Index()) DrawModel(canvas, camera, path, i % ModelsPerRow * Angles.Length * cell, i / ModelsPerRow * cell);
            using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
            Studio.Save("models", $"{prefix}{clip}-{index + 1}", png.ToArray());
        }
        return paths.Length > 0;
    }

    /// <summary>
    /// An inactive node hides its whole subtree, so meshes below it count neither towards the
    /// bounds nor in the caption.
    /// </summary>
    static IEnumerable<MeshView> Showing(Node node) => node.Active ? node.Components.OfType<MeshView>().Concat(node.Children.SelectMany(Showing)) : [];

    void DrawModel(SKCanvas canvas, Camera camera, string path, int x, int y)
    {
        var model = camera.Subject = Assets.Template(path)!.Build();
        model.Active = true;
        // Animators without the clip keep the pose they were built in, and the meshes are measured
        // only after posing, so that the bounds fit the pose.
        foreach (var animator in model.AllInTree<Animator>().Where(animator => clip is not null && animator.Has(clip))) animator.Pose(clip!, time);
        var meshes = Showing(model).ToArray();
        var bounds = meshes.Select(view => view.Mesh.Bounds.Transformed(view.Node.WorldMatrix)).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
        // At this distance half the view spans 0.45 of the bounds' diagonal: a diagonal of 2 gives
        // 0.9 / tan 12°, about 4.2. The floor of 0.5 keeps the distance, and the clipping planes
        // derived from it, above zero for a tiny or empty model.
        var distance = MathF.Max(0.5f, bounds.Size.Length()) * 0.45f / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        (camera.Near, camera.Far) = (distance / 10, distance * 2);
        foreach (var view in meshes) view.DrawDistance = float.PositiveInfinity;
        foreach (var (i, (pitch, yaw)) in Angles.Index())
        {
            camera.Node.Euler = new(pitch, yaw, 0);
            // Forward follows from the angles, so they must be set before the camera backs away
            // from the centre along it.
            camera.Node.Position = bounds.Centre - camera.Node.Forward * distance;
            using var picture = SKImage.FromEncodedData(studio.Renderer.CapturePng(World.Current, cell, cell));
            canvas.DrawImage(picture, x + i * cell, y, SKSamplingOptions.Default);
        }

        using var typeface = SKTypeface.FromStream(Catalogue.Library.Fonts[0]());
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint { IsAntialias = true };
        var caption = $"{path}   {meshes.Sum(view => view.Mesh.Triangles)} triangles in {meshes.Length} meshes   {bounds.Size:0.0}";
        canvas.DrawText(caption, x + 6, y + 17, SKTextAlign.Left, font, ink);
    }
}
