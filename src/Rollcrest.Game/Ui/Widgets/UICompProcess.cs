/*
 * Shows a value out of max as text, fill and colour, either at once through UpdateData or step by
 * step on a timer that StartTweenData starts.
 */
namespace Rollcrest.Game;

/// <summary>A progress bar that reads "3/5" and can count up.</summary>
public sealed class UICompProcess : Component
{
    static readonly Colour Complete = Colour.Bytes(6, 255, 0), UnderWay = Colour.Bytes(255, 198, 0);

    public Label Tips = null!;
    public Node cover = null!;

    int from, to, max, updateTimeMS, accuTime;

    public void UpdateData(float cur, int max)
    {
        Tips.Text = $"{(int)cur}/{max}";
        cover.Scale = new(cur / max, 1, 1);
        cover.Get<Image>().Colour = (int)cur == max ? Complete : UnderWay;
    }

    public void StartTweenData(int from, int to, int max, float updateTime)
    {
        (this.from, this.to, this.max, updateTimeMS, accuTime) = (from, to, max, (int)(updateTime * 1000), 0);
        CancelTimer(nameof(UpdateTweenData));
        // A zero time goes straight to the end value, because UpdateTweenData divides by
        // updateTimeMS.
        if (updateTimeMS == 0) UpdateData(to, max);
        else Every(0.1f, 0.015f, UpdateTweenData);
    }

    public void SetString(string tips)
    {
        Tips.Text = tips;
        cover.Scale = new(0, 1, 1);
    }

    void UpdateTweenData()
    {
        // The cap makes the last step land exactly on the end value. Halfway from 1 to 3 of 5 the
        // value is 2, which reads "2/5" with a fill of 0.4.
        accuTime = Math.Min(accuTime + (int)(Time.Delta * 1000), updateTimeMS);
        UpdateData(Maths.Lerp(from, to, (float)accuTime / updateTimeMS), max);
        if (accuTime == updateTimeMS) CancelTimer(nameof(UpdateTweenData));
    }
}
