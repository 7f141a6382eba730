namespace Rollcrest.Game;

/// <summary>The visible part of a coin, key, chest or diamond: pays out once, plays its exit and then puts the whole item away.</summary>
public sealed class coinAudio : Component
{
    public const string IdleClip = "Idle";
    public static readonly IReadOnlyList<string> aniNames = ["PickedUp_GoldCoin1", "PickedUp_GoldCoin2", "PickedUp_GoldCoin3"];

    public float CoinFollowSpeed;
    public Node? sound;

    public void pick(int val, bool shock) { }

    public void pickKey() { }

    public void pickChest() { }

    public void pickDiamond(int val) { }

    public void PlaySound() => roadItem.SwitchOn(sound);
}
