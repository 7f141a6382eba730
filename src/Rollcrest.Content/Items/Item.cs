namespace Rollcrest.Content;

/// <summary>What all track items share: the colours that tell their rule, and the way they are put together.</summary>
static class Item
{
    public const float RoadWidth = 9, SkyHeight = 200;

    /// <summary>Small things vanish sooner than those that the player must steer for.</summary>
    public const float NearSight = 110, FarSight = 190;

    public static readonly Colour Yellow = 0xFFC629, Cyan = 0x2EE6FF, Red = 0xF2352F, White = 0xFFF8EC, Ink = 0x2B2D52, Steel = 0xB8C2D6;

    static readonly float[] Floors = [0, SkyHeight];

    public static MeshView View(Mesh mesh, float sight = FarSight) => new(mesh) { DrawDistance = sight };

    public static Node Part(string name, Mesh mesh, float sight = FarSight) => new Node(name).With(View(mesh, sight));

    public static BlobShadow Shadow(float width, float length) => new(width, length) { Floors = Floors };

    /// <summary>A trigger that stands on the ground at the node's origin.</summary>
    public static Collider Standing(float width, float height, float length) => Collider.Trigger(new(0, height / 2, 0), new(width, height, length));

    public static Node Tag(this Node node, RoadItemType type, Collider trigger) => node.With(new roadItem { type = type }, trigger);

    public static Node Sound(Sound? sound, float volume = 1) =>
        new Node("Sound").With(new Speaker { Sound = sound, Volume = volume, PlayOnEnable = true }).Hidden();

    /// <summary>An arrowhead lying on the x-z plane, with its tip at <paramref name="z"/> pointing down the road.</summary>
    public static void Chevron(this MeshKit kit, Colour colour, float x, float y, float z, float width, float sweep, float thickness)
    {
        foreach (var edge in (ReadOnlySpan<float>)[x - width / 2, x + width / 2])
            kit.Polygon(colour, Vector3.UnitY, new(x, y, z), new(edge, y, z - sweep), new(edge, y, z - sweep - thickness), new(x, y, z - thickness));
    }

    /// <summary>A white board with slanting red stripes on the side that faces the riders.</summary>
    public static void WarningBoard(this MeshKit kit, Vector3 centre, Vector3 size, int stripes)
    {
        using var placed = kit.At(centre);
        using var lit = kit.Glowing(0.3f);
        kit.Box(White, default, size);
        float step = size.X / (2 * stripes - 1), half = size.Y / 2, face = -size.Z / 2 - 0.02f;
        for (var i = 0; i < stripes; i++)
        {
            var left = -size.X / 2 + 2 * i * step;
            Vector3 Corner(float x, float y) => new(Math.Clamp(x + y * 0.7f, -size.X / 2, size.X / 2), y, face);
            float from = i == 0 ? left - step : left, to = i == stripes - 1 ? left + 2 * step : left + step;
            kit.Polygon(Red, -Vector3.UnitZ, Corner(from, -half), Corner(to, -half), Corner(to, half), Corner(from, half));
        }
    }

    /// <summary>An upright round solid in alternating red and white bands.</summary>
    public static void Banded(this MeshKit kit, int bands, float bottom, float top, float bottomRadius, float topRadius)
    {
        using var lit = kit.Glowing(0.25f);
        Vector2 Rim(int band) => Vector2.Lerp(new(bottomRadius, bottom), new(topRadius, top), (float)band / bands);
        for (var i = 0; i < bands; i++) kit.Lathe(i % 2 == 0 ? Red : White, 10, [Rim(i), Rim(i + 1)]);
        kit.Lathe(Red.Darker(0.15f), 10, [Rim(bands), new(0, top)]);
    }
}
