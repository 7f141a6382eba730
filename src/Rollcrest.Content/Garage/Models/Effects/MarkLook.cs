/*
 * Turns one tile of layered shapes into two forms of tyre mark. BuildTrail draws the tile as a
 * flat SVG pattern on a trail that starts without emitting, while BuildPreview extrudes it into a
 * solid strip. Both share the spray style, and each asset is made on first use and kept.
 */
namespace Rollcrest.Content;

/// <summary>A tyre mark: one tile, repeated along the trail in a race and along a strip in the garage.</summary>
sealed class MarkLook(string name, ParticleShape spray, Colour[] sprayColours, params Stamp[] tile)
{
    const float Width = 0.46f;
    const int PreviewTiles = 6;

    public string Name => name;

    Mesh Preview => field ??= Strip(PreviewTiles);

    Sprite Pattern => field ??= Sprite.FromSvg("TyreLine_" + name,
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="-1 -1 2 2">{string.Concat(tile.Select(Polygon))}</svg>""", new(128));

    ParticleStyle Spray => field ??= new()
    {
        Shape = spray, Colours = sprayColours, Rate = 26, Life = (0.3f, 0.55f), Size = (0.12f, 0.22f), Volume = new(Width, 0, 0.2f),
        Direction = new(0, 1, -0.8f), Cone = 30, Speed = (1, 2), Gravity = new(0, -3, 0), Spin = (-120, 120),
    };

    public Node BuildTrail() =>
        new Node("TyreLine", Model.Effect("Spray", Spray)).With(new Trail { Width = Width, Seconds = 1, Pattern = Pattern, Emitting = false });

    public Node BuildPreview() => Model.Part("Mark" + name, Preview, Model.Effect("Spray", Spray, playWhenShown: true));

    /// <summary>Lies on the ground and runs back from the origin.</summary>
    public Mesh Strip(int tiles) => MeshKit.Build(kit =>
    {
        using var bright = kit.Glowing(0.6f);
        for (var i = 0; i < tiles; i++)
        {
            // Half of Width as scale makes the tile, which is 2 across, 0.46 wide. Tile 0 is
            // centred at z 0.138 and tile 1 at -0.322, so they touch.
            using var flat = kit.At(new(0, 0, (0.3f - i) * Width), new(90, 0, 0), Width / 2);
            for (var layer = 0; layer < tile.Length; layer++) kit.Extrude(tile[layer].Colour, 0.04f + layer * 0.012f, tile[layer].Outline);
        }
    });

    static string Polygon(Stamp stamp) =>
        $"""<polygon fill="{stamp.Colour.ToHex()}" points="{string.Join(' ', stamp.Outline.Select(Point))}"/>""";

    /// <summary>
    /// SVG's y runs downwards, hence the minus; the invariant culture keeps a decimal point in
    /// every locale.
    /// </summary>
    static string Point(Vector2 point) => FormattableString.Invariant($"{point.X:0.###},{-point.Y:0.###}");
}
