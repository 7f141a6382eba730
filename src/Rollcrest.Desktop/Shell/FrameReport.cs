using System.Diagnostics;
using Rollcrest.Game;

namespace Rollcrest.Desktop;

/// <summary>
/// For developers: with ROLLCREST_FRAME_REPORT set, each race from the lobby's tap to its result page and on, through the way
/// back, until the lobby is open again, prints its longest and busiest frames and what they did, so that a hitch a person sees
/// in the window can be told from a stolen time slice.
/// </summary>
sealed class FrameReport
{
    public const string Variable = "ROLLCREST_FRAME_REPORT";
    const int Shown = 6;
    const string UnderCover = "under the cover";

    readonly List<(string Where, FrameCost Cost)> frames = [];
    int races;
    long firstTick, allocatedAtStart, allocatedInSight;
    TimeSpan processorAtStart;
    double? lobbyAt, rehearsedAt;
    bool startUpPrinted;

    public static FrameReport? FromEnvironment() => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)) ? null : new();

    /// <summary>Null in the lobby and outside a race. A frame under the whole cover shows the same still picture however long it takes.</summary>
    public static string? Moment
    {
        get
        {
            if (!GameManager.instance.Exists() || UIManager.Instance is not { } hub) return null;
            if (hub.IsReturning) return hub.IsWhollyCovered ? UnderCover : "on the way back to the lobby";
            if (GameManager.instance.IsMainPageOpened) return null;
            var (director, player) = (GameManager.instance, GameManager.instance.player.Position);
            return director.gameState switch
            {
                GameState.playing => $"riding at z {player.Z:0}",
                GameState.end => hub.ResultUI.ActiveInScene ? "on the result page" : "at the finish",
                _ when UIManager.Instance.ReviveUI.ActiveInScene => $"on the revive page or its video, at z {player.Z:0}",
                _ => PlayerController.instance?.bike_death == true ? $"crashed at z {player.Z:0}" : "paused",
            };
        }
    }

    /// <summary>Once both have happened, prints when the lobby first showed and when the driver had seen every way the game draws.</summary>
    public void NoteStartUp(bool rehearsed)
    {
        if (startUpPrinted) return;
        var now = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (UIManager.Instance is not null && GameManager.instance.Exists() && GameManager.instance.IsMainPageOpened) lobbyAt ??= now;
        if (rehearsed) rehearsedAt ??= now;
        if (lobbyAt is null || rehearsedAt is null) return;
        Console.WriteLine($"Start-up: the lobby's first frame {lobbyAt:0.00} s after the process started, the driver rehearsed at {rehearsedAt:0.00} s");
        startUpPrinted = true;
    }

    /// <param name="before">The <see cref="Moment"/> as the frame began.</param>
    public void Add(string? before, FrameCost cost)
    {
        // A frame belongs to the race if the race was on when it began or when it ended: the tap's frame starts it.
        var where = Moment ?? before;
        if (where is not null)
        {
            if (frames.Count == 0) (firstTick, processorAtStart, allocatedAtStart, allocatedInSight) = (Time.Frame, Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(), 0);
            frames.Add((before is null ? "the tap into the race" : where, cost));
            if (where == UnderCover && allocatedInSight == 0) allocatedInSight = GC.GetTotalAllocatedBytes() - allocatedAtStart;
            return;
        }
        Close();
    }

    /// <summary>Prints the race just left, or one that the program ends in the middle of.</summary>
    public void Close()
    {
        if (frames.Count > 0) Print();
    }

    void Print()
    {
        races++;
        var worst = frames.MaxBy(frame => frame.Cost.Milliseconds);
        var seen = frames.Where(frame => frame.Where != UnderCover).MaxBy(frame => frame.Cost.Milliseconds);
        var ticks = Time.Frame - firstTick;
        Console.WriteLine($"Race {races} on stage {GameData.Instance.CurrentStageLevel}: {frames.Count} frames for {ticks} ticks, "
            + $"{(Environment.CpuUsage.TotalTime - processorAtStart).TotalSeconds / Math.Max(1, ticks) * Time.TicksPerSecond:0.00} s of processor a second, "
            + $"the worst {worst.Cost.Milliseconds:0.0} ms {worst.Where}, the worst in sight {seen.Cost.Milliseconds:0.0} ms {seen.Where}");
        var inSight = frames.Where(frame => frame.Where != UnderCover).Select(frame => frame.Cost).ToList();
        Console.WriteLine($"  in sight {inSight.Sum(cost => cost.YoungCollections)} young and {inSight.Sum(cost => cost.FullCollections)} full collections, "
            + $"the longest pause {inSight.Max(cost => cost.PauseMilliseconds):0.0} ms in a frame; "
            // A race the window was closed in never reached the cover: no figure, rather than a false 0 MB.
            + (allocatedInSight > 0 ? $"every thread allocated {allocatedInSight >> 20} MB from the tap to the whole cover" : "the whole cover never came"));
        foreach (var (where, cost) in frames.OrderByDescending(frame => frame.Cost.Milliseconds).Take(Shown))
            Console.WriteLine($"  longest  {cost.Milliseconds,5:0.0} ms {where}: {cost}");
        foreach (var (where, cost) in frames.OrderByDescending(frame => frame.Cost.ThreadMilliseconds).Take(Shown))
            Console.WriteLine($"  busiest  {cost.Milliseconds,5:0.0} ms {where}: {cost}");
        frames.Clear();
    }
}
