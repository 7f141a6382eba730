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
        var contacts = World.Current.Contacts;
        var ray = new Ray(origin, direction.Normalised(), thickness);
        if ((layers & ~Layers.Scenery) != 0) ray.Meet(contacts.RayTargets, layers, ref length, ref hit);
        if ((layers & Layers.Scenery) != 0) ray.Meet(contacts.SceneryTargets, layers, ref length, ref hit);
        return hit.Collider is not null;
    }

    readonly record struct Ray(Vector3 Origin, Vector3 Direction, float Thickness)
    {
        public void Meet(List<Collider> targets, Layers layers, ref float length, ref RayHit hit)
        {
            var end = Origin + Direction * length;
            var reach = new Vector3(Thickness);
            var (min, max) = (Vector3.Min(Origin, end) - reach, Vector3.Max(Origin, end) + reach);
            foreach (var collider in targets)
            {
                if ((collider.Layer & layers) == 0 || collider.IsTrigger) continue;
                var bounds = collider.Bounds;
                if (!Vector3.LessThanOrEqualAll(min, bounds.Max) || !Vector3.LessThanOrEqualAll(bounds.Min, max)) continue;
                if (collider.Cast(Origin, Direction, length, Thickness) is not { } distance) continue;
                length = distance;
                hit = new(Origin + Direction * distance, distance, collider);
            }
        }
    }
}
