using System.Diagnostics;
using System.Globalization;
using Rollcrest.WindowRider;

// Rides the real window through its real pointer from the sight the game writes under ROLLCREST_RIDER_SIGHT: a tap on the
// lobby, a crash, "Revive" and its video, the finish, "Claim" and back to the open lobby. Prints each step as it comes.
// Usage: Rollcrest.WindowRider SIGHT-FILE LEFT TOP WIDTH HEIGHT [SEED [MOST-SECONDS]], the window's place on the screen in pixels.
if (args.Length < 5)
{
    Console.Error.WriteLine("Usage: Rollcrest.WindowRider SIGHT-FILE LEFT TOP WIDTH HEIGHT [SEED [MOST-SECONDS]]");
    return 2;
}

int Number(int index, int otherwise) => args.Length > index ? int.Parse(args[index], CultureInfo.InvariantCulture) : otherwise;
var (left, top, width, height) = (Number(1, 0), Number(2, 0), Number(3, 0), Number(4, 0));
var (seed, mostSeconds) = (Number(5, 1), Number(6, 240));

// The picture keeps its shape inside the window, with bars at the sides or above and below.
const float Aspect = 9f / 16;
var pictureWidth = Math.Min(width, (int)MathF.Round(height * Aspect));
var pictureHeight = Math.Min(height, (int)MathF.Round(width / Aspect));
var (pictureLeft, pictureTop) = (left + (width - pictureWidth) / 2, top + (height - pictureHeight) / 2);
(int X, int Y) OnScreen(Vector2 canvas) => (pictureLeft + (int)MathF.Round(canvas.X / Canvas.Width * pictureWidth),
    pictureTop + (int)MathF.Round((1 - canvas.Y / Canvas.Height) * pictureHeight));

using var reader = new SightReader(args[0]);
using var pointer = new XPointer();
var rider = new SightedRider(new Random(seed));
var clock = Stopwatch.StartNew();
var (lastCount, told) = (-1L, 0);
while (!rider.IsDone && clock.Elapsed.TotalSeconds < mostSeconds)
{
    var sight = reader.Read();
    if (sight.Count == lastCount)
    {
        Thread.Sleep(1);
        continue;
    }

    lastCount = sight.Count;
    var finger = rider.Next(sight);
    var (x, y) = OnScreen(finger.At);
    pointer.Put(x, y, finger.Down);
    for (; told < rider.Way.Count; told++) Console.WriteLine($"{clock.Elapsed.TotalSeconds,6:0.0} s  {rider.Way[told],-14} z {sight.Z:0}");
}

Console.WriteLine(rider.IsDone ? $"The rider is back in the open lobby{(rider.Finished ? " from the finish" : ", without the finish")}."
    : $"The rider stopped at {rider.At} after {mostSeconds} s.");
// Back in the lobby without the finish, the rider gave the race up after a second crash, which another ride may well miss (3);
// stopped on the way, it met a game that did not answer (1).
return rider.IsDone ? rider.Finished ? 0 : 3 : 1;
