/*
 * Draws one upgrade's texts, button and effects from what UIManager passes in and from GameData.
 * ShowPrice writes the numbers and settles the look at the top itself; the other looks are chosen
 * by UIManager and applied through Dress. The card keeps little state of its own: ShowsVideo and
 * ShowsTooDear read the look back from its nodes.
 */
namespace Rollcrest.Game;

/// <summary>An upgrade's button in the lobby, in one of four looks: affordable, too dear, free for a video, at the top.</summary>
public sealed class UpgradeCard : Component
{
    /// <summary>
    /// More than a colour: ShowsTooDear recognises the too-dear look by it, so no other look may
    /// use it for the price.
    /// </summary>
    static readonly Colour TooDear = Colour.Bytes(235, 100, 85);
    static readonly Vector3 PopScale = new(1.2f, 1.2f, 1);

    public Sprite NormalBackground = null!, VideoBackground = null!;
    public Node MaskLight = null!;

    /// <summary>
    /// Set by Dress along with the look, so that Hint plays the arrows only on a card that can be
    /// had now.
    /// </summary>
    bool hintsWithArrows;

    public bool ShowsVideo => Node["AdTryLabel"].Active;
    public bool ShowsTooDear => PriceText.Colour == TooDear;

    static GameData Data => GameData.Instance;
    Label PriceText => Node["NeedCoinText"].Label();
    Animator Arrows => Node.Get<Animator>("Arrows");

    public void ShowPrice(int price, int level)
    {
        PriceText.Text = price > 0 ? Util.ConvertLongToShowString(price) : "MAX";
        Node["LevelText"].Label().Text = price > 0 ? "Lv." + level : "MAX";
        Node.Find("NeedCoinText/CoinIcon")?.Active = price > 0;
        // Below the top the look depends on coins and offers, so it is left to RefreshCardLooks.
        if (price > 0) return;
        Dress(video: false, arrows: false, Colour.White);
        // Must follow Dress, which makes the button interactable.
        Node.Get<Button>().Interactable = false;
    }

    public void ShowTopSpeed()
    {
        // The price follows the speed level, but the level shown is the bike's.
        ShowPrice(Upgrade.Speed.Price, Data.CurrentBikeLevel);
        Node["SpeedText"].Label().Text = $"{Texts.Get("maxSpeed")}\n{(int)Data.GetMaxSpeed()}Km/H";
    }

    /// <summary>One pip for each speed upgrade of the current bike level.</summary>
    public void ShowPips()
    {
        var pips = Data.GetbikeLevelById(Data.CurrentBikeLevel)?.clickCount ?? 0;
        // Upgrades made within this bike level: all made so far, less those that the earlier bike
        // levels took. With 5 for each of two bike levels, speed level 8 on bike level 2 gives 8 -
        // 1 - (10 - 5) = 2.
        var filled = Data.CurrentSpeedLevel - 1 - (UIManager.Instance.needStageNum() - pips);
        var shown = Data.CurrentBikeLevel >= Data.bikeLevel.Entities.Count ? pips - 1 : pips;
        foreach (var (i, socket) in Node["LevleBgProgress"].Children.Index()) socket.Active = i < shown;
        foreach (var (i, pip) in Node["LevleProgress"].Children.Index())
        {
            pip.Active = i < shown;
            pip.Get<Image>().Alpha = i < filled ? 1 : 0;
            // Only the newest filled pip grows in, and with none filled no index matches. Each
            // call plays this again.
            if (i != filled - 1) continue;
            pip.Scale = new(0, 1, 1);
            pip.ScaleTo(1, 0.5f);
        }
    }

    public void LookAffordable() => Dress(video: false, arrows: true, Colour.White);

    public void LookFreeForVideo() => Dress(video: true, arrows: true, Colour.White);

    public void LookTooDear()
    {
        Dress(video: false, arrows: false, TooDear);
        // Ends the sweep that StartSweeping began for a video offer.
        CancelTimer(nameof(SweepLight));
        Arrows.Play("UpgradeButtonArrowIdle");
    }

    public void StartSweeping()
    {
        if (!HasTimer(nameof(SweepLight))) Every(0, 5, SweepLight);
    }

    public void Hint()
    {
        if (hintsWithArrows) Arrows.Play("UpgradeButtonArrows");
    }

    public void Celebrate(params string[] poppingTexts)
    {
        foreach (var text in poppingTexts) Node[text].Swell(PopScale, 0.25f);
        var glow = Node.Get<Image>("UpgradeFX1");
        // A glow still running from the last upgrade would fight the new one over the same alpha.
        glow.KillTweens();
        glow.Colour = Colour.White.WithAlpha(0);
        Tween.Sequence(glow).Append(glow.FadeTo(1, 0.4f)).Append(glow.FadeTo(0, 0.4f));
        Node["UpgradeFX2"].Active = true;
        Node.Get<Animator>("UpgradeFX2").Play("LevelUp_UI_FXShow", restart: true);
    }

    void SweepLight() => MaskLight.Sweep(-190, 250);

    void Dress(bool video, bool arrows, Colour price)
    {
        // A card that turns into another offer under a finger takes no tap for a moment: a tap meant to pay coins must not play a
        // video, nor one meant for a free video pay coins.
        if (Node.ActiveInScene && (video != ShowsVideo || price == TooDear != ShowsTooDear)) Node.GuardChange();
        // Changes start only after the guard above has compared the looks, since it reads the old
        // one from these same nodes.
        Node.Get<Image>().Sprite = video ? VideoBackground : NormalBackground;
        // A card that is too dear stays interactable too, as its tap leads to the coin top-up.
        Node.Get<Button>().Interactable = true;
        Node["AdTryLabel"].Active = video;
        Node["NeedCoinText"].Active = !video;
        (hintsWithArrows, PriceText.Colour) = (arrows, price);
    }
}
