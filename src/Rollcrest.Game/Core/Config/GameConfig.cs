/*
 * Fills the tunable fields in two steps. OnCreate copies the lucky box amounts, the AIConfig rows
 * and the basics rows, then publishes the side speed that follows from the player's sensitivity.
 * OnFirstFrame turns per-frame figures into whole-rotation and per-second ones, so it relies on
 * OnCreate having run. ResetAIInitDistance works from those fields and the current stage length.
 */
namespace Rollcrest.Game;

/// <summary>Every design number of the game, copied out of the tables once.</summary>
public sealed partial class GameConfig : Component
{
    public static GameConfig instance = null!;

    protected override void OnCreate()
    {
        var data = GameData.Instance;
        // A null from LuckyBoxAmounts keeps the amounts already in the field.
        MapChestRandomDiamonds = LuckyBoxAmounts(0) ?? MapChestRandomDiamonds;
        MapChestRandomCoins = LuckyBoxAmounts(1) ?? MapChestRandomCoins;
        if (!instance.Exists()) instance = this;

        ReadRivals(new("AIConfig", key => data.AIConfig.Entities.Find(row => row.key == key)?.value));
        AIJudegOperationDistance = 20;
        MaxDistanceFromAIToPlayer = MaxTimeDistanceFromAIToPlayer * (AISpeedQuick - TouchBikeSpeed);

        ReadBasics(new("basics", key => data.GetBasicsByKey(key)?.value));
        if (mapSampleScale <= 0) mapSampleScale = 1;
        ApplySensitivity();
        EngineLog.Info($"新用户插屏广告播放优惠时长 {NewUserInterstitialGrace}");
        EngineLog.Info($"高价值用户插屏广告播放间隔 {HighValueInterstitialInterval}");
        EngineLog.Info($"低价值用户插屏广告播放间隔 {LowValueInterstitialInterval}");
        EngineLog.Info($"低价值用户判定系数 {LowValueJudgeFactor.ToText()}");
    }

    protected override void OnFirstFrame()
    {
        // Rounds up to whole frames: at 7 degrees a frame, 360 / 7 = 51.4 becomes 52.
        FramesPerRotation = (int)MathF.Ceiling(360 / TouchStuntRotSpeed);
        TimeCostToRotation360 = (float)FramesPerRotation / FramePerSeconds;
        // Multiplying by the frame rate twice turns an acceleration per frame squared into one per
        // second squared.
        GravityAbs = MathF.Abs(GravityAccel * FramePerSeconds * FramePerSeconds);
    }

    /// <summary>
    /// Linear blend: sensitivity 0 gives the minimum, 0.5 the midpoint and 1 the maximum.
    /// </summary>
    public void ApplySensitivity() => SideMoveSpeed = SideMoveSpeedMin + GameData.Instance.Sensitivity * (SideMoveSpeedMax - SideMoveSpeedMin);

    /// <summary>Spreads the rivals so that a player at full speed has passed them all by the finish.</summary>
    public void ResetAIInitDistance()
    {
        // Clamps the player's gain on the slow rivals; if the two bounds ever cross, the upper one
        // wins.
        var gainPerFrame = MathF.Min(AISpreadMaxSpeedDiff, MathF.Max(AISpreadMinSpeedDiff, TouchBikeSpeed - AISpeedSlow));
        // A gain of 2 at a speed of 10 gives 0.2 of the stage length.
        AIInitDistance = gainPerFrame / TouchBikeSpeed * LevelManager.getStageTotalLength();
    }

    static int[]? LuckyBoxAmounts(int row)
    {
        var pieces = GameData.Instance.LuckyBoxDataBase.Entities.ElementAtOrDefault(row)?.rewards.Split(',');
        // One bad piece rejects the whole row; checking them all first keeps int.Parse from
        // throwing.
        if (pieces is not null && pieces.All(piece => int.TryParse(piece, out _))) return [.. pieces.Select(int.Parse)];
        EngineLog.Error($"Row {row + 1} of the LuckyboxReward table is not a list of numbers.");
        return null;
    }
}
