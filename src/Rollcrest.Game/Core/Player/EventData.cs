/*
 * Keeps OnlineSeconds across runs through DataRecoder. The constructor must read before it writes,
 * or the default 1 would replace the stored value. StartCalcTime is a field, so it is not stored.
 */
namespace Rollcrest.Game;

/// <summary>Online time counted toward the next online-time event.</summary>
public sealed class EventData
{
    const string Prefix = "EventData_";

    public DateTime StartCalcTime = Clock.Now;

    public EventData()
    {
        ReadData();
        WriteData();
    }

    public float OnlineSeconds { get; set; } = 1;

    public void ReadData() => DataRecoder.LoadData(this, Prefix);

    public void WriteData() => DataRecoder.SaveData(this, Prefix);
}
