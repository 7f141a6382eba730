namespace Rollcrest.Game;

public partial class UIManager
{
    const int maxWinCount = 5;
    static readonly Colour BonusOutline = Colour.Bytes(255, 120, 0), WonPip = Colour.Bytes(255, 211, 59);

    /// <summary>
    /// Shows a stage, a win or a bike level set from outside a race as a relaunch would: the plate, the cards, and in the
    /// open lobby the next track with its sky. Under a race, or on the way back from one, the next track is built anyway.
    /// </summary>
    public void ShowProgress()
    {
        if (Director.IsMainPageOpened && !IsReturning && Director.gameState != GameState.playing)
        {
            LevelManager.instance.ResetLevel();
            LevelManager.instance.Init(false);
        }
        Run(SetLevelPlane(LevelPlane));
        RefreshUpgradeBtnState();
    }

    /// <summary>Fills a stage plate, one win pip a frame.</summary>
    public Routine SetLevelPlane(Node plate)
    {
        var stage = Data.GetStageById(Data.CurrentStageLevel)!;
        var bonus = LevelManager.instance.isRewardLevel();
        var pips = plate["LevleProgress"];
        UpgradePanel.Active = true;
        plate["progressBg"].Active = plate["progress"].Active = plate["end"].Active = pips.Active = !bonus;
        plate.Find("Light")?.Active = bonus;
        plate.Get<Image>("MapIcon").Sprite = bonus ? Assets.Sprite("MapRectangleIcon/coinsroad") : Data.GetStageIconById(stage.mapId, false);
        if (!bonus) plate.Scale = new(0.8f, 0.8f, 1);
        WriteStageName(plate);
        plate.Get<Label>("LevelName").OutlineColour = bonus ? BonusOutline : Colour.Black;

        var wins = Data.CurrentMapWinCount;
        for (var i = 0; i < maxWinCount; i++)
        {
            pips.Children[i].Active = i < stage.mapWinCount - 1;
            pips.Children[i].Get<Image>().Colour = i < wins ? WonPip : Colour.White;
            yield return Wait.NextFrame;
        }
        plate["progress"].Size = new(wins > 0 && wins < pips.Children.Count ? pips.Children[wins - 1].AnchoredPosition.X + 95 : 50, 17);
    }

    public void DynamicTranslate()
    {
        StartText.Label().Term = "startBtn";
        WriteStageName(LevelPlane);
        GameManager.instance.ResetAI();
    }

    static void WriteStageName(Node plate)
    {
        var label = plate.Get<Label>("LevelName");
        if (LevelManager.instance.isRewardLevel()) label.Term = "bonusMap";
        else if (Data.GetStageById(Data.CurrentStageLevel) is { } stage) label.Text = $"{stage.mapId}.{Texts.Get(stage.mapName)}";
    }
}
