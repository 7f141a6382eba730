/*
 * Paints white, soft-edged shapes into one square texture and works out where each lies in it.
 * Creating an atlas runs Paint once, which fills the cells by index with blurred outlines, radial
 * fades or both. The static lookups need no instance, since they derive texture coordinates from
 * the same indices. Painting and lookup must therefore agree on the grid.
 */
using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>The white shapes of particles, shadows and ribbons, in one texture so that they are drawn together.</summary>
sealed class ShapeAtlas
{
    /// <summary>How much larger than its nominal size a shadow is drawn, to make up for its soft rim.</summary>
    public const float ShadowSpread = 1.4f;

    /// <summary>
    /// Four columns by four rows give 16 cells in a 512-pixel square. A ParticleShape's numeric
    /// value is its cell, so those values must stay within 0 to 13, clear of the shadow and the
    /// ribbon.
    /// </summary>
    const int Columns = 4, CellPixels = 128, ShadowCell = 14, RibbonCell = 15;

    // Outlines lie within ±50, y down.
    static readonly Dictionary<ParticleShape, (string Outline, float Blur)> Drawn = new()
    {
        [ParticleShape.Puff] = ("M-30 22A20 20 0 0 1-33-15A22 22 0 0 1 4-33A21 21 0 0 1 35-8A20 20 0 0 1 24 28A32 32 0 0 1-30 22Z", 4),
        [ParticleShape.Flame] = ("M0-48C8-26 32-10 32 14A32 30 0 0 1-32 14C-32-10-8-26 0-48Z", 5),
        [ParticleShape.Spark] = ("M0-52Q5-5 52 0Q5 5 0 52Q-5 5-52 0Q-5-5 0-52Z", 1.5f),
        [ParticleShape.Star] = ("M0-50L15-19L49-14L24 10L30 44L0 28L-30 44L-24 10L-49-14L-15-19Z", 1),
        [ParticleShape.Ring] = ("M-50 0A50 50 0 0 1 50 0A50 50 0 0 1-50 0ZM-39 0A39 39 0 0 0 39 0A39 39 0 0 0-39 0Z", 2),
        [ParticleShape.Petal] = ("M0 48C-42 18-36-34-12-48L0-34L12-48C36-34 42 18 0 48Z", 1),
        [ParticleShape.Flake] = ("M0-48L10-17L42-24L20 0L42 24L10 17L0 48L-10 17L-42 24L-20 0L-42-24L-10-17Z", 3),
        [ParticleShape.Confetti] = ("M-20-46Q4-40 30-44Q14 0 22 46Q-4 40-30 44Q-12 0-20-46Z", 0.8f),
        [ParticleShape.Shard] = ("M-8-50L34-12L20 42L-14 30L-34-4Z", 0.8f),
        [ParticleShape.Drop] = ("M0 50C8 26 30 6 30-16A30 30 0 0 0-30-16C-30 6-8 26 0 50Z", 1.2f),
        [ParticleShape.Heart] = ("M0 44C-74-6-36-66 0-24C36-66 74-6 0 44Z", 1),
    };

    public static Rect Shadow => Cell(ShadowCell);

    public GpuTexture Texture { get; } = GpuTexture.Painted(Columns * CellPixels, Columns * CellPixels, Paint, mipmapped: true);

    public static Rect Cell(ParticleShape shape) => Cell((int)shape);

    /// <param name="across">0 at the ribbon's left edge, 1 at its right.</param>
    public static Vector2 Ribbon(float across) => Cell(RibbonCell).Centre + new Vector2((across - 0.5f) * 0.85f / Columns, 0);

    static Rect Cell(int index)
    {
        // Canvas rows count from the top but these coordinates count from the bottom, hence the
        // flip. Cell 14 is column 2, row 3, so its corner is (2, 0) and its rectangle runs from
        // (0.5, 0) to (0.75, 0.25).
        var corner = new Vector2(index % Columns, Columns - 1 - index / Columns);
        return new(corner / Columns, (corner + Vector2.One) / Columns);
    }

    static void Paint(SKCanvas canvas)
    {
        foreach (var (shape, (outline, blur)) in Drawn) PaintOutline(canvas, (int)shape, outline, blur);
        // Ribbon samples up to 54.4 pixels either side of the centre, just past this square's edge
        // at 50, so the blurred rim shows.
        PaintOutline(canvas, RibbonCell, "M-50-50H50V50H-50Z", 2.5f);
        PaintDisc(canvas, (int)ParticleShape.Glow, 255, 225, 130, 50, 12, 0);
        PaintDisc(canvas, (int)ParticleShape.Spark, 255, 150, 50, 14, 0, 0);
        PaintDisc(canvas, ShadowCell, 255, 255, 240, 170, 60, 0);
    }

    /// <summary>
    /// Nothing clips to the cell, so outline and blur together must stay within 64 pixels of its
    /// centre.
    /// </summary>
    static void PaintOutline(SKCanvas canvas, int cell, string outline, float blur)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = soft };
        using var restore = Enter(canvas, cell);
        canvas.DrawPath(path, paint);
    }

    /// <param name="alphas">From the centre to the rim.</param>
    static void PaintDisc(SKCanvas canvas, int cell, params byte[] alphas)
    {
        const float radius = 60;
        // The alphas are spaced evenly: six of them over radius 60 fall at 0, 12, 24, 36, 48 and
        // 60 pixels.
        using var fade = SKShader.CreateRadialGradient(default, radius, [.. alphas.Select(SKColors.White.WithAlpha)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        using var restore = Enter(canvas, cell);
        canvas.DrawCircle(0, 0, radius, paint);
    }

    /// <summary>
    /// The caller must dispose the result before entering another cell, or the translations would
    /// add up.
    /// </summary>
    static SKAutoCanvasRestore Enter(SKCanvas canvas, int cell)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate((cell % Columns + 0.5f) * CellPixels, (cell / Columns + 0.5f) * CellPixels);
        return restore;
    }
}
