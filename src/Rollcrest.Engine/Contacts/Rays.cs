namespace Rollcrest.Engine;

public static class Rays
{
    /// <summary>
    /// The nearest solid on one of the layers. A <paramref name="thickness"/> makes the ray a rod of that radius, which stops
    /// where its tip would come that close to a solid.
    /// </summary>
    public static bool Cast(Vector3 origin, Vector3 direction, float length, Layers layers, out RayHit hit, float thickness = 0)
    {
        hit = default;
        direction = direction.Normalised();
        var end = origin + direction * length;
        var (min, max) = (Vector3.Min(origin, end), Vector3.Max(origin, end));

        foreach (var collider in World.Current.Contacts.RayTargets)
        {
            if ((collider.Layer & layers) == 0 || collider.IsTrigger) continue;
            var bounds = collider.Bounds;
            if (!Vector3.LessThanOrEqualAll(min, bounds.Max + new Vector3(thickness)) || !Vector3.LessThanOrEqualAll(bounds.Min - new Vector3(thickness), max)) continue;
            if (collider.Cast(origin, direction, length, thickness) is not { } distance) continue;
            length = distance;
            hit = new(origin + direction * distance, distance, collider);
        }
        return hit.Collider is not null;
    }
}
