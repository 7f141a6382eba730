namespace Rollcrest.Desktop;

/// <summary>Takes the pictures of still and live sprites. That needs the scene painter, so it happens before a frame's own drawing begins.</summary>
sealed class Photographer(ScenePainter scene, SpriteTextures sprites)
{
    const int KeepStillFrames = 7200, KeepLiveFrames = 60;

    readonly GpuCache<(Sprite, int Width), GpuTexture> stills = new(KeepStillFrames);
    readonly GpuCache<(Sprite, int Width), RenderTarget> live = new(KeepLiveFrames);

    public void Prepare(Sprite? sprite, Vector2 pixels, Stage stage, float blend)
    {
        if (sprite is null || !SpriteTextures.IsPhotograph(sprite) || sprites.Photographs.ContainsKey(sprite)) return;
        var zoom = MathF.Max(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        var (width, height) = (GpuTexture.Side(sprite.Size.X * zoom), GpuTexture.Side(sprite.Size.Y * zoom));
        var key = (sprite, width);
        if (sprite.Still is { } build)
        {
            sprites.Photographs[sprite] = stills.Find(key) ?? stills.Add(key, TakeStill(build(), stage, width, height));
            return;
        }
        foreach (var camera in stage.Cameras)
        {
            if (camera.Target != sprite) continue;
            var target = live.Find(key) ?? live.Add(key, new(width, height, smooth: true));
            scene.Draw(camera, stage, camera.Subject, Colour.Clear, target.Surface, blend);
            target.Resolve();
            sprites.Photographs[sprite] = target.Texture;
        }
    }

    public void EndFrame()
    {
        stills.EndFrame();
        live.EndFrame();
    }

    GpuTexture TakeStill(Node tree, Stage stage, int width, int height)
    {
        var target = new RenderTarget(width, height, smooth: true);
        scene.Draw(tree.FirstInTree<Camera>()!, stage, tree, Colour.Clear, target.Surface, blend: 1);
        target.Resolve();
        return target.DropAllButTexture();
    }
}
