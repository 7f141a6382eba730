namespace Rollcrest.Desktop;

/// <summary>One camera's outlook for one frame: where it stands, what it can see, and the air in between.</summary>
readonly struct View
{
    const float BendUnit = 1000, BackdropNear = 1, BackdropFar = 6000;

    readonly Matrix4x4 toView;
    readonly Vector2 spread, bend, bendOrigin;
    readonly float near, far, falloff, fogStart, fogDensity, reach;

    /// <param name="stage">Null for clear air and a straight world.</param>
    public View(Camera camera, Stage? stage, float aspect, float blend)
    {
        var placed = camera.Node.DrawMatrix(blend);
        (Eye, Right, Up, Forward) = (placed.Translation, Axis(placed.X), Axis(placed.Y), Axis(placed.Z));
        toView = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up);
        spread = new Vector2(aspect, 1) * MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2);
        (near, far, reach, Blend) = (camera.Near, camera.Far, camera.Far, blend);
        if (stage is null) return;

        // The bend's origin is set once a tick and usually follows the camera, so it must be smoothed as the camera is.
        var origin = stage.BendOrigin + Eye - camera.Node.Position;
        (bend, bendOrigin, falloff) = (stage.Bend / BendUnit, new(origin.X, origin.Z), stage.BendFalloff);
        (fogStart, fogDensity) = (stage.FogStart, 1 / MathF.Max(0.01f, stage.FogEnd - stage.FogStart));
        reach = MathF.Min(far, stage.FogEnd);
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Blend { get; }

    /// <summary>The height of the ray through a point of the picture (0..1 each way): 0 at the horizon, 1 straight up.</summary>
    public float Elevation(Vector2 point)
    {
        var slope = (point * 2 - Vector2.One) * spread;
        return Vector3.Normalize(Forward + Right * slope.X + Up * slope.Y).Y;
    }

    public bool Sees(Box box, float drawDistance)
    {
        var distance = Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));
        return distance <= drawDistance && InFrustum(Bent(box), reach);
    }

    public bool SeesBackdrop(Box box) => InFrustum(box, BackdropFar);

    public void Apply(GpuProgram program, bool backdrop)
    {
        var (n, f) = backdrop ? (BackdropNear, BackdropFar) : (near, far);
        var projection = new Matrix4x4(1 / spread.X, 0, 0, 0, 0, 1 / spread.Y, 0, 0, 0, 0, (f + n) / (f - n), 1, 0, 0, 2 * f * n / (n - f), 0);
        program.Use();
        program.Set("viewProjection", toView * projection);
        program.Set("bend", backdrop ? default : new Vector4(bend, bendOrigin.X, bendOrigin.Y));
        program.Set("air", backdrop ? default : new Vector4(fogStart, fogDensity, falloff, 0));
        program.Set("eye", new Vector4(Eye, 1));
    }

    static Vector3 Axis(Vector4 row) => row.AsVector3().Normalised();

    /// <summary>A box that holds this one wherever the bend moves its parts.</summary>
    Box Bent(Box box)
    {
        Vector2 low = new Vector2(box.Min.X, box.Min.Z) - bendOrigin, high = new Vector2(box.Max.X, box.Max.Z) - bendOrigin;
        var least = Shift(Vector2.Clamp(Vector2.Zero, low, high).Length());
        var most = Shift(Vector2.Max(Vector2.Abs(low), Vector2.Abs(high)).Length());
        return new(box.Min + Vector3.Min(least, most), box.Max + Vector3.Max(least, most));
    }

    Vector3 Shift(float distance)
    {
        var beyond = MathF.Max(0, distance - falloff);
        return new Vector3(bend.X, -bend.Y, 0) * beyond * beyond;
    }

    bool InFrustum(Box box, float depth)
    {
        Vector3 centre = box.Centre - Eye, half = box.Size / 2;
        float Furthest(Vector3 along) => Vector3.Dot(centre, along) + Vector3.Dot(half, Vector3.Abs(along));
        return Furthest(Forward) > 0 && -Furthest(-Forward) < depth
            && Furthest(Forward * spread.X + Right) > 0 && Furthest(Forward * spread.X - Right) > 0
            && Furthest(Forward * spread.Y + Up) > 0 && Furthest(Forward * spread.Y - Up) > 0;
    }
}
