using System.Diagnostics;

namespace Rollcrest.Desktop;

/// <summary>Draws a world and its widgets, and never changes either. A window must be open.</summary>
public sealed class Renderer
{
    const float FaintestBlur = 0.02f, SmallestRenderScale = 0.25f;

    /// <summary>What a frame may spend on new pictures before it lays out ahead for pages still hidden: a quiet frame takes about 10 ms.</summary>
    static readonly TimeSpan AheadShare = TimeSpan.FromMilliseconds(4);

    /// <summary>How many pictures of each kind painted ahead a frame brings to the graphics card: a large one takes a millisecond.</summary>
    const int AsideUploads = 4;
    static readonly Vector2 PhotographInWorld = new(256);

    /// <summary>
    /// A fresh install's rehearsal takes a second or two even with the warm-up's help, a few of whose steps the driver fails to
    /// find in its cache and compiles again (25-100 ms each), and several seconds where there is no warm-up: the lobby waits
    /// for it behind the loading bar, so that a race however soon it is tapped meets nothing new, but no longer than this on a
    /// slow or busy machine, where the rest goes on over the lobby as before.
    /// </summary>
    static readonly TimeSpan LongestWaitForRehearsal = TimeSpan.FromSeconds(5);

    /// <summary>Like most icons, not a power of two: a rehearsal at such a size does not spare them the stall.</summary>
    static readonly Vector2 IconPixels = new(93);

    readonly Shaders shaders = new();
    readonly Batch batch = new();
    readonly SpriteTextures sprites = new();
    readonly CanvasDrawList drawList = new();
    readonly TextTextures texts;
    readonly ScenePainter scene;
    readonly CanvasPainter canvas;
    readonly Photographer photographer;
    readonly DriverRehearsal driver;
    readonly List<(World World, ScreenShot Shot)> shots = [];
    RenderTarget? offscreen;
    Sprite? rehearsal;
    World? lastWorld;
    long lastTicks, sceneWaiting;

    // What the frame has spent on pictures before painting ahead, kept here rather than in a closure made at every frame.
    long aheadFrom;
    TimeSpan spentBefore;
    readonly Func<bool> hasTime;

    public Renderer(Library library)
    {
        hasTime = HasTime;
        texts = new(new(library));
        scene = new(shaders, batch, sprites, texts);
        canvas = new(shaders, batch, sprites, texts);
        photographer = new(scene, sprites);
        driver = new(shaders, batch);
        SpriteSources.ReadAhead(library);
        CodeWarmup.Start();
        rehearsal = library.Names<Sprite>().Select(library.Find<Sprite>).FirstOrDefault(sprite => sprite?.Still is not null);
    }

    /// <summary>Multisampling doubles the cost of a frame on a software renderer, so there it starts switched off.</summary>
    public bool Smooth { get; set; } = !Gl.IsSoftware;

    /// <summary>Whether the driver has seen every way that the game draws, which it does a little each frame from the first.</summary>
    public bool IsRehearsed => driver.IsDone;

    /// <summary>What the main camera drew in the last frame.</summary>
    public (int Meshes, int Triangles) Drawn => (scene.MeshesDrawn, scene.TrianglesDrawn);

    public static int Textures => GpuTexture.Alive;

    /// <summary>What the driver keeps for the textures and the meshes alive, in bytes.</summary>
    public static (long Textures, long Meshes) Held => (GpuTexture.Held, GpuMesh.Held);

    /// <summary>What has been made for the graphics card so far: what a frame adds here is work that a later frame is spared.</summary>
    public static (long Meshes, long Textures) Uploads => (GpuMesh.Uploaded, GpuTexture.Made);

    /// <summary>A photograph of the screen is taken from the next picture drawn for the world there.</summary>
    public void Attach(World world)
    {
        world.Display.TakeShot = shot => shots.Add((world, shot));
        world.Display.ReleaseUnused = ReleaseUnused;
        world.Display.HoldCollections = Collections.HoldOff;
        world.Display.IsReadyForScene = IsReadyForScene;
    }

    bool IsReadyForScene()
    {
        if (driver.IsDone) return true;
        if (sceneWaiting == 0) sceneWaiting = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(sceneWaiting) > LongestWaitForRehearsal;
    }

    /// <summary>
    /// A new map's track is built behind a cover. The last map's meshes are then garbage, and a collection that compacts and
    /// hands back its empty regions, with the C heap trimmed after it, keeps the process as small after hours as after one race.
    /// </summary>
    static void ReleaseUnused()
    {
        Collections.Resume();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreed();
    }

    /// <param name="blend">How far the display is through the last tick, 0..1.</param>
    public void Draw(World world, Surface surface, float blend)
    {
        photographer.Hurried = true;
        if (!driver.IsDone) driver.Continue(surface, loading: Camera.Main is null, DriverWarmup.IsReady);
        Draw(world, surface, blend, Smooth, world.Display.RenderScale, ahead: true);
        if (shots.Count > 0) FillShots(world, surface);
    }

    void FillShots(World world, Surface surface)
    {
        byte[]? pixels = null;
        for (var i = shots.Count - 1; i >= 0; i--)
        {
            if (shots[i].World != world) continue;
            shots[i].Shot.Fill(surface.Width, surface.Height, pixels ??= ReadBack(surface));
            shots.RemoveAt(i);
        }
    }

    /// <summary>What was just drawn on the surface, from the top row down: a copy, where the swap has not yet let it go.</summary>
    static unsafe byte[] ReadBack(Surface surface)
    {
        var stride = surface.Width * 4;
        var pixels = new byte[stride * surface.Height];
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, surface.Framebuffer);
        fixed (byte* start = pixels) Gl.ReadPixels(surface.X, surface.Y, surface.Width, surface.Height, Gl.Rgba, Gl.UnsignedByte, start);
        var spare = new byte[stride];
        for (int top = 0, bottom = surface.Height - 1; top < bottom; top++, bottom--)
        {
            Span<byte> upper = pixels.AsSpan(top * stride, stride), lower = pixels.AsSpan(bottom * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        return pixels;
    }

    public byte[] CapturePng(World world, int width, int height, bool smooth = true)
    {
        using var target = new RenderTarget(width, height, smooth: false);
        photographer.Hurried = false;
        Draw(world, target.Surface, blend: 1, smooth, renderScale: 1, ahead: false);
        return target.ToPng();
    }

    /// <param name="ahead">Whether to paint for pages that will show soon: not for a photograph of the screen, which no one waits on.</param>
    unsafe void Draw(World world, Surface surface, float blend, bool smooth, float renderScale, bool ahead)
    {
        Rlgl.EnableScissorTest();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);

        var items = drawList.Collect(world);
        var painting = Stopwatch.GetTimestamp();
        if (ahead)
        {
            sprites.UploadAside(AsideUploads);
            texts.UploadAside(AsideUploads);
        }
        canvas.Prepare(items, surface);
        photographer.SpentElsewhere = Stopwatch.GetElapsedTime(painting);
        TakePhotographs(world.Stage, items, surface, blend);
        if (ahead) PaintAhead(world, surface, blend);
        DrawWorld(world.Stage, surface, blend, smooth, Math.Clamp(renderScale, SmallestRenderScale, 1));
        canvas.Draw(items, surface);
        Rlgl.DisableScissorTest();

        var ticks = TicksSinceLastPicture(world);
        // Meshes go when a map is left behind, and they are most of what the driver holds.
        if (scene.EndFrame(ticks) > 0) NativeHeap.GiveBackFreed();
        sprites.EndFrame(ticks);
        texts.EndFrame(ticks);
        photographer.EndFrame(ticks);
    }

    /// <summary>A new world starts its count again.</summary>
    int TicksSinceLastPicture(World world)
    {
        var ticks = world == lastWorld ? world.Ticks - lastTicks : 1;
        (lastWorld, lastTicks) = (world, world.Ticks);
        return (int)Math.Clamp(ticks, 0, int.MaxValue);
    }

    void TakePhotographs(Stage stage, IReadOnlyList<CanvasItem> items, Surface surface, float blend)
    {
        // The driver stalls over its first photograph, which had better be behind the loading screen than as a page opens.
        if (rehearsal is not null)
        {
            var hurried = photographer.Hurried;
            photographer.Hurried = false;
            photographer.Prepare(rehearsal, IconPixels, stage, blend);
            (photographer.Hurried, rehearsal) = (hurried, null);
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Graphic is Image { Sprite: { } sprite } && SpriteTextures.IsPhotograph(sprite))
            {
                photographer.Prepare(sprite, CanvasPainter.SpritePixels(items[i], sprite, surface), stage, blend);
            }
        }
        foreach (var visual in stage.Visuals)
        {
            if (visual is WorldSprite card) photographer.Prepare(card.Sprite, PhotographInWorld, stage, blend);
        }
    }

    /// <summary>Within what is left of the frame's share, so that what will soon be seen costs the frames before it a little each.</summary>
    void PaintAhead(World world, Surface surface, float blend)
    {
        (aheadFrom, spentBefore) = (Stopwatch.GetTimestamp(), photographer.SpentElsewhere);
        if (!HasTime()) return;

        PaintComing();
        if (world.Display.Soon.Count == 0 || !HasTime()) return;
        var items = drawList.CollectAhead(world);
        canvas.PrepareAhead(items, surface, hasTime);
        for (var i = 0; i < items.Count && HasTime(); i++)
        {
            if (items[i].Graphic is not Image { Sprite: { Still: not null } sprite }) continue;
            photographer.SpentElsewhere = Spent();
            photographer.Prepare(sprite, CanvasPainter.SpritePixels(items[i], sprite, surface), world.Stage, blend);
        }
    }

    TimeSpan Spent() => spentBefore + Stopwatch.GetElapsedTime(aheadFrom);

    bool HasTime() => Spent() < AheadShare;

    /// <summary>A rival's name and flag are painted as he nears, rather than in the frame he comes into sight.</summary>
    void PaintComing()
    {
        foreach (var visual in scene.Coming)
        {
            if (visual is WorldText text) texts.PaintAside(text);
            else if (visual is WorldSprite { Sprite: { } sprite } card) sprites.PaintAsideOnCard(sprite, card.Size);
        }
    }

    void DrawWorld(Stage stage, Surface surface, float blend, bool smooth, float renderScale)
    {
        if (Camera.Main is not { } camera)
        {
            surface.Bind();
            Surface.Clear(stage.FogColour);
            return;
        }
        var blur = camera.Node.TryGet<MotionBlur>() is { Enabled: true, Amount: > FaintestBlur } motion ? Maths.Clamp01(motion.Amount) : 0;

        // A software driver prepares its programs afresh for each kind of picture that it draws into, for every new texture and
        // state: the first card, rival's name or dust cloud drawn off the screen for the blur took 25-35 ms as a race got up to
        // speed. So the world is always drawn off the screen, smeared or not, and each program is prepared once.
        var target = Offscreen(GpuTexture.Side(surface.Width * renderScale), GpuTexture.Side(surface.Height * renderScale), smooth);
        scene.Draw(camera, stage, camera.Subject, camera.Background, target.Surface, blend);
        target.Resolve();
        surface.Bind();
        batch.Use(blur > 0 ? shaders.Smear : shaders.Picture, target.Texture);
        batch.Quad(new Vector3(0.5f), Vector3.UnitX / 2, Vector3.UnitY / 2, Batch.WholeTexture, new(blur > 0 ? blur : 1));
        Rlgl.DisableColorBlend();
        batch.Flush();
        Rlgl.EnableColorBlend();
    }

    RenderTarget Offscreen(int width, int height, bool smooth)
    {
        if (offscreen is not null && (offscreen.Texture.Width, offscreen.Texture.Height, offscreen.IsSmooth) == (width, height, smooth)) return offscreen;
        offscreen?.Dispose();
        return offscreen = new(width, height, smooth);
    }
}
