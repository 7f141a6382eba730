namespace Rollcrest.Game;

/// <summary>The nitro gauge. Each hundred of fuel fills it once more, in the next colour.</summary>
public sealed class SpeedEnergy : Component
{
    const int FuelPerTier = 100, TopTier = 100;

    static readonly Colour Orange = Colour.Bytes(255, 227, 12);
    static readonly string[] TierTexts = [.. Enumerable.Range(0, TopTier).Select(tier => $"x{tier}"), "MAX"];

    public Label text = null!;
    public Image enengryArrow = null!, mask = null!, bg = null!;
    public Group bgBurn = null!;
    public float speed;
    public List<Colour> NosSpriteList = [];

    Colour? blue;
    float oldVal = -1;

    public void UpdateN2o(float val)
    {
        if (val == oldVal) return;
        oldVal = val;

        // The last sip of a boost can leave the tank a little below empty.
        val = MathF.Max(0, val);
        var tier = (int)val / FuelPerTier;
        bg.Colour = tier == 0 ? Colour.White.WithAlpha(0) : NosSpriteList[(tier + 2) % 3];
        (mask.Colour, mask.Fill) = (NosSpriteList[tier % 3], val % FuelPerTier / FuelPerTier);

        enengryArrow.Node.Scale = new(PlayerController.instance.is_onground ? 1 : -1, 1, 1);
        enengryArrow.Node.Rotate(0, 0, speed * 0.1f);
        if (GameData.Instance.isShowGameUI) BurnHighlight.Show(bgBurn, blue ??= text.Colour, Orange, text);
        (text.Text, text.FontSize) = (TierTexts[Math.Min(tier, TopTier)], tier < TopTier ? 35 : 25);
    }
}
