/*
 * Moves the clock far ahead and back, across relaunches and while the game runs, and checks the
 * timers and daily rewards afterwards. Two rules are tested together: no wait may outlast its
 * normal period because of a moment saved in the future, and no reward may be had twice by
 * visiting the same day again. SavedAhead builds a save already written in 2100, while the other
 * tests make the jumps themselves. Paid takes a snapshot of the rewards to compare, and Sign
 * claims one sign-in.
 */
using System.Globalization;
using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

/// <summary>A clock set forward and put back, as a person does to skip a wait, or by mistake.</summary>
public class ClockTests
{
    const string Rally = "TLA_Three-Day Rally";

    /// <summary>
    /// Later than 2038, so that seconds kept in an int are tested at their upper end as well.
    /// </summary>
    static readonly DateTime Ahead = new(2100, 1, 1, 12, 0, 0);

    static GameConfig Config => GameConfig.instance;
    static StaminaSystem Stamina => StaminaSystem.Instance;
    static QuestManager Quests => QuestManager.Instance;

    /// <summary>Each moment the save keeps for the player's timers.</summary>
    static readonly string[] Moments =
    [
        "LastStaminaRefreshTime", "lastOverTime", "LastSignTimeTicks", "LastSignPopTimeTicks", "LastDailyRefreshTime",
        "beforeLimitRewardTime", "RegisterTimeTicks", Rally + "StartTime",
    ];

    /// <summary>A save written while the clock stood in 2100, with stamina spent down to 3.</summary>
    static Profile SavedAhead()
    {
        // The second stage, so that the three-day activity has a timer to check too.
        var profile = Profile.PastTutorial with { Stage = 2 };
        foreach (var key in Moments) profile = profile.With(key, Ahead.Ticks.ToText());
        // Unix seconds in an int stop in 2038.
        var unix = (int)Math.Min(new DateTimeOffset(Ahead, TimeSpan.Zero).ToUnixTimeSeconds(), int.MaxValue);
        // Stamina below its full amount keeps the recovery timer running.
        return profile.With("CurStaminaAmount", 3)
            .With("TodayFlag", "TodayFlag" + Ahead.Date.ToString(CultureInfo.InvariantCulture)).With("TodayIsGetGift", 1)
            .With("VIPWelfareTodayFlag", Ahead.ToString(CultureInfo.InvariantCulture))
            .With("DiscountActivityEDate", unix).With("SuiActivityEDate", unix).With("LastUpgradeByADTime", unix);
    }

    [Fact]
    public void A_save_from_a_clock_put_back_shows_no_timer_longer_than_its_period_and_each_comes_round()
    {
        using var game = TestGame.Launch(SavedAhead());
        var now = Utility.GetNowTime();
        (string Timer, double Left, double Period)[] timers =
        [
            ("stamina", Stamina.GetRecoverNeedTimeSeconds(), Config.StaminaRecoverInterval),
            ("daily reset", (RefreshSystem.Instance.NextRefreshTime - Clock.Now).TotalSeconds, TimeSpan.FromDays(1).TotalSeconds),
            ("skin discount", Data.DiscountActivityEDate - now, Config.discount_E_Date * 3600),
            ("suit offer", Data.SuiActivityEDate - now, Config.SuiActivity_E_Date * 60),
            ("three-day activity", (TimeLimitedActivityManager.Instance.GetCurDayStartDatetime().AddDays(1) - Clock.Now).TotalSeconds, TimeSpan.FromDays(1).TotalSeconds),
            ("limited gift", (Clock.Now.Ticks - long.Parse(Data.beforeLimitRewardTime)) / TimeSpan.TicksPerSecond, 5),
        ];
        // Time left must lie between zero and a full period. The limited gift is measured the
        // other way round, as seconds since its start, so at most 5 means that its wait begins
        // anew at this launch.
        Assert.All(timers, timer => Assert.True(timer.Left >= 0 && timer.Left <= timer.Period, $"{timer.Timer}: {timer.Left} s left of {timer.Period}"));

        game.Relaunch();
        // The corrected moments must also have reached the save, with none later than the present
        // clock.
        Assert.All(Moments, key => Assert.InRange(long.Parse(game.Saved.Text(key)), 0, game.Clock.Now.Ticks));

        // Stamina comes back a point an interval; the sign-in and the day's gifts the next game day.
        var stamina = Stamina.CurStaminaAmount;
        game.Wait(Config.StaminaRecoverInterval + 1);
        Assert.Equal(stamina + 1, Stamina.CurStaminaAmount);
        // Putting the clock right must not itself make the day's rewards due; they wait for the
        // next day.
        Assert.False(Hub.IsCanSign() || VIPWelfareUI.IsDue);
        Assert.Equal(1, Data.TodayIsGetGift);
        // Midnight today plus 25 hours is 01:00 tomorrow, and taking off the present time gives
        // the span to move by.
        game.Relaunch(game.Clock.Now.Date.AddHours(25) - game.Clock.Now);
        Assert.True(Hub.IsCanSign() && VIPWelfareUI.IsDue);
        Assert.Equal(0, Data.TodayIsGetGift);
    }

    [Fact]
    public void A_clock_that_goes_forward_back_and_forward_again_pays_nothing_twice()
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Diamonds = 100 }).With("IsNewQuestGuide", "False"));
        game.Relaunch(Ahead - game.Clock.Now);
        Sign(game);
        // Sets the value in memory and in the save at once, so it holds both now and after the
        // relaunch.
        Prefs.SetInt("TodayIsGetGift", Data.TodayIsGetGift = 1);
        while (Stamina.CurDayStaminaExchangeTimes > 0) Stamina.UseDiamondExchangeStamina();
        // Leaves exactly 3 points, the base for the refill check at the end.
        Stamina.MinusStamina(Stamina.CurStaminaAmount - 3);
        game.Wait(3);
        var paid = Paid();

        // Back to where the clock was, and forward again to a little after where it had been.
        game.Relaunch(new DateTime(2027, 3, 10, 13, 0, 0) - game.Clock.Now);
        // Stamina is set to the same number on both sides, which takes it out of the comparison,
        // as it may refill in the meantime.
        Assert.Equal(paid with { Stamina = 3 }, Paid() with { Stamina = 3 });
        Assert.False(Hub.IsCanSign());
        game.Relaunch(Ahead.AddMinutes(30) - game.Clock.Now);

        Assert.False(Hub.IsCanSign());
        Assert.Equal(paid with { Stamina = 0 }, Paid() with { Stamina = 0 });
        // The clock ends 30 minutes past the first visit. The bound allows 40 minutes of refill on
        // top of the 3 points, far less than the years jumped over would give.
        Assert.InRange(Stamina.CurStaminaAmount, 3, 3 + 40 * 60 / Config.StaminaRecoverInterval);
    }

    [Fact]
    public void A_clock_that_goes_forward_back_and_forward_again_while_the_game_runs_pays_nothing_twice()
    {
        using var game = TestGame.Launch(Profile.PastTutorial.With("IsNewQuestGuide", "False"));
        var newDays = 0;
        EventManager.Instance.DailyRefresh.Add(() => newDays++);
        // Both times are read once, before the clock moves. Midnight plus 37 hours is 13:00
        // tomorrow.
        var (today, tomorrow) = (game.Clock.Now, game.Clock.Now.Date.AddHours(37));
        game.Clock.Now = tomorrow;
        game.Wait(1);
        // Spent while the clock is ahead, so the refill is counted from tomorrow's time.
        Stamina.MinusStamina(Stamina.CurStaminaAmount - 3);

        game.Clock.Now = today;
        game.Wait(1);
        // Two and a half intervals after the spending give two whole points, and the half left
        // over keeps the short waits from tipping the count.
        game.Clock.Now = tomorrow.AddSeconds(2.5 * Config.StaminaRecoverInterval);
        game.Wait(1);

        // The refill from the spending on, and the new day once.
        Assert.Equal(1, newDays);
        Assert.Equal(3 + 2, Stamina.CurStaminaAmount);
    }

    [Fact]
    public void A_sign_in_and_a_gift_taken_ahead_of_a_clock_put_back_while_the_game_runs_hold_up_the_next_a_day_at_most()
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Diamonds = 100 }).With("IsNewQuestGuide", "False"));
        var today = game.Clock.Now;
        // Ten days ahead, where both rewards are taken before the clock goes back.
        game.Clock.Now = today.AddDays(10);
        game.Wait(1);
        Sign(game);
        TakeDailyGift();

        game.Clock.Now = today;
        game.Wait(1);
        Assert.False(Hub.IsCanSign() || VIPWelfareUI.IsDue);
        // 13:00 on the following day: the rewards taken ahead may block the rest of today but not
        // the nine days up to their own date.
        game.Clock.Now = today.Date.AddDays(1).AddHours(13);
        game.Wait(1);
        Assert.True(Hub.IsCanSign() && VIPWelfareUI.IsDue);
        Sign(game);
        TakeDailyGift();

        // Where the clock had been, that day's were taken already.
        game.Clock.Now = today.AddDays(10).AddMinutes(1);
        // The rewards taken in between have newer claims but earlier dates, and must not make the
        // tenth day's due again.
        game.Wait(1);
        Assert.False(Hub.IsCanSign() || VIPWelfareUI.IsDue);

        // Writes the flag itself, in the game's UTC time and culture-free text, without going
        // through the gift's page.
        static void TakeDailyGift() => Prefs.SetText("VIPWelfareTodayFlag", Clock.UtcNow.UtcDateTime.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>What the daily rewards and refills have given.</summary>
    static (int Signed, int Gift, int Exchanges, string Quests, int Stamina) Paid() => (Data.CurrentSignedDays, Data.TodayIsGetGift,
        Stamina.CurDayStaminaExchangeTimes, string.Join(",", Quests.QuestList.Select(quest => $"{quest.ID}:{quest.CurCompeletAmount}")), Stamina.CurStaminaAmount);

    static void Sign(TestGame game)
    {
        // Closes whatever greeting is open, so that the sign-in page is opened from the lobby.
        game.GoHome();
        Hub.OpenSigePage();
        game.Wait(1);
        var signed = Data.CurrentSignedDays;
        // The claim may be on offer directly or against a video; either way must add exactly one
        // signed day, so the caller needs a sign-in that is due.
        if (game.CanTap("Buttons/ClaimBtn")) game.Tap("Buttons/ClaimBtn");
        else
        {
            game.Tap("SignVideoBtn");
            game.WatchVideo();
        }
        Assert.Equal(signed + 1, Data.CurrentSignedDays);
        game.GoHome();
    }
}
