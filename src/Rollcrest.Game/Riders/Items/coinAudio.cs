/*
 * Handles a track item from placement to pay-out. OnEnable resets the state, so that a reused item
 * can be taken again. Each pick method goes through Take, which lets one call per placement
 * through, and then adds its reward. OnFrame counts down life after a pick-up and switches off the
 * roadItem's node above; until then it also runs the magnet for coins and the animator near the
 * player.
 */
namespace Rollcrest.Game;

/// <summary>The visible part of a coin, key, chest or diamond: pays out once, plays its exit and then puts the whole item away.</summary>
public sealed class coinAudio : Component
{
    public const string IdleClip = "Idle";
    /// <summary>
    /// The order matters: StraightUpClip is the second entry, which keys and diamonds play, while
    /// pick draws from the list.
    /// </summary>
    public static readonly IReadOnlyList<string> aniNames = ["PickedUp_GoldCoin1", "PickedUp_GoldCoin2", "PickedUp_GoldCoin3"];

    const int FramesAfterPickUp = 60;
    const float AnimatedAhead = 80, AnimatedBehind = 20, MagnetLift = 0.6f;

    public float CoinFollowSpeed;
    public Node? sound;

    roadItem item = null!;
    Animator ani = null!;
    MeshView mesh = null!;
    bool picked, attracted;
    int life;
    float proximity;

    static PlayerController Player => PlayerController.instance;
    static string StraightUpClip => aniNames[1];

    public void pick(int val, bool shock)
    {
        if (!Take()) return;
        ani.Play(aniNames[Rng.Range(0, aniNames.Count)]);
        Player.coin_collected += val;
        if (Player.RainbowMode) GameManager.instance.CompeRecord.rainbowCoin += val;
    }

    public void pickKey()
    {
        if (!Take()) return;
        GameData.Instance.keys += 1;
        UIManager.Instance.GetKey(1);
        UIManager.Instance.flashIncKey();
        ani.Play(StraightUpClip);
        FEventSDK.LogEvent("pickUpKey");
        GameManager.instance.ShortVibration();
    }

    public void pickChest()
    {
        if (!Take()) return;
        Player.luckyBox = true;
        PlaySound();
        // No clip plays for a chest; hiding the mesh is its exit, and OnEnable shows it again.
        mesh.Enabled = false;
        FEventSDK.LogEvent("pickUpTreasureChest");
        GameManager.instance.ShortVibration();
    }

    public void pickDiamond(int val)
    {
        if (!Take()) return;
        Player.diamond_collected += val;
        if (Player.RainbowMode) GameManager.instance.CompeRecord.rainbowDiamond += val;
        ani.Play(StraightUpClip);
        GameManager.instance.ShortVibration();
    }

    public void PlaySound() => roadItem.SwitchOn(sound);

    protected override void OnCreate() => (item, ani, mesh) = (Node.FirstAbove<roadItem>()!, Node.Get<Animator>(), Node.Get<MeshView>());

    protected override void OnEnable()
    {
        (life, picked, attracted, proximity) = (FramesAfterPickUp, false, false, 0);
        mesh.Enabled = true;
        ani.Enabled = false;
        ani.Pose(IdleClip, 0);
    }

    // Also when the track is cleared just after a pick-up, or the next placement would chime by itself.
    protected override void OnDisable() => sound?.Active = false;

    protected override void OnFrame()
    {
        // life falls only after a pick-up. From 60 it lets 61 frames pass and ends the item on the
        // next one.
        if (picked && life-- < 0)
        {
            item.Node.Active = false;
            return;
        }
        if (!Player.Exists()) return;

        var player = Player.Node.Position;
        if (item.type == RoadItemType.coin && GameManager.instance.useMagnet && GameManager.instance.gameState == GameState.playing) Magnet(player);

        var ahead = item.Node.Position.Z - player.Z;
        // The animator wakes between 20 behind the player and 80 ahead, and sleeps again once the
        // item is further behind.
        if (!ani.Enabled && ahead is > -AnimatedBehind and < AnimatedAhead) ani.Enabled = true;
        else if (ani.Enabled && ahead < -AnimatedBehind) ani.Enabled = false;
    }

    bool Take()
    {
        if (picked) return false;
        return picked = true;
    }

    void Magnet(Vector3 player)
    {
        var distance = Vector3.Distance(player, item.Node.Position);
        // The pull starts a frame after the coin comes in range and then holds even if the
        // distance grows. proximity starts at 0 and grows by CoinFollowSpeed, so with 0.05 the
        // shares of the way are 0, 0.05, 0.1 and so on.
        if (attracted)
        {
            item.Node.Position = Maths.Lerp(item.Node.Position, player + Vector3.UnitY * MagnetLift, proximity);
            proximity += CoinFollowSpeed;
        }
        attracted |= distance < GameConfig.instance.MagnetRange;
    }
}
