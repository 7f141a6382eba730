namespace Rollcrest.Engine;

/// <summary>A level ribbon laid behind its node, fading with age.</summary>
public sealed class Trail : Visual
{
    const float ShortestSegment = 0.2f;

    readonly List<Point> points = [];

    /// <param name="Distance">How far along the whole ribbon the point lies, for a pattern that stays put.</param>
    public readonly record struct Point(Vector3 Position, float LaidAt, float Distance);

    public bool Emitting { get; set; } = true;
    public float Width { get; set; } = 0.3f;
    public float Seconds { get; set; } = 0.5f;
    public bool Additive { get; set; }

    /// <summary>Stripes side by side, from left to right.</summary>
    public IReadOnlyList<Colour> Stripes { get; set; } = [Colour.White];

    /// <summary>A picture repeated along the ribbon, its top pointing forward; null for plain stripes.</summary>
    public Sprite? Pattern { get; set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Point> Points => points;

    public void Clear() => points.Clear();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        var expired = 0;
        while (expired < points.Count && Time.Elapsed - points[expired].LaidAt > Seconds) expired++;
        points.RemoveRange(0, expired);
        if (!Emitting) return;

        var position = Node.Position;
        var step = points.Count > 0 ? Vector3.Distance(points[^1].Position, position) : 0;
        if (step > Node.LongestStep) Clear();
        if (points.Count == 0) points.Add(new(position, Time.Elapsed, 0));
        else if (step >= ShortestSegment) points.Add(new(position, Time.Elapsed, points[^1].Distance + step));
    }
}
