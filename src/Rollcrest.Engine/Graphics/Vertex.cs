namespace Rollcrest.Engine;

/// <param name="Glow">0 is lit by the sun; 1 shows the colour as it is, like a lamp.</param>
/// <param name="Shine">The strength of the highlight: 0 for matt, 1 for polished.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, float Glow, float Shine);
