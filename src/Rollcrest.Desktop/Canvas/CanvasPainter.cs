/*
 * Turns a list of canvas items into batched quads and triangles. Prepare has the needed pictures
 * painted, and Draw then looks them up by the same sizes, so both must work sizes out alike. Draw
 * walks the items in order, sets the shared fields for each, and passes it to DrawImage or
 * DrawLabel, whose shapes all reach the batch through At. PrepareAhead makes the same requests for
 * pages not yet showing, within a time limit.
 */
namespace Rollcrest.Desktop;

/// <summary>Draws the widgets over the world.</summary>
sealed class CanvasPainter(Shaders shaders, Batch batch, SpriteTextures sprites, TextTextures texts)
{
    /// <summary>
    /// Set once for each Draw; the three fields below change with each item and must be set before
    /// any corner is made, since At reads them.
    /// </summary>
    Vector2 pixelsPerUnit;
    Matrix3x2 toSurface;
    Vector4 colour;
    bool upsideDown;

    /// <summary>How many pixels the item's sprite should have.</summary>
    public static Vector2 SpritePixels(in CanvasItem item, Sprite sprite, Surface surface)
    {
        // A bordered sprite keeps its rims at their own size however large the widget, so its
        // picture need not grow with the area.
        var stretch = sprite.Border != default ? Vector2.One : Fitted(item).Size / sprite.Size;
        var stepped = new Vector2(SpriteTextures.Stepped(stretch.X), SpriteTextures.Stepped(stretch.Y));
        return sprite.Size * stepped * Zoom(item) * surface.Height / Canvas.Height;
    }

    /// <summary>Paints together, before drawing, every picture that the items need and that is not yet made.</summary>
    public void Prepare(IReadOnlyList<CanvasItem> items, Surface surface)
    {
        // Must equal the pixelsPerUnit.Y that Draw works out, or DrawLabel would ask for a text
        // size not prepared here.
        var perUnit = surface.Height / Canvas.Size.Y;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Graphic is Image { Sprite: { } sprite } && Fitted(item).Size is { X: > 0, Y: > 0 }) sprites.Want(sprite, SpritePixels(item, sprite, surface));
            else if (item.Graphic is Label { Text.Length: > 0 } label) texts.Want(label, item.Area.Size, perUnit * Zoom(item));
        }
        sprites.PaintWanted();
        texts.PaintWanted();
    }

    /// <summary>
    /// Has the workers paint what pages that will show soon need, laying out texts until the frame's share is spent. Asking for
    /// what is already painted also keeps it from being freed before the page shows.
    /// </summary>
    public void PrepareAhead(IReadOnlyList<CanvasItem> items, Surface surface, Func<bool> hasTime)
    {
        var perUnit = surface.Height / Canvas.Size.Y;
        // Each call begins again at the first item, so items near the front are served first when
        // time is short.
        for (var i = 0; i < items.Count && hasTime(); i++)
        {
            var item = items[i];
            if (item.Graphic is Image { Sprite: { } sprite } && Fitted(item).Size is { X: > 0, Y: > 0 }) sprites.PaintAside(sprite, SpritePixels(item, sprite, surface));
            else if (item.Graphic is Label { Text.Length: > 0 } label) texts.PaintAside(label, item.Area.Size, perUnit * Zoom(item));
        }
    }

    public void Draw(IReadOnlyList<CanvasItem> items, Surface surface)
    {
        pixelsPerUnit = new Vector2(surface.Width, surface.Height) / Canvas.Size;
        Rect? clip = null;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // The clip starts as null so that the first item's clip is set too; after that the
            // batch is broken only where the clip changes.
            if (item.Clip != clip) Clip((clip = item.Clip).Value, surface);
            // The item's own transform comes first, then the division that brings canvas units to
            // the range 0 to 1.
            toSurface = item.ToCanvas * Matrix3x2.CreateScale(Vector2.One / Canvas.Size);
            if (item.Graphic is Image image) DrawImage(item, image, surface);
            else if (item.Graphic is Label { Text.Length: > 0 } label) DrawLabel(item, label);
        }
        batch.Flush();
    }

    /// <summary>The widget's scale, coarsely, so that one picture serves a whole pop or pulse.</summary>
    static float Zoom(in CanvasItem item) => new Vector2(item.ToCanvas.M21, item.ToCanvas.M22).Length() switch { < 1.3f => 1, < 2.4f => 2, _ => 3 };

    static Rect Fitted(in CanvasItem item)
    {
        if (item.Graphic is not Image { KeepAspect: true, Sprite: { } sprite }) return item.Area;
        // The tighter side decides: a 100 by 50 sprite in a 200 by 200 area has room 2 and 4, so
        // it is drawn 200 by 100, centred.
        var room = item.Area.Size / sprite.Size;
        var half = sprite.Size * MathF.Min(room.X, room.Y) / 2;
        return new(item.Area.Centre - half, item.Area.Centre + half);
    }

    void Clip(Rect clip, Surface surface)
    {
        // What is already queued belongs to the old clip and must be drawn before the scissor
        // moves.
        batch.Flush();
        // Rounding the edges and not the size lets neighbouring clips meet: 10.4 to 20.6 becomes
        // 10 to 21. A clip turned inside out becomes empty.
        Vector2 from = Vector2.Round(clip.Min * pixelsPerUnit), size = Vector2.Max(Vector2.Round(clip.Max * pixelsPerUnit) - from, Vector2.Zero);
        Rlgl.Scissor(surface.X + (int)from.X, surface.Y + (int)from.Y, (int)size.X, (int)size.Y);
    }

    void DrawLabel(in CanvasItem item, Label label)
    {
        var picture = texts.OnCanvas(label, item.Area.Size, pixelsPerUnit.Y * Zoom(item));
        var (corner, size) = (item.Area.Min + picture.Area.Min, picture.Area.Size);
        if (item.ToCanvas is { M11: 1, M22: 1, M12: 0 })
        {
            // Texel on pixel, or small text goes soft.
            corner = Vector2.Round((corner + item.ToCanvas.Translation) * pixelsPerUnit) / pixelsPerUnit - item.ToCanvas.Translation;
            // Taken from the texture, since the area's own size may be a fraction of a pixel off.
            size = new Vector2(picture.Texture.Width, picture.Texture.Height) / pixelsPerUnit;
        }
        colour = Corner.Premultiply(item.Tint.WithAlpha(item.Tint.A * label.Alpha));
        upsideDown = false;
        batch.Use(shaders.Picture, picture.Texture);
        Quad(new(corner, corner + size), Batch.WholeTexture);
    }

    void DrawImage(in CanvasItem item, Image image, Surface surface)
    {
        var area = Fitted(item);
        var sprite = image.Sprite;
        if (area.Size is not { X: > 0, Y: > 0 }) return;
        var texture = sprite is null ? null : sprites.OnCanvas(sprite, SpritePixels(item, sprite, surface));
        // An image without a sprite is a plain coloured shape, but one whose picture is not
        // available is left out of this frame.
        if (sprite is not null && texture is null) return;

        colour = Corner.Premultiply(image.Colour * item.Tint);
        upsideDown = texture is { TopRowFirst: true };
        batch.Use(texture is null ? shaders.Plain : shaders.Picture, texture);
        // The same fraction cuts the area and the texture, so a bar at 0.25 shows a quarter of its
        // picture, not the whole of it squeezed.
        var shown = image.FillMode switch
        {
            FillMode.Horizontal => new Vector2(image.Fill, 1),
            FillMode.Vertical => new Vector2(1, image.Fill),
            _ => Vector2.One,
        };
        var filled = area with { Max = area.Min + area.Size * shown };
        if (image.FillMode is FillMode.Clockwise or FillMode.Anticlockwise) Pie(area, image.Fill, image.FillMode == FillMode.Clockwise ? 1 : -1);
        else if (sprite is not null && sprite.Border != default) Sliced(area, filled, sprite);
        else Quad(filled, new(Vector2.Zero, shown));
    }

    void Sliced(Rect area, Rect filled, Sprite sprite)
    {
        // Where the rims do not fit they shrink alike both ways, which keeps round corners round.
        var room = area.Size / Vector2.Max(sprite.Border * 2, new(1e-3f));
        // A border of 40 in an area 60 wide has room 0.75, so the rims shrink to 30. The texture's
        // rims stay whole, so the full corner is still shown, only smaller.
        Vector2 rim = sprite.Border * MathF.Min(1, MathF.Min(room.X, room.Y)), uvRim = sprite.Border / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvRim, Vector2.One - uvRim, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            // Cells run along each row in turn: cell 5 is column 2, row 1.
            var (x, y) = (cell % 3, cell / 3);
            Rect whole = new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y)), part = whole.Intersect(filled);
            Vector2 from = new(uvs[x].X, uvs[y].Y), to = new(uvs[x + 1].X, uvs[y + 1].Y);
            // The filled part starts at the area's Min, so a cell is cut only on its far sides and
            // its texture can start at from. An empty cell is skipped before its size would
            // divide.
            if (part.Size is { X: > 0, Y: > 0 }) Quad(part, new(from, from + (to - from) * part.Size / whole.Size));
        }
    }

    void Pie(Rect area, float fill, float direction)
    {
        const float eighth = 0.125f;
        Corner Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger of the two pushes the point from a circle out to the square's
            // edge: an eighth of a turn lands on the corner 1, 1.
            var uv = new Vector2(sin * direction, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2 + new Vector2(0.5f);
            return At(area.Min + area.Size * uv, uv);
        }
        // Steps of an eighth put a point on every corner, so no triangle cuts one off. A fill of
        // 0.3 gives triangles ending at 0.125, 0.25 and 0.3; a fill of 0 gives none.
        for (var turn = 0f; turn < fill; turn += eighth) batch.Triangle(At(area.Centre, new(0.5f)), Rim(turn), Rim(MathF.Min(fill, turn + eighth)));
    }

    void Quad(Rect area, Rect uv) => batch.Quad(
        At(area.Min, uv.Min), At(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y)),
        At(area.Max, uv.Max), At(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y)));

    Corner At(Vector2 point, Vector2 uv) => new(new(Vector2.Transform(point, toSurface), 0), upsideDown ? new(uv.X, 1 - uv.Y) : uv, colour);
}
