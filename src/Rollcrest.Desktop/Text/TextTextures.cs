using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>Paints each text once, with its outline and shadow, at the size at which it is shown.</summary>
sealed class TextTextures(Typefaces typefaces)
{
    public const float WorldFontSize = 56;
    const int KeepTicks = 240;

    /// <summary>
    /// A figure that changes at every frame, such as the speed at full tilt, left a picture a frame for those 4 s: some 200 of them,
    /// 6 MB, at a race's finish. Of the interface's texts not shown for half a second, only about a page's worth is kept. The
    /// world's, the rivals' names and ranks, keep theirs for the whole while: hidden for the finish photo or behind the camera
    /// for a moment, they were painted again, five in the frame after the photo.
    /// </summary>
    const int IdleAfterTicks = 30;

    const long IdleBytes = 1 << 20;
    const float Baseline = 0.87f, Overhang = 0.24f, WorldOutline = 0.1f;
    static readonly Vector2 WorldBox = new(2000, 500);

    readonly GpuCache<Request, Picture> onCanvas = new(KeepTicks, picture => picture.Texture.Bytes, IdleBytes, IdleAfterTicks), inWorld = new(KeepTicks);
    readonly Dictionary<Request, Layout> wanted = [];
    readonly Dictionary<Request, (Layout Layout, Task<SKBitmap> Painting)> aside = [];

    public Picture OnCanvas(Label label, Vector2 box, float pixelsPerUnit) => Get(CanvasRequest(label, box, pixelsPerUnit));

    /// <summary>Notes a label that the canvas is about to ask for, so that all that are new in a frame are painted together.</summary>
    public void Want(Label label, Vector2 box, float pixelsPerUnit)
    {
        var request = CanvasRequest(label, box, pixelsPerUnit);
        if (Pictures(request).Find(request) is null && !wanted.ContainsKey(request)) wanted.Add(request, Lay(request));
    }

    /// <summary>Lays out on this thread, which owns the fonts' lookup, and paints on as many as there are new texts.</summary>
    public void PaintWanted()
    {
        if (wanted.Count == 0) return;
        var jobs = wanted.ToArray();
        wanted.Clear();
        var bitmaps = new SKBitmap[jobs.Length];
        // A race brings one new text every few frames, such as the speed: the workers' machinery cost more garbage than the text.
        if (jobs.Length == 1) bitmaps[0] = jobs[0].Value.Paint();
        else Parallel.For(0, jobs.Length, i => bitmaps[i] = jobs[i].Value.Paint());
        for (var i = 0; i < jobs.Length; i++) Pictures(jobs[i].Key).Add(jobs[i].Key, jobs[i].Value.Finish(GpuTexture.Upload(bitmaps[i], jobs[i].Key.InWorld)));
    }

    public Picture InWorld(WorldText text) => Get(WorldRequest(text));

    /// <summary>Paints on a worker a label that is not on the screen yet; asking again keeps one already painted from being freed.</summary>
    public void PaintAside(Label label, Vector2 box, float pixelsPerUnit) => PaintAside(CanvasRequest(label, box, pixelsPerUnit));

    public void PaintAside(WorldText text) => PaintAside(WorldRequest(text));

    void PaintAside(in Request request)
    {
        if (Pictures(request).Find(request) is not null || aside.ContainsKey(request)) return;
        var layout = Lay(request);
        aside.Add(request, (layout, Task.Run(layout.Paint)));
    }

    /// <summary>Brings to the graphics card what the workers have finished, a few at a frame.</summary>
    public void UploadAside(int most)
    {
        foreach (var (request, (layout, painting)) in aside)
        {
            if (most == 0) return;
            if (!painting.IsCompleted) continue;
            aside.Remove(request);
            if (!painting.IsCompletedSuccessfully) continue;
            // A label that showed in the meantime was painted then.
            if (Pictures(request).Find(request) is not null) painting.Result.Dispose();
            else Pictures(request).Add(request, layout.Finish(GpuTexture.Upload(painting.Result, request.InWorld)));
            most--;
        }
    }

    static Request WorldRequest(WorldText text) => new(text.Text, WorldFontSize, text.Colour.WithAlpha(1),
        text.Outline, WorldOutline, Shadow: 0, WorldBox, TextAlign.Centre, Wraps: false, Rich: false, Zoom: 1, InWorld: true);

    public void EndFrame(int ticks)
    {
        onCanvas.EndFrame(ticks);
        inWorld.EndFrame(ticks);
    }

    GpuCache<Request, Picture> Pictures(in Request request) => request.InWorld ? inWorld : onCanvas;

    Picture Get(in Request request)
    {
        if (Pictures(request).Find(request) is { } known) return known;
        var layout = Lay(request);
        return Pictures(request).Add(request, layout.Finish(GpuTexture.Upload(layout.Paint(), request.InWorld)));
    }

    static Request CanvasRequest(Label label, Vector2 box, float pixelsPerUnit) => new(label.Text, label.FontSize, label.Colour.WithAlpha(1),
        label.OutlineColour, label.Outline, label.Shadow, Vector2.Round(box), label.Align, label.Wraps, label.RichText, pixelsPerUnit, InWorld: false);

    Layout Lay(in Request request) =>
        new(request, new TextLayout(Glyph.Parse(request.Text, request.Size, request.Colour, request.Rich, typefaces), request.Box, request.Wraps));

    /// <summary>A text broken into lines, ready to be painted on any thread.</summary>
    sealed class Layout
    {
        readonly Request request;
        readonly TextLayout lines;
        readonly float indent, margin;
        readonly Vector2 size;

        public Layout(in Request request, TextLayout lines)
        {
            (this.request, this.lines, size) = (request, lines, lines.Size);
            indent = request.Align switch { TextAlign.Centre => 0.5f, TextAlign.Right => 1, _ => 0 };
            margin = lines.Lines.Max(line => line.Height) * lines.Scale * (Overhang + request.Outline + request.Shadow);
        }

        public SKBitmap Paint()
        {
            var pixels = (size + new Vector2(margin * 2)) * request.Zoom;
            return GpuTexture.Paint(GpuTexture.Side(pixels.X), GpuTexture.Side(pixels.Y), canvas =>
            {
                canvas.Scale(request.Zoom);
                canvas.Translate(margin, margin);
                using var fonts = new Fonts();
                // The shadow, the outline and the letters are the same runs of glyphs: shaped once, not once a pass.
                var blobs = Shape(fonts);
                using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
                try
                {
                    if (request.Shadow > 0) PaintLines(canvas, blobs, paint, request.OutlineColour, request.Outline, request.Shadow);
                    if (request.Outline > 0) PaintLines(canvas, blobs, paint, request.OutlineColour, request.Outline, 0);
                    PaintLines(canvas, blobs, paint, null, 0, 0);
                }
                finally
                {
                    foreach (var blob in blobs) blob?.Dispose();
                }
            });
        }

        List<SKTextBlob?> Shape(Fonts fonts)
        {
            List<SKTextBlob?> blobs = [];
            foreach (var line in lines.Lines)
            {
                foreach (var glyph in line.Glyphs) blobs.Add(SKTextBlob.Create(glyph.Letter.Text, fonts.Like(glyph.Letter.Font, glyph.Size * lines.Scale)));
            }
            return blobs;
        }

        public Picture Finish(GpuTexture texture)
        {
            var (box, zoom) = (request.Box, request.Zoom);
            var left = (box.X - size.X) * indent - margin;
            var top = (request.Align == TextAlign.TopLeft ? box.Y : (box.Y + size.Y) / 2) + margin;
            return new(texture, new(new(left, top - texture.Height / zoom), new(left + texture.Width / zoom, top)));
        }

        void PaintLines(SKCanvas canvas, List<SKTextBlob?> blobs, SKPaint paint, Colour? colour, float outline, float drop)
        {
            paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            var (top, width, next) = (0f, size.X, 0);
            foreach (var line in lines.Lines)
            {
                var (x, height) = ((width - line.Width * lines.Scale) * indent, line.Height * lines.Scale);
                foreach (var glyph in line.Glyphs)
                {
                    var (r, g, b, a) = (colour ?? glyph.Colour).ToBytes();
                    (paint.Color, paint.StrokeWidth) = (new(r, g, b, a), outline * glyph.Size * lines.Scale * 2);
                    if (blobs[next++] is { } blob) canvas.DrawText(blob, x, top + height * (Baseline + drop), paint);
                    x += glyph.Width * lines.Scale;
                }
                top += height * TextLayout.LineSpacing;
            }
        }
    }

    /// <summary>One painting's own copies of the shared fonts, whose size it may then change while other threads paint.</summary>
    sealed class Fonts : IDisposable
    {
        readonly Dictionary<SKFont, SKFont> copies = [];

        public SKFont Like(SKFont shared, float size)
        {
            if (!copies.TryGetValue(shared, out var font))
            {
                copies.Add(shared, font = new(shared.Typeface, size)
                {
                    Subpixel = shared.Subpixel, LinearMetrics = shared.LinearMetrics, Hinting = shared.Hinting, Edging = shared.Edging,
                });
            }
            font.Size = size;
            return font;
        }

        public void Dispose()
        {
            foreach (var font in copies.Values) font.Dispose();
        }
    }

    /// <param name="Area">From the bottom left of the text's box.</param>
    public sealed record Picture(GpuTexture Texture, Rect Area) : IDisposable
    {
        public void Dispose() => Texture.Dispose();
    }

    readonly record struct Request(string Text, float Size, Colour Colour, Colour OutlineColour, float Outline, float Shadow,
        Vector2 Box, TextAlign Align, bool Wraps, bool Rich, float Zoom, bool InWorld);
}
