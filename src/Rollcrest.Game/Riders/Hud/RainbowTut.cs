namespace Rollcrest.Game;

/// <summary>Stops the bike ahead of the first rainbow ramp until the player has read the hint and tapped afresh.</summary>
public sealed class RainbowTut : Component
{
    public Group mask = null!;
    public float rainbow_z = 400;

    bool showmask, prev_pressed = true;
    float prev_z;

    protected override void OnFrame()
    {
        var (player, pressed) = (PlayerController.instance, Input.Current.PointerHeld);
        if (showmask && pressed && !prev_pressed)
        {
            GameData.Instance.hasRainbowTut = 1;
            player.PauseFoward = false;
            Node.Destroy();
        }

        var z = player.getPlayerZ();
        if (player.is_onground && prev_z <= rainbow_z && z > rainbow_z && !showmask)
        {
            showmask = player.PauseFoward = mask.Node.Active = true;
            mask.FadeTo(1, 0.5f);
        }
        (prev_pressed, prev_z) = (pressed, z);
    }
}
