namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    /// <summary>Track units from one edge of the screen to the other.</summary>
    public const float ScreenSpan = 9;

    /// <summary>A hint holds the bike back: the finger reads as lifted.</summary>
    public bool PauseFoward;
    public bool mousedown, mousedown_prev;

    /// <summary>Where across the track the player steers.</summary>
    public float tg_x;
    float x_mouse_old;

    /// <summary>A running boost counts as a held finger.</summary>
    bool MouseButton() => !PauseFoward && (Input.Current.PointerHeld && !Hud.isShowSetting || dash_type != DashType.NO_DASH);

    (float X, float Speed) ReadTargets() => (mousedown ? BikerTargetXPos() : tg_x, BikerSpeed(mousedown) * Suit(SuitAddType.normalSpeed));

    float BikerTargetXPos()
    {
        var x_mouse = PoniterXPos();
        if (!mousedown_prev) (x_mouse_old, tg_x) = (x_mouse, Node.Position.X);

        // During a boost, neither a finger put down elsewhere nor a hovering mouse is a drag.
        if (Input.Current.PointerPressed || !Input.Current.PointerHeld) x_mouse_old = x_mouse;
        tg_x = Math.Clamp(tg_x + (x_mouse - x_mouse_old) * Time.Delta * conf.SideMoveSpeed, -TrackHalfWidth, TrackHalfWidth);
        x_mouse_old = x_mouse;
        return tg_x;
    }

    static float PoniterXPos() => Math.Clamp(Input.Current.Pointer.X / Display.Width - 0.5f, -0.5f, 0.5f) * ScreenSpan;
}
