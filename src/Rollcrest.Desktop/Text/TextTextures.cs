using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>Paints each text once, with its outline and shadow, at the size at which it is shown.</summary>
sealed class TextTextures(Typefaces typefaces)
{
    public const float WorldFontSize = 56;
    const int KeepFrames = 240;
    const float Baseline = 0.87f, Overhang = 0.24f, WorldOutline = 0.1f;
    static readonly Vector2 WorldBox = new(2000, 500);

    readonly GpuCache<Request, Picture> pictures = new(KeepFrames);

    public Picture OnCanvas(Label label, Vector2 box, float pixelsPerUnit) => Get(new(label.Text, label.FontSize, label.Colour.WithAlpha(1),
        label.OutlineColour, label.Outline, label.Shadow, Vector2.Round(box), label.Align, label.Wraps, label.RichText, pixelsPerUnit, InWorld: false));

    public Picture InWorld(WorldText text) => Get(new(text.Text, WorldFontSize, text.Colour.WithAlpha(1),
        text.Outline, WorldOutline, Shadow: 0, WorldBox, TextAlign.Centre, Wraps: false, Rich: false, Zoom: 1, InWorld: true));

    public void EndFrame() => pictures.EndFrame();

    Picture Get(in Request request) => pictures.Find(request) ?? pictures.Add(request, Paint(request));

    Picture Paint(Request request)
    {
        var box = request.Box;
        var layout = new TextLayout(Glyph.Parse(request.Text, request.Size, request.Colour, request.Rich, typefaces), box, request.Wraps);
        var size = layout.Size;
        var indent = request.Align switch { TextAlign.Centre => 0.5f, TextAlign.Right => 1, _ => 0 };
        var margin = layout.Lines.Max(line => line.Height) * layout.Scale * (Overhang + request.Outline + request.Shadow);
        var pixels = (size + new Vector2(margin * 2)) * request.Zoom;
        var texture = GpuTexture.Painted(GpuTexture.Side(pixels.X), GpuTexture.Side(pixels.Y), canvas =>
        {
            canvas.Scale(request.Zoom);
            canvas.Translate(margin, margin);
            if (request.Shadow > 0) PaintLines(canvas, layout, indent, request.OutlineColour, request.Outline, request.Shadow);
            if (request.Outline > 0) PaintLines(canvas, layout, indent, request.OutlineColour, request.Outline, 0);
            PaintLines(canvas, layout, indent, null, 0, 0);
        }, mipmapped: request.InWorld);

        var left = (box.X - size.X) * indent - margin;
        var top = (request.Align == TextAlign.TopLeft ? box.Y : (box.Y + size.Y) / 2) + margin;
        return new(texture, new(new(left, top - texture.Height / request.Zoom), new(left + texture.Width / request.Zoom, top)));
    }

    static void PaintLines(SKCanvas canvas, TextLayout layout, float indent, Colour? colour, float outline, float drop)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        var (top, width) = (0f, layout.Size.X);
        foreach (var line in layout.Lines)
        {
            var (x, height) = ((width - line.Width * layout.Scale) * indent, line.Height * layout.Scale);
            foreach (var glyph in line.Glyphs)
            {
                var font = glyph.Letter.Font;
                var (r, g, b, a) = (colour ?? glyph.Colour).ToBytes();
                font.Size = glyph.Size * layout.Scale;
                (paint.Color, paint.StrokeWidth) = (new(r, g, b, a), outline * font.Size * 2);
                canvas.DrawText(glyph.Letter.Text, x, top + height * (Baseline + drop), SKTextAlign.Left, font, paint);
                font.Size = Typefaces.MeasuredSize;
                x += glyph.Width * layout.Scale;
            }
            top += height * TextLayout.LineSpacing;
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
