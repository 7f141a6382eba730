namespace Rollcrest.Desktop;

/// <summary>Draws what one camera sees.</summary>
sealed partial class ScenePainter(Shaders shaders, Batch batch, SpriteTextures sprites, TextTextures texts)
{
    const int KeepMeshTicks = 1800;

    /// <summary>How much farther than it is drawn a label is seen coming, so that its picture is ready when it comes into sight.</summary>
    const float ComingSight = 1.5f;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(KeepMeshTicks);
    readonly List<Visual> subject = [];
    readonly List<Seen> backdrops = [], solids = [], onFloor = [], seeThrough = [];
    readonly List<Visual> coming = [];
    View view;

    public int MeshesDrawn { get; private set; }
    public int TrianglesDrawn { get; private set; }

    /// <summary>The texts and pictures in the world that were just beyond their sight at the last frame of the whole stage.</summary>
    public IReadOnlyList<Visual> Coming => coming;

    /// <param name="only">A tree to show alone, in studio light; null for the whole stage.</param>
    /// <param name="background">What lies behind a lone tree.</param>
    public void Draw(Camera camera, Stage stage, Node? only, Colour background, Surface surface, float blend)
    {
        view = new(camera, only is null ? stage : null, surface.Aspect, blend);
        (MeshesDrawn, TrianglesDrawn) = (0, 0);
        if (only is not null) Gather(only);
        else coming.Clear();
        Sort(only is null ? stage.Visuals : subject, whole: only is null);
        subject.Clear();

        surface.Bind();
        Surface.Clear(only is null ? stage.FogColour : background);
        if (only is null) DrawSky(stage.FogColour, camera.Background);
        var lighting = only is null ? Lighting.Of(stage, view) : Lighting.Studio(view);
        Rlgl.EnableDepthTest();
        DrawBackdrops(lighting, stage.FogColour);

        SetUp(lighting, stage.FogColour, backdrop: false);
        Rlgl.DisableColorBlend();
        DrawAll(solids);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawAll(onFloor);
        DrawAll(seeThrough);
        Rlgl.DisableDepthTest();
    }

    /// <returns>How many meshes were freed.</returns>
    public int EndFrame(int ticks) => meshes.EndFrame(ticks);

    // By the nodes' own switches, because a tree that is only photographed is never alive.
    void Gather(Node node)
    {
        if (!node.Active) return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { Enabled: true } visual) subject.Add(visual);
        }
        for (var i = 0; i < node.Children.Count; i++) Gather(node.Children[i]);
    }

    /// <param name="whole">The whole stage, whose coming labels are noted, rather than a tree shown alone.</param>
    void Sort(List<Visual> visuals, bool whole)
    {
        foreach (var visual in visuals)
        {
            switch (visual)
            {
                case MeshView mesh: Consider(mesh); break;
                case BlobShadow shadow when Sees(shadow, shadow.Size.Length(), ShadowDistance, drop: HighestShadow): onFloor.Add(new(shadow, 0)); break;
                case Trail { Points.Count: > 0 }: onFloor.Add(new(visual, 1)); break;
                case ParticleEffect { Particles.Length: > 0 }:
                case WorldSprite { Sprite: not null } sprite when Sees(sprite, sprite.Size.Length(), sprite.DrawDistance):
                case WorldText { Text.Length: > 0 } text when Sees(text, text.Height * text.Text.Length, text.DrawDistance):
                    seeThrough.Add(new(visual, -Vector3.Distance(view.Eye, visual.Node.Position)));
                    break;
                case WorldSprite { Sprite: not null } sprite when whole && Sees(sprite, sprite.Size.Length(), sprite.DrawDistance * ComingSight):
                case WorldText { Text.Length: > 0 } text when whole && Sees(text, text.Height * text.Text.Length, text.DrawDistance * ComingSight):
                    coming.Add(visual);
                    break;
            }
        }
    }

    bool Sees(Visual visual, float size, float drawDistance, float drop = 0)
    {
        var box = Box.Around(Vector3.Zero, new(size)).Transformed(visual.Node.WorldMatrix);
        return view.Sees(box with { Min = box.Min - Vector3.UnitY * drop }, drawDistance);
    }

    void Consider(MeshView mesh)
    {
        var solid = mesh.Blend == Blend.Opaque;
        if (mesh.Mesh.Triangles == 0 || !solid && mesh.Tint.A <= 0) return;
        var box = mesh.Mesh.Bounds.Transformed(mesh.Node.DrawMatrix(view.Blend));
        if (box.Size == Vector3.Zero || !(mesh.IsBackdrop ? view.SeesBackdrop(box) : view.Sees(box, mesh.DrawDistance))) return;

        // Solid things go from near to far, to hide as many pixels as possible; the others must go the other way.
        var distance = Vector3.Distance(view.Eye, box.Centre);
        if (distance < mesh.NearestDistance) return;
        if (mesh.IsBackdrop) backdrops.Add(new(mesh, solid ? float.MinValue : -distance));
        else if (solid) solids.Add(new(mesh, distance));
        else seeThrough.Add(new(mesh, -distance));
    }

    void DrawAll(List<Seen> list)
    {
        list.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (visual, _) in list)
        {
            switch (visual)
            {
                case MeshView mesh: DrawMesh(mesh); break;
                case BlobShadow shadow: DrawShadow(shadow); break;
                case Trail trail: DrawTrail(trail); break;
                case ParticleEffect effect: DrawParticles(effect); break;
                case WorldSprite sprite: DrawSprite(sprite); break;
                case WorldText text: DrawText(text); break;
            }
        }
        batch.Flush();
        list.Clear();
    }

    readonly record struct Seen(Visual Visual, float Order);
}
