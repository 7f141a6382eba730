namespace Rollcrest.Game;

/// <summary>What a race costs. It comes back a point at a time, also while the game is closed; gifts may exceed the cap.</summary>
public sealed class StaminaSystem : Component
{
    public static StaminaSystem Instance = null!;

    public int CurStaminaAmount, CurDayStaminaExchangeTimes;
    public bool InRecover;

    /// <summary>The next point is due one interval after this.</summary>
    public DateTime LastStaminaRefreshTime;

    static GameConfig Config => GameConfig.instance;

    bool IsFull => CurStaminaAmount >= Config.MaxStamina;
    long SecondsRecovering => (long)(Clock.Now - LastStaminaRefreshTime).TotalSeconds;

    protected override void OnCreate()
    {
        Instance = this;
        InitData();
        EventManager.Instance.DailyRefresh.Add(DailyRefresh);
    }

    protected override void OnFirstFrame() => CheckRecoverAmount();

    protected override void OnPause(bool paused)
    {
        if (!paused) CheckRecoverAmount();
    }

    protected override void OnFrame()
    {
        // A clock put back while the game runs restarts the point under way, rather than stretch it past its interval.
        if (LastStaminaRefreshTime > Clock.Now) FitToClock();
        KeepRecoveringBelowCap();
        if (InRecover && GetRecoverNeedTimeSeconds() <= 0) CheckRecoverAmount();
    }

    public bool HasEnoughStamina(int amount) => CurStaminaAmount >= amount;

    public int GetRecoverNeedTimeSeconds() => int.CreateSaturating(Config.StaminaRecoverInterval - SecondsRecovering);

    public void MinusStamina(int amount) => AddStamina(-amount);

    public void AddStamina(int amount)
    {
        CurStaminaAmount = (int)Math.Clamp((long)CurStaminaAmount + amount, 0, int.MaxValue);
        KeepRecoveringBelowCap();
        SaveData();
        EventManager.Instance.StaminaChanged.Raise();
        SDKTool.Instance.saveTime(CurStaminaAmount);
    }

    public void UseDiamondExchangeStamina()
    {
        var (cost, gain) = (Config.StaminaExchangeDiamondCost, Config.StaminaExchangeGain);
        if (GameData.Instance.Diamond < cost || CurDayStaminaExchangeTimes <= 0) return;
        UIManager.Instance.UpdateDiamondUI(-cost);
        FEventSDK.LogEvent("currency_out", new() { ["currency_num"] = cost, ["currency_type"] = "diamond", ["currency_reason"] = "钻石体力购买" });
        VendrelSDK.Instance.currencyConsumeEvent("体力不足弹窗", "购买体力", "diamond", "", "体力值", "体力", gain.ToText(), cost.ToText(), cost.ToText());
        GameData.Instance.SaveData();
        CurDayStaminaExchangeTimes--;
        Refill("diamond", gain);
    }

    public void GetStaminaBecauseADLooked() => Refill("ad", Config.StaminaPerAd);

    void Refill(string source, int amount)
    {
        AddStamina(amount);
        FEventSDK.LogEvent("staminaEvent", new() { ["recoverType"] = source, ["recoverAmount"] = amount });
    }

    void KeepRecoveringBelowCap()
    {
        if (!IsFull && !InRecover) LastStaminaRefreshTime = Clock.Now;
        InRecover = !IsFull;
    }

    // Nothing is saved here: the saved amount and moment give the same result at the next launch.
    void CheckRecoverAmount()
    {
        FitToClock();
        if (!InRecover || IsFull) return;
        var interval = Math.Max(1, Config.StaminaRecoverInterval);
        var points = (int)Math.Clamp(SecondsRecovering / interval, 0, Config.MaxStamina - CurStaminaAmount);
        CurStaminaAmount += points;
        LastStaminaRefreshTime = LastStaminaRefreshTime.AddSeconds((long)points * interval);
        InRecover = !IsFull;
    }

    /// <summary>
    /// A moment ahead of a clock put back counts from now, and once the clock is there again, from that moment: the points
    /// already paid up to it come once, whether the clock moved while the game ran or while it was closed.
    /// </summary>
    void FitToClock() => LastStaminaRefreshTime = new(SavedClock.LastTime(nameof(LastStaminaRefreshTime), LastStaminaRefreshTime.Ticks));

    void DailyRefresh()
    {
        CurDayStaminaExchangeTimes = Config.StaminaExchangeDailyTimes;
        SaveData();
    }

    void InitData()
    {
        CurStaminaAmount = GameData.Count(nameof(CurStaminaAmount), Config.MaxStamina);
        LastStaminaRefreshTime = SavedClock.LastTime(nameof(LastStaminaRefreshTime)) ?? Clock.Now;
        CurDayStaminaExchangeTimes = GameData.Count(nameof(CurDayStaminaExchangeTimes), Config.StaminaExchangeDailyTimes);
        InRecover = !IsFull;
    }

    void SaveData()
    {
        Prefs.SetInt(nameof(CurStaminaAmount), CurStaminaAmount);
        Prefs.SetText(nameof(LastStaminaRefreshTime), LastStaminaRefreshTime.Ticks.ToText());
        Prefs.SetInt(nameof(CurDayStaminaExchangeTimes), CurDayStaminaExchangeTimes);
    }
}
