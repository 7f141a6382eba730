/*
 * Redraws the stamina counter from StaminaSystem on a one-second timer. A stamina change or a
 * return from pause restarts that timer, and a pause cancels it. The first frame sets the bar
 * straight to its length, while redraws ease it there.
 */
namespace Rollcrest.Game;

/// <summary>The lobby's stamina counter, with its bar and the time to the next point.</summary>
public sealed class StaminaUI : Component
{
    static readonly Colour Full = new(1, 0.933f, 0);

    public Label StaminaInfo = null!, RecoverRefreshTime = null!;
    public Node Process = null!;

    static StaminaSystem Stamina => StaminaSystem.Instance;
    /// <summary>
    /// The cast comes before the division, as whole numbers would give 0 below the cap; the clamp
    /// holds 12 of 10 at a full bar.
    /// </summary>
    static Vector3 BarScale => new(Maths.Clamp01((float)Stamina.CurStaminaAmount / GameConfig.instance.MaxStamina), 1, 1);

    protected override void OnCreate() => EventManager.Instance.StaminaChanged.Add(RestartRefresh);

    protected override void OnFirstFrame()
    {
        RestartRefresh();
        Process.Scale = BarScale;
    }

    protected override void OnPause(bool paused)
    {
        if (paused) CancelTimer(nameof(UpdateDisplayInfo));
        else RestartRefresh();
    }

    void RestartRefresh()
    {
        // Cancelled first, so that restarts cannot stack up timers.
        CancelTimer(nameof(UpdateDisplayInfo));
        Every(0, 1, UpdateDisplayInfo);
    }

    void UpdateDisplayInfo()
    {
        var (amount, cap, seconds) = (Stamina.CurStaminaAmount, GameConfig.instance.MaxStamina, Math.Max(0, Stamina.GetRecoverNeedTimeSeconds()));
        StaminaInfo.Text = $"{amount}/{cap}";
        StaminaInfo.Colour = amount < cap ? Colour.White : Full;
        Process.ScaleTo(BarScale, 0.5f);
        RecoverRefreshTime.Node.Active = Stamina.InRecover;
        // 125 seconds read 2:05.
        RecoverRefreshTime.Text = $"{seconds / 60}:{seconds % 60:d2}";
    }
}
