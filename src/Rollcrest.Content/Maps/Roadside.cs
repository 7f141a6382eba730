namespace Rollcrest.Content;

/// <summary>Places props beside one stretch of road. Negative x is the left side.</summary>
sealed class Roadside(MeshKit kit, int variant, float nearest)
{
    public const float Length = 100;
    public const int Left = -1, Right = 1;

    readonly Random random = new(variant * 7919 + 17);
    readonly List<(Vector2 Centre, float Radius)> taken = [];

    public MeshKit Kit => kit;

    /// <summary>0, 1 or 2: which of the map's three stretches this is.</summary>
    public int Variant => variant;

    /// <summary>Props that turn, and so cannot be merged into the stretch's mesh.</summary>
    public List<(Mesh Mesh, Vector3 Position)> Rotors { get; } = [];

    /// <summary>Boxes that hug each prop, in the stretch's space, which the cameras keep out of.</summary>
    public List<Box> Solids { get; } = [];

    /// <summary>False where the crowd and the finish camera need the room.</summary>
    public bool HasRoomAt(float x) => MathF.Abs(x) >= nearest;

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A landmark. Scattered props keep clear of it.</summary>
    public bool Put(Mesh prop, float x, float z, float yaw = 0, float scale = 1, bool mirrored = false)
    {
        if (!HasRoomAt(x)) return false;
        Stamp(prop, x, z, yaw, scale, mirrored);
        taken.Add((new(x, z), Radius(prop) * scale));
        return true;
    }

    /// <summary>At even steps along the road. On the left the prop is mirrored, so its -x side always faces the road.</summary>
    public void Line(Mesh prop, float x, float every, float first = 0)
    {
        for (var z = first; z < Length && HasRoomAt(x); z += every) Stamp(prop, x, z, 0, 1, mirrored: x < 0);
    }

    /// <summary>At random within a band of distances from the road's middle, on one side or by turns on both.</summary>
    public void Scatter(Mesh prop, int count, float near, float far, float smallest = 0.8f, float largest = 1.25f, int side = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var scale = Between(smallest, largest);
            for (var attempt = 0; attempt < 6; attempt++)
            {
                var spot = new Vector2(Between(near, far) * (side != 0 ? side : i % 2 * 2 - 1), (i + Between(0, 1)) / count * Length);
                if (taken.Exists(other => Vector2.Distance(other.Centre, spot) < (other.Radius + Radius(prop) * scale) * 0.7f)) continue;
                Put(prop, spot.X, spot.Y, Between(0, 360), scale);
                break;
            }
        }
    }

    void Stamp(Mesh prop, float x, float z, float yaw, float scale, bool mirrored)
    {
        var side = new Vector3(mirrored ? -1 : 1, 1, 1);
        using (kit.At(new(x, 0, z), default, side)) kit.Add(prop, default, yaw, scale);
        var placement = Maths.Compose(default, Maths.Euler(0, yaw, 0), new(scale)) * Maths.Compose(new(x, 0, z), Quaternion.Identity, side);
        foreach (var solid in Scenery.Hugging(prop)) Solids.Add(solid.Transformed(placement));
    }

    static float Radius(Mesh prop) => MathF.Max(prop.Bounds.Size.X, prop.Bounds.Size.Z) / 2;
}
