/*
 * Draws the sky, the backdrops and the meshes, and counts what it draws. SetUp gives the world
 * programs their view, light and fog, which stay in force until it runs again, so DrawMesh sets
 * only what differs by mesh. Backdrops have a set-up of their own and clear the depth after them,
 * so that later meshes cover them; those meshes need SetUp again without the backdrop flag. Meshes
 * go straight to the graphics card, past the batch that holds the quads.
 */
namespace Rollcrest.Desktop;

sealed unsafe partial class ScenePainter
{
    const int SkyBands = 16;
    const float FullSkyElevation = 0.38f;

    void SetUp(in Lighting lighting, Colour fog, bool backdrop)
    {
        foreach (var program in (ReadOnlySpan<GpuProgram>)[shaders.Solid, shaders.Glass, shaders.Effect])
        {
            view.Apply(program, backdrop);
            lighting.Apply(program);
            program.Set("fogColour", fog);
        }
    }

    /// <summary>Only above the horizon: below it the cleared fog colour is already right.</summary>
    void DrawSky(Colour horizon, Colour zenith)
    {
        Corner At(float x, float y)
        {
            var height = Maths.Clamp01(view.Elevation(new(x, y)) / FullSkyElevation);
            // The curve rises fastest at the horizon: half the height already gives 0.75 of the
            // way to the zenith. Corners blend in straight lines, so it takes several bands to
            // follow it.
            return new(new(x, y, 0), default, Corner.Premultiply(Colour.Lerp(horizon, zenith, height * (2 - height))));
        }

        batch.Use(shaders.Plain, null);
        for (var band = 0f; band < SkyBands; band++)
        {
            var (low, high) = (band / SkyBands, (band + 1) / SkyBands);
            // Both upper corners are tested because a rolled camera tilts the horizon.
            if (view.Elevation(new(0, high)) > 0 || view.Elevation(new(1, high)) > 0) batch.Quad(At(0, low), At(1, low), At(1, high), At(0, high));
        }
        // The flush is what draws the queued bands, so it must fall between the two switches.
        Rlgl.DisableColorBlend();
        batch.Flush();
        Rlgl.EnableColorBlend();
    }

    void DrawBackdrops(in Lighting lighting, Colour fog)
    {
        if (backdrops.Count == 0) return;
        SetUp(lighting, fog, backdrop: true);
        DrawAll(backdrops);
        Gl.Clear(Gl.DepthBit);
    }

    void DrawMesh(MeshView mesh)
    {
        // Quads queued earlier must be drawn before the program and culling change.
        batch.Flush();
        var model = mesh.Node.DrawMatrix(view.Blend);
        Vector3 x = model.X.AsVector3(), y = model.Y.AsVector3(), z = model.Z.AsVector3();
        // Negative when the node mirrors its mesh, which would turn the normals inward and reverse
        // the winding.
        var mirror = Maths.Sign(Vector3.Dot(Vector3.Cross(x, y), z));
        Vector4 Across(Vector3 a, Vector3 b) => new(Vector3.Cross(a, b) * mirror, 0);

        var program = mesh.Blend == Blend.Opaque ? shaders.Solid : shaders.Glass;
        program.Use();
        program.Set("model", model);
        // Cross products of the axes keep normals square to a stretched surface without an
        // inverse: a scale of (2, 1, 1) takes (1, 1, 0) to (1, 2, 0). The shader normalises the
        // length.
        program.Set("normalMatrix", Matrix4x4.Create(Across(y, z), Across(z, x), Across(x, y), Vector4.UnitW));
        program.Set("tint", mesh.Tint);
        if (mesh.Blend != Blend.Opaque) program.Set("cover", new Vector4(mesh.Blend == Blend.Additive ? 0 : 1));

        // Added light needs no order, so such a mesh can show from both sides.
        if (mesh.Blend == Blend.Additive) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(mirror > 0 ? Gl.Clockwise : Gl.Anticlockwise);
        // Whether a mesh is cut into cells is settled at its first upload, by the view that draws
        // it then.
        var uploaded = meshes.Find(mesh.Mesh) ?? meshes.Add(mesh.Mesh, new(mesh.Mesh, MeshCells.AreWorthwhile(mesh) ? new(mesh.Mesh) : null));
        if (uploaded.Cells is { } cells) DrawCellsInSight(uploaded, cells, model);
        else DrawRun(uploaded, 0, mesh.Mesh.Indices.Length);
        MeshesDrawn++;
    }

    /// <summary>Neighbours go in one call.</summary>
    void DrawCellsInSight(GpuMesh mesh, MeshCells.Cell[] cells, in Matrix4x4 model)
    {
        // Cells must follow one another in the indices. With cells of 30, 60 and 90 indices and
        // the middle one hidden, the runs are 30 from 0 and 90 from 90.
        var (first, count) = (0, 0);
        foreach (var cell in cells)
        {
            if (view.Sees(cell.Bounds.Transformed(model), float.PositiveInfinity))
            {
                count += cell.Count;
                continue;
            }
            DrawRun(mesh, first, count);
            (first, count) = (cell.First + cell.Count, 0);
        }
        DrawRun(mesh, first, count);
    }

    void DrawRun(GpuMesh mesh, int first, int count)
    {
        // Two hidden cells in a row leave an empty run, which costs no call.
        if (count > 0) mesh.Draw(first, count);
        TrianglesDrawn += count / 3;
    }
}
