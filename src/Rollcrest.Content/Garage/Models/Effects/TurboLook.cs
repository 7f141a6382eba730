/*
 * Builds a turbo's flame for the ordinary and the perfect boost, and the emblem for its icon.
 * Build puts a flame mesh, a halo and sparks under one node, and the Flicker clip finds the flame
 * by its node name, "Flame". The two meshes are made on first use and shared by later nodes, and
 * the emblem reuses the ordinary one.
 */
namespace Rollcrest.Content;

/// <summary>A turbo: a flickering flame along +z that sheds particles. A perfect boost burns longer and sheds more.</summary>
/// <param name="flame">Colours from the nozzle to the tip.</param>
/// <param name="motif">What stands for the particles on the icon.</param>
sealed class TurboLook(string name, Colour[] flame, ParticleShape shed, Colour[] shedColours, Vector2[] motif)
{
    /// <summary>
    /// Pairs of radius and distance from the nozzle. Two neighbouring pairs bound one band, so five
    /// pairs make four bands.
    /// </summary>
    static readonly Vector2[] Outline = [new(0.06f, 0), new(0.15f, 0.14f), new(0.17f, 0.3f), new(0.11f, 0.58f), new(0, 1)];

    static readonly Clip[] Flicker =
    [
        new Clip("Burn", 0.2f) { Loops = true }
            .Scale("Flame", (0, Vector3.One), (0.06f, new(0.88f, 0.88f, 1.2f)), (0.13f, new(1.08f, 1.08f, 0.9f)), (0.2f, Vector3.One)),
    ];

    public string Name => name;

    /// <summary>The flame of a perfect boost, where it differs.</summary>
    public Colour[]? PerfectFlame { get; init; }

    Mesh Normal => field ??= Tongue(flame);
    Mesh Perfect => field ??= Tongue(PerfectFlame ?? flame);

    public Node Build(bool perfect)
    {
        // The size also drives speed and spark rate: 42 * 1.2 is about 50 for a perfect boost,
        // against about 36 for an ordinary one.
        var (size, colours) = perfect ? (1.2f, PerfectFlame ?? flame) : (0.85f, flame);
        var jet = new ParticleStyle { Attached = true, Direction = Vector3.UnitZ, Life = (0.25f, 0.42f), Speed = (3 * size, 4.5f * size) };
        var halo = jet with
        {
            Shape = ParticleShape.Glow,
            Additive = true,
            Rate = 30,
            Cone = 6,
            Life = 0.2f,
            Size = 0.55f * size,
            Growth = 0.4f,
            Colours = [colours[1].WithAlpha(0.5f)],
        };
        // Flame-shaped sparks take the flame's own colours, so they change with PerfectFlame;
        // other shapes keep shedColours.
        var sparks = jet with
        {
            Shape = shed,
            Rate = 42 * size,
            Cone = 20,
            Size = (0.14f, 0.28f),
            Spin = (-200, 200),
            Colours = shed == ParticleShape.Flame ? colours : shedColours,
        };
        // The flame is modelled along +z, so the half turn sends it out behind.
        return new Node(name,
            Model.Part("Flame", perfect ? Perfect : Normal).Scaled(size),
            Model.Effect("Halo", halo, playWhenShown: true),
            Model.Effect("Sparks", sparks, playWhenShown: true)).Turned(0, 180, 0).With(new Animator(Flicker));
    }

    /// <summary>The turbo as its icon shows it, seen along +z.</summary>
    public Mesh Emblem() => MeshKit.Build(kit =>
    {
        using (kit.At(Vector3.Zero, new(-42, 90, 0)))
        {
            using (kit.Shiny()) kit.Nozzle(Paint.Steel, new(0, 0, -0.3f), new(0, 0, 0.06f), 0.17f);
            using (kit.At(Vector3.Zero, default, new Vector3(1.45f, 1.45f, 1.05f))) kit.Add(Normal);
        }
        using var bright = kit.Glowing(0.7f);
        (Vector3 Place, float Size)[] scattered = [(new(0, 0.6f, -0.3f), 0.17f), (new(0.66f, 0.02f, -0.3f), 0.19f), (new(0.38f, -0.16f, -0.3f), 0.09f)];
        // The remainder lets a short colour list serve three motifs: with two colours, the third
        // motif takes the first again.
        for (var i = 0; i < scattered.Length; i++)
        {
            using (kit.At(scattered[i].Place, new(0, 0, -15), scattered[i].Size)) kit.Extrude(shedColours[i % shedColours.Length], 0.2f, motif);
        }
    });

    static Mesh Tongue(Colour[] colours) => MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing();
        using var along = kit.Along(Vector3.Zero, Vector3.UnitZ);
        kit.Lathe(colours[0].Lighter(0.6f), 10, Outline.AsSpan(0, 2));
        // Band 0 is the pale nozzle, so colour i fills the band from pair i + 1. Three colours
        // reach the tip; a fourth would run past the outline and throw. At least two are needed,
        // since colours[1] also tints the licks and the halo.
        for (var i = 0; i < colours.Length; i++) kit.Lathe(colours[i], 10, Outline.AsSpan(i + 1, 2));
        for (var lick = 0; lick < 5; lick++)
        {
            using (kit.At(Vector3.Zero, new(0, lick * 72, 0))) kit.Tube(colours[1], new(0.1f, 0.26f, 0), new(0.2f, 0.66f, 0), 0.07f, 0, 4);
        }
    });
}
