using System.Globalization;

namespace Rollcrest.Engine;

/// <summary>The values in memory, and the batching that takes them to <see cref="PreferenceFile"/> off the frame.</summary>
public sealed class PreferenceStore
{
    internal const int TicksBetweenSaves = 15;

    /// <summary>A disk that refused a save is asked again at this calm pace, not four times a second.</summary>
    internal const int TicksBetweenRetries = 10 * Time.TicksPerSecond;

    readonly PreferenceFile file;
    readonly Dictionary<string, Preference> values;
    Task<Exception?>? writing;
    bool changed, wanted;
    long ticks, retryAt;

    public PreferenceStore(string folder)
    {
        file = new(folder);
        values = file.Read();
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int Int(string key, int fallback = 0) => Number(key) is { } number ? (int)number : fallback;

    public float Float(string key, float fallback = 0) => Number(key) is { } number ? (float)number : fallback;

    /// <summary>A number stored where a text belongs reads as its digits.</summary>
    public string Text(string key, string fallback = "") => values.TryGetValue(key, out var value)
        ? value.Text ?? (double.IsInteger(value.Number) && Math.Abs(value.Number) < long.MaxValue
            ? ((long)value.Number).ToString(CultureInfo.InvariantCulture)
            : value.Number.ToString(CultureInfo.InvariantCulture))
        : fallback;

    public void Set(string key, int value) => Set(key, new Preference(value, null));

    public void Set(string key, float value) => Set(key, new Preference(float.IsFinite(value) ? value : 0, null));

    public void Set(string key, string value) => Set(key, new Preference(0, value));

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        FinishWriting();
        values.Clear();
        changed = false;
        file.Delete();
    }

    /// <summary>Writes at the end of this frame instead of with the next batch: for what the player has just paid for.</summary>
    public void SaveAtEndOfFrame() => wanted = true;

    /// <summary>Whether the last save failed to reach the disk. <see cref="SavingChanged"/> tells when this changes.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Raised on the game's thread.</summary>
    public Signal SavingChanged { get; } = new();

    /// <summary>The writes started since the store was read, counted as each one starts.</summary>
    public int Attempts { get; private set; }

    /// <summary>Called at every frame: saves with the next batch, or once a failed save has waited its turn.</summary>
    internal void SaveOnSchedule(long frame)
    {
        ticks = frame;

        // A failure is noted as soon as it is known, so that the next try waits its turn from then.
        if (writing is { IsCompleted: true }) FinishWriting();
        if (ticks % TicksBetweenSaves != 0 && !wanted || IsFailing && ticks < retryAt) return;
        SaveSoon();
    }

    /// <summary>Called between frames only, so that the file never holds half of a purchase.</summary>
    public void SaveSoon()
    {
        if (writing is { IsCompleted: false }) return;
        wanted = false;
        FinishWriting();
        if (!changed) return;
        changed = false;
        var snapshot = values.ToArray();
        Attempts++;
        writing = Task.Run(() => file.TryWrite(snapshot));
    }

    /// <summary>Lets a write already on its way reach the disk, and starts none: all that a killed program leaves behind.</summary>
    public void WaitUntilWritten() => FinishWriting();

    public void Flush()
    {
        FinishWriting();
        SaveSoon();
        FinishWriting();
    }

    void FinishWriting()
    {
        if (writing is null) return;
        var error = writing.Result;
        writing = null;
        if (error is not null)
        {
            changed = true;
            retryAt = ticks + TicksBetweenRetries;
        }
        if (IsFailing == error is not null) return;
        IsFailing = error is not null;
        if (error is null) EngineLog.Info("The preferences are saved again.");
        else EngineLog.Error($"The preferences could not be saved and will be tried again every {TicksBetweenRetries / Time.TicksPerSecond} s: {error.Message}");
        SavingChanged.Raise();
    }

    /// <summary>A number written as text, as a person editing the file might, reads as that number.</summary>
    double? Number(string key)
    {
        if (!values.TryGetValue(key, out var value)) return null;
        if (value.Text is null) return value.Number;
        return double.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : null;
    }

    void Set(string key, Preference value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed = true;
    }
}
