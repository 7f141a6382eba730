/*
 * Lists the bikes and sculpts the bodies of the first four. Each entry in All pairs a name and two
 * wheels with a sculpting method, and Bike wraps that method so that the look can run it on a mesh
 * kit. The methods add the body only, placing forks, swingarms and fenders from the wheels they
 * are given. Parts inside Mirrored are written for the side with positive x.
 */
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

/// <summary>The bikes, from the first to the fastest.</summary>
static partial class Bikes
{
    /// <summary>
    /// The order matters: Wrecks skips the first entry and builds its heaps from the next three.
    /// The names matter too, since ItemModels makes library keys from them, such as
    /// "PlayerChoose/BikeMoped" and "SkinIcon/BikeMoped". A wheel's first three numbers are its z,
    /// radius and width, so front wheels have a positive z and rear wheels a negative one.
    /// </summary>
    public static readonly IReadOnlyList<BikeLook> All =
    [
        Bike("BikeMoped", new(0.62f, 0.26f, 0.2f, Cream, spokes: 4), new(-0.6f, 0.26f, 0.24f, Cream, spokes: 4), Moped),
        Bike("BikeDirt", new(0.72f, 0.35f, 0.17f, Gold, knobs: 10), new(-0.64f, 0.32f, 0.24f, Gold, knobs: 10), Dirt),
        Bike("BikeCafe", new(0.68f, 0.33f, 0.18f, Chrome, spokes: 6), new(-0.64f, 0.33f, 0.24f, Chrome, spokes: 6), Cafe),
        Bike("BikeChopper", new(0.95f, 0.32f, 0.14f, Chrome, spokes: 6), new(-0.62f, 0.31f, 0.38f, Chrome), Chopper),
        Bike("BikeRacer", new(0.7f, 0.31f, 0.2f, Gold, spokes: 3), new(-0.66f, 0.32f, 0.3f, Gold, spokes: 3), Racer),
        Bike("BikeMonster", new(0.74f, 0.41f, 0.4f, Orange, knobs: 10), new(-0.66f, 0.37f, 0.52f, Orange, knobs: 10), Monster),
        Bike("BikeNeon", new(0.72f, 0.36f, 0.3f, Cyan, spokes: 3, glow: 1), new(-0.66f, 0.35f, 0.36f, Cyan, spokes: 3, glow: 1), Neon),
        Bike("BikeRocket", new(0.62f, 0.24f, 0.2f, Red, spokes: 4), new(-0.55f, 0.25f, 0.3f, Red, spokes: 4), Rocket),
    ];

    /// <summary>
    /// The wheels go both to the look and into the closure, so the body is shaped round the very
    /// wheels that the look holds.
    /// </summary>
    static BikeLook Bike(string name, Wheel front, Wheel rear, Action<MeshKit, Wheel, Wheel> sculpt) => new(name, front, rear, kit =>
    {
        using (kit.Shiny(0.8f)) sculpt(kit, front, rear);
    });

    static void Moped(MeshKit kit, Wheel front, Wheel rear)
    {
        kit.Controls(Chrome, Leather);
        // A bare axle in place of a fork: the wheel is 0.2 wide, so 0.12 to each side leaves 0.02
        // showing beyond the tyre.
        kit.Tube(Chrome, front.Axle with { X = -0.12f }, front.Axle with { X = 0.12f }, 0.05f);
        kit.Ball(Mint, new(0, 0.5f, -0.52f), new Vector3(0.3f, 0.24f, 0.43f), 12);
        kit.Box(Mint, new(0, 0.32f, 0.05f), new(0.66f, 0.1f, 0.62f), 0.04f);
        kit.Box(Mint, new(0, 0.62f, 0.35f), new(0.56f, 0.66f, 0.14f), 0.065f, new(4, 0, 0));
        kit.Capsule(Cream, new(0, 0.6f, 0.45f), new(0, 1.02f, 0.39f), 0.09f, 0.07f);
        kit.Ball(Mint, new(0, 0.46f, 0.61f), new Vector3(0.19f, 0.16f, 0.31f), 12);
        kit.Headlamp(Mint, new(0, 1.1f, 0.46f), 0.13f);
        kit.Saddle(Leather, 0.66f, 0.36f);
        kit.Box(Cream, new(0, 0.72f, -0.79f), new(0.28f, 0.13f, 0.2f), 0.04f);
        kit.TailLamp(0.73f, -0.88f);
        kit.Mirrored(() =>
        {
            kit.Lamp(Orange, new(0.19f, 0.8f, 0.43f), new(0.09f, 0.06f, 0.04f));
            kit.Pipe(Chrome, 0.014f, new(0.17f, 1.12f, 0.31f), new(0.36f, 1.3f, 0.38f));
            kit.Ball(Chrome, new(0.37f, 1.32f, 0.38f), new Vector3(0.065f, 0.065f, 0.025f), 8);
        });
    }

    static void Dirt(MeshKit kit, Wheel front, Wheel rear)
    {
        kit.Controls(Chrome, Blue);
        kit.Fork(Gold, Snow, front);
        kit.Swingarm(Chrome, Blue, rear);
        kit.Motor(Steel, Chrome);
        kit.Saddle(Blue, 0.62f, 0.26f);
        kit.Box(Orange, new(0, 0.8f, 0.13f), new(0.28f, 0.24f, 0.48f), 0.08f, new(-18, 0, 0));
        kit.Profile(Orange, 0.26f, new(-0.3f, 0.6f), new(-0.5f, 0.77f), new(-1.08f, 0.98f), new(-1.05f, 0.91f), new(-0.7f, 0.7f));
        // Profile takes pairs of z and y. The lowest point here is at 0.76, above the front tyre,
        // whose knobs reach 0.71.
        kit.Profile(Orange, 0.22f, new(0.42f, 0.76f), new(0.5f, 0.87f), new(0.85f, 0.91f), new(1.14f, 0.8f), new(0.82f, 0.83f));
        kit.Box(Snow, new(0, 1.03f, 0.5f), new(0.3f, 0.3f, 0.07f), 0.03f, new(-20, 0, 0));
        // Shares the plate's tilt and sits 0.04 ahead of its middle, just past the plate's half
        // depth of 0.035, so that it shows on the face.
        kit.Box(Ink, new(0, 1.04f, 0.54f), new(0.05f, 0.18f, 0.02f), angles: new(-20, 0, 0));
        kit.TailLamp(0.87f, -1);
        kit.Mirrored(() =>
        {
            // Profile has no x of its own, so the panel is shifted to the side first; otherwise
            // both mirrored copies would lie in the middle.
            using (kit.At(new(0.17f, 0, 0))) kit.Profile(Snow, 0.04f, new(0.02f, 0.82f), new(0.48f, 0.88f), new(0.3f, 0.6f));
            kit.Nozzle(Chrome, new(0.17f, 0.58f, -0.3f), new(0.21f, 0.76f, -0.88f), 0.07f);
        });
    }

    static void Cafe(MeshKit kit, Wheel front, Wheel rear)
    {
        kit.Controls(Chrome, Leather);
        kit.Fork(Chrome, Ink, front);
        kit.Swingarm(Ink, Gold, rear);
        kit.Motor(Steel, Chrome);
        kit.Saddle(Tan, 0.5f);
        kit.Ball(Blue, new(0, 0.83f, 0.13f), new Vector3(0.21f, 0.17f, 0.32f), 12);
        // Narrower than the blue tank but a little taller and longer, so only a stripe along the
        // middle comes through.
        kit.Ball(Cream, new(0, 0.835f, 0.13f), new Vector3(0.1f, 0.185f, 0.335f), 12);
        kit.Ball(Blue, new(0, 0.79f, -0.68f), new Vector3(0.18f, 0.15f, 0.25f));
        kit.Fender(Blue, front, 40, 150);
        kit.Headlamp(Chrome, new(0, 0.96f, 0.63f), 0.16f);
        kit.TailLamp(0.79f, -0.91f);
        kit.Mirrored(() =>
        {
            kit.Pipe(Chrome, 0.04f, new(0.1f, 0.6f, 0.27f), new(0.17f, 0.28f, 0.32f), new(0.22f, 0.25f, -0.3f));
            // Begins 0.02 ahead of the pipe's end to hide the joint.
            kit.Nozzle(Chrome, new(0.22f, 0.25f, -0.28f), new(0.27f, 0.38f, -0.95f), 0.08f);
        });
    }

    static void Chopper(MeshKit kit, Wheel front, Wheel rear)
    {
        kit.Controls(Chrome, Ink);
        kit.Fork(Chrome, Chrome, front);
        kit.Motor(Ink, Chrome);
        kit.Saddle(Ink, 0.5f, 0.38f);
        kit.Fender(Violet, rear, 50, 170);
        using (kit.At(new(0, 0.85f, 0.14f), new(-20, 0, 0)))
        {
            kit.Ball(Violet, Vector3.Zero, new Vector3(0.21f, 0.15f, 0.32f), 12);
            // Wider than the violet tank, 0.225 against 0.21, but lower and shorter, so the gold
            // surfaces only on the flanks.
            kit.Ball(Gold, new(0, 0, 0.05f), new Vector3(0.225f, 0.06f, 0.24f));
        }
        kit.Headlamp(Chrome, new(0, 0.9f, 0.66f), 0.11f);
        kit.Box(Ink, new(0, 1.02f, -0.72f), new(0.22f, 0.26f, 0.08f), 0.035f, new(-14, 0, 0));
        kit.TailLamp(0.76f, -0.72f);
        kit.Mirrored(() =>
        {
            // Ends at x 0, where it meets its mirrored twin and closes into one hoop behind the
            // seat.
            kit.Pipe(Chrome, 0.022f, new(0.2f, 0.35f, -0.6f), new(0.13f, 1.15f, -0.78f), new(0, 1.28f, -0.81f));
            kit.Pipe(Violet, 0.04f, new(0.04f, 0.92f, 0.4f), new(0.12f, 0.26f, 0.36f), new(0.22f, 0.3f, -0.62f));
            kit.Box(Leather, new(0.3f, 0.52f, -0.62f), new(0.16f, 0.27f, 0.36f), 0.05f);
            kit.Nozzle(Chrome, new(0.22f, 0.24f, -0.1f), new(0.33f, 0.3f, -1), 0.07f);
            kit.Pipe(Cream, 0.042f, new(0, 1.02f, 0.5f), new(0.2f, 1.02f, 0.54f));
            // Picks up where the bar ends and tapers from 0.046 to a point.
            kit.Tube(Cream, new(0.2f, 1.02f, 0.54f), new(0.36f, 1.17f, 0.64f), 0.046f, 0, 6);
        });
    }
}
