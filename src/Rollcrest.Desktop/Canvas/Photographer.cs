using System.Diagnostics;

namespace Rollcrest.Desktop;

/// <summary>
/// Takes the pictures of still and live sprites. That needs the scene painter, so it happens before a frame's own drawing begins.
/// Every picture is drawn smoothed in the one <see cref="Darkroom"/> and keeps only its texture.
/// </summary>
sealed class Photographer(ScenePainter scene, SpriteTextures sprites)
{
    const int KeepStillTicks = 7200;

    /// <summary>A live picture is drawn anew each frame, and smoothing takes eight times its pixels: an offer's turning model held
    /// 15 MB for a second after the offer had gone, while the next one opened. The darkroom goes as soon as nothing has been drawn in it for
    /// as long.</summary>
    const int KeepLiveTicks = 10;
    static readonly TimeSpan StillsBudget = TimeSpan.FromMilliseconds(6);

    /// <summary>About the garage's icons and an offer's model.</summary>
    const long IdleStillBytes = 8 << 20;

    readonly GpuCache<(Sprite, int Width), GpuTexture> stills = new(KeepStillTicks, texture => texture.Bytes, IdleStillBytes);
    readonly GpuCache<(Sprite, int Width), GpuTexture> live = new(KeepLiveTicks);
    readonly Darkroom darkroom = new(KeepLiveTicks);
    readonly Stopwatch spentOnStills = new();

    /// <summary>Leaves new stills for later frames once this one has had its share, so that a page full of them opens at once.</summary>
    public bool Hurried { get; set; }

    /// <summary>What this frame has already spent on other new pictures, which comes out of the stills' share.</summary>
    public TimeSpan SpentElsewhere { get; set; }

    public void Prepare(Sprite? sprite, Vector2 pixels, Stage stage, float blend)
    {
        if (sprite is null || !SpriteTextures.IsPhotograph(sprite) || sprites.Photographs.ContainsKey(sprite)) return;
        var zoom = MathF.Max(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        var (width, height) = (GpuTexture.Side(sprite.Size.X * zoom), GpuTexture.Side(sprite.Size.Y * zoom));
        var key = (sprite, width);
        if (sprite.Still is { } build)
        {
            if (stills.Find(key) is { } taken) sprites.Photographs[sprite] = taken;
            else if (!Hurried || spentOnStills.Elapsed + SpentElsewhere < StillsBudget) sprites.Photographs[sprite] = stills.Add(key, TakeStill(build, stage, width, height));
            return;
        }
        foreach (var camera in stage.Cameras)
        {
            if (camera.Target != sprite) continue;
            var texture = live.Find(key) ?? live.Add(key, new(width, height));
            var surface = darkroom.Take(width, height);
            scene.Draw(camera, stage, camera.Subject, Colour.Clear, surface, blend);
            darkroom.Develop(surface, texture);
            sprites.Photographs[sprite] = texture;
        }
    }

    public void EndFrame(int ticks)
    {
        stills.EndFrame(ticks);
        live.EndFrame(ticks);
        darkroom.EndFrame(ticks);
        spentOnStills.Reset();
        SpentElsewhere = TimeSpan.Zero;
    }

    GpuTexture TakeStill(Func<Node> build, Stage stage, int width, int height)
    {
        spentOnStills.Start();
        var tree = build();
        var surface = darkroom.Take(width, height);
        scene.Draw(tree.FirstInTree<Camera>()!, stage, tree, Colour.Clear, surface, blend: 1);
        var texture = new GpuTexture(width, height);
        darkroom.Develop(surface, texture);
        spentOnStills.Stop();
        return texture;
    }
}
