namespace Rollcrest.Desktop;

/// <param name="Colour">Premultiplied, so that an alpha of 0 with some colour left adds light.</param>
readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Colour)
{
    public static Vector4 Premultiply(Colour colour, bool additive = false) =>
        new(new Vector3(colour.R, colour.G, colour.B) * colour.A, additive ? 0 : colour.A);
}
