namespace Rollcrest.Game;

/// <summary>The colours and price icons of item cards.</summary>
public sealed class UIConfig : Component
{
    public static UIConfig Instance = null!;

    public Colour colorItemQualityBasic, colorItemQualityRare, colorItemQualityEpic;
    public Sprite iconGold = null!, iconDiamond = null!, iconAD = null!;

    protected override void OnCreate() => Instance = this;
}
