/*
 * Checks the rule that ends a download which is too slow or falls silent, using made-up arrival
 * times instead of a real clock or network. Bodies pairs lists of arrivals with the expected
 * outcome, and Serve plays a list against a LeastRate as a reader would: ask how long to wait, see
 * whether the next bytes come in time, then report them.
 */
using System.Globalization;

namespace Rollcrest.Engine.Tests;

public sealed class LeastRateTests
{
    /// <summary>Windows of 10 s that must each bring 100 bytes, and silences of at most 15 s.</summary>
    static string Serve(IEnumerable<(double At, long Bytes)> arrivals)
    {
        var rate = new LeastRate(TimeSpan.FromSeconds(10), share: 100, silence: TimeSpan.FromSeconds(15));
        var now = 0.0;
        try
        {
            foreach (var (at, bytes) in arrivals)
            {
                var (wait, isPace) = rate.NextRead(TimeSpan.FromSeconds(now));
                var cut = now + wait.TotalSeconds;
                // An arrival exactly at the cut still counts. The flag tells which limit ran out
                // first, the window's pace or the silence, and rounding hides the error of summed
                // doubles.
                if (at > cut) return $"{(isPace ? "too slow" : "silent")} at {Math.Round(cut, 1).ToString(CultureInfo.InvariantCulture)}";
                now = at;
                rate.Arrived(bytes, TimeSpan.FromSeconds(now));
            }
        }
        catch (TimeoutException)
        {
            // The rate may also throw instead of giving a wait; the clock then stands at the last
            // arrival.
            return $"too slow at {now.ToString(CultureInfo.InvariantCulture)}";
        }
        return "whole";
    }

    static IEnumerable<(double, long)> Every(double seconds, long bytes, double from = 0, double until = 120)
    {
        for (var at = from; at <= until; at += seconds) yield return (at, bytes);
    }

    /// <summary>
    /// Windows follow one another from 0, whatever arrives. With 100 bytes every 14.9 s, arrivals
    /// at 0, 14.9 and 29.8 serve the first three windows, but the next comes at 44.7, so the window
    /// from 30 to 40 is empty. In the silence row, 15 s run out before the second window closes at
    /// 20.
    /// </summary>
    public static TheoryData<string, (double, long)[], string> Bodies => new()
    {
        { "a trickle", [.. Every(2, 1)], "too slow at 10" },
        { "the least rate, evenly", [.. Every(1, 10)], "whole" },
        { "the least rate, in one burst a window", [.. Every(9.9, 100)], "whole" },
        { "a share, then a pause of nearly the silence, again and again", [.. Every(14.9, 100)], "too slow at 40" },
        { "a share, then a silence", [(0, 100), (16, 100)], "silent at 15" },
        { "a fast start banks no time for a trickle after it", [(0, 1_000_000), .. Every(2, 1, from: 2)], "too slow at 20" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Each_window_must_bring_its_share_and_no_silence_may_outlast_the_time_out(string body, (double, long)[] arrivals, string outcome)
    {
        _ = body;
        Assert.Equal(outcome, Serve(arrivals));
    }
}
