/*
 * Emits, moves and retires particles for one node. Begin arms the emission, then each OnLateFrame
 * moves the living before it emits, so a newborn is not aged in the tick of its birth. Burst and
 * rate both add to owed, from which Emit pays out whole particles and carries the fraction over.
 * Play and Stop reach the whole tree beneath the node, while enabling and disabling touch this
 * effect alone.
 */
using System.Runtime.InteropServices;

namespace Rollcrest.Engine;

/// <summary>An emitter. Playing or stopping one does the same to those on the nodes beneath it.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Visual
{
    const int MostParticles = 400;

    // Not the game's generator: how many sparks fly must never change a race.
    static readonly Random Chance = new(1);

    readonly List<Particle> particles = [];
    float playedFor, owed;
    bool emitting;
    Vector3? lastPosition;

    public ParticleStyle Style { get; set; } = style;
    public Colour Tint { get; set; } = Colour.White;
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying => emitting;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>An effect that is already flowing flows on; a burst fires again.</summary>
    public void Play() => InTree(Node, static effect => effect.Begin());

    /// <summary>Particles already out live on, unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        InTree(Node, static effect => effect.emitting = false);
        if (clear) InTree(Node, static effect => effect.particles.Clear());
    }

    /// <summary>Plays or stops a steady effect; cheap enough to call every frame.</summary>
    public void Flow(bool on)
    {
        // Only this effect's own state is compared. It also turns false when the duration runs
        // out, so Flow(true) then starts the effect anew.
        if (on == emitting) return;
        if (on) Play();
        else Stop();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        emitting = false;
        particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (particles.Count > 0) Move(Time.Delta);
        if (emitting) Emit(Time.Delta);
    }

    static void InTree(Node node, Action<ParticleEffect> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEffect effect) action(effect);
        }
        for (var i = 0; i < node.Children.Count; i++) InTree(node.Children[i], action);
    }

    void Begin()
    {
        // Restarting an endless flow would fire its burst again, so it is left alone; one with a
        // finite duration starts over.
        if (!IsRunning || emitting && float.IsInfinity(Style.Duration)) return;
        (emitting, playedFor, owed, lastPosition) = (true, 0, Style.Burst, null);
        // Room for the most expected alive at once: a burst of 10 and 20 a second living up to 2
        // seconds reserve 51.
        particles.EnsureCapacity(Math.Min(MostParticles, Style.Burst + (int)(Style.Rate * Style.Life.Max) + 1));
    }

    void Move(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        // Exponential, so two half ticks damp a speed exactly as much as one whole tick.
        var keptSpeed = MathF.Exp(-Style.Drag * seconds);
        var alive = 0;
        // Survivors slide to the front in their order and the dead are overwritten; the list is
        // cut only after the loop, because the span must not outlive a change of its length.
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            all[alive++] = particle;
        }
        particles.RemoveRange(alive, all.Length - alive);
    }

    void Emit(float seconds)
    {
        // At 50 a second, a tick of 0.03 s adds 1.5: one particle leaves and 0.5 waits for the
        // next tick.
        owed += Style.Rate * seconds;
        playedFor += seconds;
        // A pure burst has no rate and so ends here in its first tick, yet the loop below still
        // pays out what it owes.
        emitting = Style.Rate > 0 && playedFor < Style.Duration;

        var space = Style.Attached ? Matrix4x4.Identity : Node.WorldMatrix;
        var travelled = space.Translation - (lastPosition ?? space.Translation);
        // A longer step counts as a jump, not as travel, and leaves no particles strewn across the
        // gap.
        if (travelled.LengthSquared() > Node.LongestStep * Node.LongestStep) travelled = Vector3.Zero;
        lastPosition = space.Translation;

        // The debt shrinks even when the effect is full, so surplus particles are dropped rather
        // than saved for later.
        for (; owed >= 1; owed--)
        {
            // Strewn along the way covered in this tick, or a fast bike would leave its dust in clumps.
            if (particles.Count < MostParticles) particles.Add(NewParticle(space, -travelled * Chance.NextSingle()));
        }
    }

    Particle NewParticle(in Matrix4x4 space, Vector3 offset)
    {
        var place = (new Vector3(Chance.NextSingle(), Chance.NextSingle(), Chance.NextSingle()) - new Vector3(0.5f)) * Style.Volume;
        // Drawing the cosine evenly spreads directions evenly over the cone's cap: 180 degrees
        // gives -1..1, the whole sphere, and 0 gives straight ahead.
        var ahead = float.Lerp(MathF.Cos(Style.Cone * Maths.ToRadians), 1, Chance.NextSingle());
        var (sin, cos) = MathF.SinCos(Chance.NextSingle() * MathF.Tau);
        var aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        var direction = Vector3.Transform(new Vector3(cos * aside, sin * aside, ahead), Maths.Facing(Style.Direction));
        // The velocity takes the node's turn and scale but not its position, and the size follows
        // the x axis's scale alone. Colours needs at least one entry, or the indexing throws.
        return new()
        {
            Position = Vector3.Transform(place, space) + offset,
            Velocity = Vector3.TransformNormal(direction * Style.Speed.Draw(Chance), space),
            Life = Style.Life.Draw(Chance),
            StartSize = Style.Size.Draw(Chance) * space.X.Length(),
            Angle = Style.Spin == default ? 0 : Chance.NextSingle() * 360,
            Spin = Style.Spin.Draw(Chance),
            StartColour = Style.Colours[Chance.Next(Style.Colours.Count)],
        };
    }
}
