using System.Diagnostics;

namespace Rollcrest.Desktop;

/// <summary>
/// A software driver prepares each program afresh for every target, state and kind of texture that it is first drawn with,
/// and a new install has none of them in its cache: the first race of a fresh install had frames of 55-66 ms. So one small
/// triangle of each way the game draws goes down behind the loading screen and the lobby, a few each frame, where the frame's
/// own picture covers it, and a fresh cache costs the loading bar rather than the race. The same rehearsal on the
/// <see cref="DriverWarmup"/>'s threads goes first, and each of the window's steps waits for its own there.
/// </summary>
sealed unsafe class DriverRehearsal : IDisposable
{
    /// <summary>Behind the loading screen nothing moves, so a frame may take longer there than over the lobby.</summary>
    static readonly TimeSpan LoadingBudget = TimeSpan.FromMilliseconds(30), LobbyBudget = TimeSpan.FromMilliseconds(6);

    public const int Side = 8;

    readonly Shaders shaders;
    readonly Batch batch;
    readonly List<Action<Surface>> steps = [];
    readonly List<int> left;
    readonly List<GpuTexture> textures = [], flat = [];
    readonly RenderTarget plain = new(Side, Side, smooth: false), smooth = new(Side, Side, smooth: true);
    readonly GpuMesh mesh = new(new([new(new(-1, -1, 0), Vector3.UnitZ, Colour.White, 0, 0), new(new(1, -1, 0), Vector3.UnitZ, Colour.White, 0, 0),
        new(new(0, 1, 0), Vector3.UnitZ, Colour.White, 0, 0)], [0, 1, 2]), null);

    public DriverRehearsal(Shaders shaders, Batch batch)
    {
        (this.shaders, this.batch) = (shaders, batch);

        // The driver tells textures apart by their filtering, their wrapping and whether each side is a power of two.
        var pixels = new byte[Side * Side * 4];
        fixed (byte* data = pixels)
        {
            foreach (var (mipmapped, repeats) in new[] { (false, false), (true, false), (true, true) })
            {
                foreach (var (width, height) in new[] { (4, 4), (4, 3), (3, 4), (3, 3) }) textures.Add(new(width, height, (nint)data, mipmapped, repeats));
            }
        }

        // The interface's pictures and names, and the photographs, are drawn at their size and need no smaller copies.
        flat.AddRange(textures.Take(4));

        // The race's own picture first, then the screen and a photograph of it, then photographs of models, which the lobby
        // and the garage take anyway and a race needs only once the machine has time to smooth its picture.
        PlanWorld(plain.Surface);
        PlanScreen(screen => screen);
        PlanScreen(_ => plain.Surface);
        PlanWorld(smooth.Surface);
        left = [.. Enumerable.Range(0, steps.Count)];
    }

    public int Count => steps.Count;

    public bool IsDone => left.Count == 0;

    /// <summary>Draws the next few that are ready, before the frame's own picture, into which the screen's share goes.</summary>
    /// <param name="loading">Nothing on the screen moves yet.</param>
    /// <param name="ready">Whether a step may be drawn now.</param>
    public void Continue(Surface screen, bool loading, Func<int, bool> ready)
    {
        var started = Stopwatch.GetTimestamp();
        Begin();
        for (var i = 0; i < left.Count && Stopwatch.GetElapsedTime(started) < (loading ? LoadingBudget : LobbyBudget);)
        {
            if (!ready(left[i]))
            {
                i++;
                continue;
            }
            steps[left[i]](screen);
            left.RemoveAt(i);
        }
        End();
        if (IsDone) Dispose();
    }

    /// <summary>Draws one step alone, whichever it is.</summary>
    public void Rehearse(int step, Surface screen)
    {
        Begin();
        steps[step](screen);
        End();
    }

    public void Dispose()
    {
        left.Clear();
        steps.Clear();
        foreach (var texture in textures) texture.Dispose();
        textures.Clear();
        plain.Dispose();
        smooth.Dispose();
        mesh.Dispose();
    }

    static void Begin()
    {
        Rlgl.EnableScissorTest();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    static void End()
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
    }

    /// <summary>The world as the scene painter draws it, off the screen and into photographs.</summary>
    void PlanWorld(Surface target)
    {
        foreach (var clockwise in new[] { true, false })
        {
            // The sky, and the backdrops and solids.
            Plan(target, clockwise, blend: false, depth: false, () => Flat(shaders.Plain, null));
            foreach (var blend in new[] { true, false }) Plan(target, clockwise, blend, depth: true, () => Lit(shaders.Solid, cull: true));

            // Glass among the backdrops keeps its depth; added light shows from both sides.
            foreach (var (mask, cull) in new[] { (true, true), (false, true), (false, false), (true, false) })
                Plan(target, clockwise, blend: true, depth: true, () => Lit(shaders.Glass, cull), mask);

            // Shadows, trails, particles, cards and names.
            foreach (var texture in textures) Plan(target, clockwise, blend: true, depth: true, () => Flat(shaders.Effect, texture), mask: false);
        }
    }

    /// <summary>
    /// The world's picture put on the screen, smeared or not, and the interface over it; and the same into a photograph of the
    /// screen. Before any world has been drawn the depth is still written, after one it is not.
    /// </summary>
    void PlanScreen(Func<Surface, Surface> target)
    {
        foreach (var (clockwise, mask) in new[] { (true, false), (false, false), (true, true), (false, true) })
        {
            foreach (var program in new[] { shaders.Picture, shaders.Smear })
                Plan(target, clockwise, blend: false, depth: false, () => Flat(program, flat[^1]), mask);
            Plan(target, clockwise, blend: true, depth: false, () => Flat(shaders.Plain, null), mask);
            foreach (var texture in flat) Plan(target, clockwise, blend: true, depth: false, () => Flat(shaders.Picture, texture), mask);
        }
    }

    void Plan(Surface target, bool clockwise, bool blend, bool depth, Action draw, bool mask = true) => Plan(_ => target, clockwise, blend, depth, draw, mask);

    void Plan(Func<Surface, Surface> target, bool clockwise, bool blend, bool depth, Action draw, bool mask = true) => steps.Add(screen =>
    {
        var surface = target(screen);
        surface.Bind();
        Rlgl.Scissor(surface.X, surface.Y, Math.Min(surface.Width, Side), Math.Min(surface.Height, Side));
        if (blend) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        if (depth) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        if (mask) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
        Gl.FrontFace(clockwise ? Gl.Clockwise : Gl.Anticlockwise);
        draw();
    });

    void Flat(GpuProgram program, GpuTexture? texture)
    {
        batch.Use(program, texture);
        batch.Triangle(new(Vector3.Zero, Vector2.Zero, Vector4.One), new(Vector3.UnitX, Vector2.UnitX, Vector4.One), new(Vector3.UnitY, Vector2.UnitY, Vector4.One));
        batch.Flush();
    }

    void Lit(GpuProgram program, bool cull)
    {
        batch.Flush();
        program.Use();
        program.Set("viewProjection", Matrix4x4.Identity);
        program.Set("model", Matrix4x4.Identity);
        program.Set("normalMatrix", Matrix4x4.Identity);
        if (cull) Rlgl.EnableBackfaceCulling();
        else Rlgl.DisableBackfaceCulling();
        mesh.Draw(0, 3);
    }
}
