/*
 * Draws particles, blob shadows, trails and the cards of sprites and texts as textured quads in
 * the world. Each method places its quads from the node's matrix at view.Blend, so that they move
 * smoothly between ticks, and queues them in the shared batch under the Effect program, which
 * bends and fogs them. The batch must be told the program and texture before the quads that need
 * them. Colours are premultiplied, so fading one means scaling all four parts.
 */
namespace Rollcrest.Desktop;

sealed partial class ScenePainter
{
    const float ShadowDistance = 110, HighestShadow = 30, ShadowLift = 0.04f, TrailLift = 0.03f, FloorTolerance = 0.5f;

    /// <summary>Particles fade out over this distance before the lens, where one alone would cover the picture.</summary>
    const float LensClearance = 0.6f, LensFade = 1.2f;

    /// <summary>How far a particle is drawn toward the camera, in radii, and the least share of its distance that it keeps.</summary>
    const float GroundClearance = 1.8f, LeastNearness = 0.6f;

    static readonly Colour ShadowColour = 0x141630;

    readonly ShapeAtlas shapes = new();

    void DrawParticles(ParticleEffect effect)
    {
        var style = effect.Style;
        // Attached particles hold positions relative to the node; the others are already in world
        // space.
        var space = style.Attached ? effect.Node.DrawMatrix(view.Blend) : Matrix4x4.Identity;
        // Positions are those of the last tick: a blend of 0.25 takes a particle back three
        // quarters of a tick along its velocity.
        var rewind = (1 - view.Blend) * Time.Delta;
        var uv = ShapeAtlas.Cell(style.Shape);
        batch.Use(shaders.Effect, shapes.Texture);
        foreach (ref readonly var particle in effect.Particles)
        {
            var centre = Vector3.Transform(particle.Position - particle.Velocity * rewind, space);
            // Measured along the view, 0.6 gives 0, 1.2 gives 0.5 and 1.8 gives 1. What lies
            // behind the eye also gives 0 and is skipped.
            var clear = Maths.Clamp01((Vector3.Dot(centre - view.Eye, view.Forward) - LensClearance) / LensFade);
            if (clear == 0) continue;

            var half = particle.Size(style) / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.ToRadians);
            Vector3 right = (view.Right * cos + view.Up * sin) * half, up = (view.Up * cos - view.Right * sin) * half;
            if (style.Stretch > 0 && particle.Velocity != Vector3.Zero)
            {
                // The quad is laid along the motion as the eye sees it, in place of the particle's
                // own angle. The second cross product points the same way as the motion, so the
                // stretch only lengthens it.
                var motion = Vector3.TransformNormal(particle.Velocity, space);
                var sight = (centre - view.Eye).Normalised();
                var across = Vector3.Cross(motion, sight).Normalised();
                (right, up) = (across * half, Vector3.Cross(sight, across) * half + motion * style.Stretch / 2);
            }
            else if (style.Shape is ParticleShape.Confetti or ParticleShape.Petal) right *= 0.6f + 0.4f * MathF.Cos(particle.Angle * 0.05f);

            // Brought nearer and shrunk to match, it looks the same, but the road no longer cuts a straight edge across it.
            var nearer = MathF.Max(LeastNearness, 1 - half * GroundClearance / Vector3.Distance(centre, view.Eye));
            // At a distance of 9, a half size of 0.5 is drawn at 0.9 of both distance and size.
            batch.Quad(Vector3.Lerp(view.Eye, centre, nearer), right * nearer, up * nearer, uv,
                Corner.Premultiply(particle.Colour(style, effect.Tint), style.Additive) * clear);
        }
    }

    void DrawShadow(BlobShadow shadow)
    {
        var placed = shadow.Node.DrawMatrix(view.Blend);
        var floor = float.NegativeInfinity;
        // Floors must come in rising order, as the loop stops at the first that is too high. Of
        // floors 0, 5 and 12, a height of 9 picks 5. With none low enough the floor stays at minus
        // infinity, and the height test drops the shadow.
        for (var i = 0; i < shadow.Floors.Count && shadow.Floors[i] <= placed.M42 + FloorTolerance; i++) floor = shadow.Floors[i];
        var height = MathF.Max(0, placed.M42 - floor);
        if (height > HighestShadow) return;

        // The side axis stays level through a flip, which the forward axis does not.
        var side = new Vector3(placed.M11, 0, placed.M13).Normalised();
        // A side axis that points straight up or down has no level part to follow.
        if (side == Vector3.Zero) side = Vector3.UnitX;
        var half = shadow.Size * ShapeAtlas.ShadowSpread / 2 * placed.X.Length() * (0.55f + 0.45f / (1 + height * 0.25f));
        // This reaches zero just at HighestShadow, so the early return makes no visible jump. At a
        // height of 4 the shadow keeps about 0.68 of its darkness and 0.775 of its size.
        var darkness = shadow.Darkness * (1 - height / HighestShadow) * (0.6f + 0.4f / (1 + height * 0.3f));
        batch.Use(shaders.Effect, shapes.Texture);
        batch.Quad(new Vector3(placed.M41, floor + ShadowLift, placed.M43), side * half.X, Vector3.Cross(side, Vector3.UnitY) * half.Y,
            ShapeAtlas.Shadow, Corner.Premultiply(ShadowColour.WithAlpha(darkness)));
    }

    void DrawTrail(Trail trail)
    {
        var pattern = trail.Pattern;
        // The length of trail that one repeat covers, in the pattern's own proportions: a width of
        // 2 with a 64 by 128 pattern gives 4.
        var repeat = pattern is null ? 1 : trail.Width * pattern.Size.Y / pattern.Size.X;
        var stripes = trail.Stripes.Count;
        var points = trail.Points;
        var head = trail.Node.DrawMatrix(view.Blend).Translation;
        batch.Use(shaders.Effect, pattern is null ? shapes.Texture : sprites.InWorld(pattern, repeats: true));

        // The direction comes from the points on both sides, so two neighbouring segments get the
        // same edge and leave no gap. The stripe picks only the colour and the border only the
        // place, so adjoining stripes meet without blending. While the trail is emitting, its last
        // point follows the node between ticks.
        Corner Edge(int index, int stripe, int border)
        {
            var point = points[index];
            var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
            var side = Vector3.Cross(Vector3.UnitY, along).Normalised();
            var share = (float)border / stripes;
            var position = index == points.Count - 1 && trail.Emitting ? head : point.Position;
            // Full for the first third of the point's life, 0.75 at half of it and 0 at the end.
            var life = Maths.Clamp01(1.5f * (1 - (Time.Elapsed - point.LaidAt) / trail.Seconds));
            return new(position + side * (share - 0.5f) * trail.Width + Vector3.UnitY * TrailLift,
                pattern is null ? ShapeAtlas.Ribbon(share) : new(share, point.Distance / repeat),
                Corner.Premultiply(trail.Stripes[stripe], trail.Additive) * life);
        }

        for (var i = 1; i < points.Count; i++)
        {
            for (var s = 0; s < stripes; s++) batch.Quad(Edge(i - 1, s, s), Edge(i - 1, s, s + 1), Edge(i, s, s + 1), Edge(i, s, s));
        }
    }

    void DrawSprite(WorldSprite sprite) =>
        DrawCard(sprite.Node, sprites.OnCard(sprite.Sprite!, sprite.Size), sprite.Size, sprite.FacesCamera, Corner.Premultiply(sprite.Colour));

    void DrawText(WorldText text)
    {
        var picture = texts.InWorld(text);
        // A picture three font sizes wide makes a card three times text.Height wide. Only the
        // alpha is passed on, in all four parts, so the hue has to come from the picture.
        DrawCard(text.Node, picture.Texture, picture.Area.Size * text.Height / TextTextures.WorldFontSize, text.FacesCamera, new(text.Colour.A));
    }

    void DrawCard(Node node, GpuTexture? texture, Vector2 size, bool facesCamera, Vector4 colour)
    {
        if (texture is null) return;
        var placed = node.DrawMatrix(view.Blend);
        Vector3 right = placed.X.AsVector3(), up = placed.Y.AsVector3();
        // The node's scale is kept and its rotation dropped.
        if (facesCamera) (right, up) = (view.Right * right.Length(), view.Up * up.Length());
        batch.Use(shaders.Effect, texture);
        batch.Quad(placed.Translation, right * size.X / 2, up * size.Y / 2, Batch.WholeTexture, colour);
    }
}
