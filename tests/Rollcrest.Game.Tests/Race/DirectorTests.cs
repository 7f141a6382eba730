/*
 * Checks the rules GameManager keeps around a race, such as ranking, rivals catching up, revives
 * and trial offers. The tests seldom ride: they teleport the player, write fields or raise events,
 * and let Step or Wait run the ticks in which the manager reacts. Launch gives them stage 3 with
 * no wins, and they change the loaded singletons only after it.
 */
namespace Rollcrest.Game.Tests;

public class DirectorTests
{
    static GameManager Director => GameManager.instance;
    static GameData Data => GameData.Instance;

    static TestGame Launch() => TestGame.Launch(Profile.PastTutorial with { Stage = 3, Wins = 0 });

    [Fact]
    public void ARivalLevelWithThePlayerCountsAsAhead()
    {
        using var game = Launch();
        // Level with the third rival in the list. A tie goes to the rival, so three count as ahead
        // and the rank is 4, not 3.
        Director.player.Teleport(Director.player.Position with { Z = Director.AIList[2].Node.Position.Z });
        game.Step();
        Assert.Equal(4, Director.PlayerRank);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void ALastingLeadBringsTheFieldUpUnlessANewSuitProtectsIt(int newSuitRaces, bool catchesUp)
    {
        using var game = Launch();
        Data.NewSuitTimes = newSuitRaces;
        float Lead() => Director.player.Position.Z - Director.AIList[0].Node.Position.Z;
        Director.player.Teleport(Director.AIList[0].Node.Position + new Vector3(0, 0.72f, 100));
        // Stops 0.1 seconds short of the delay, when the lead must still be whole; the next 0.2
        // seconds cross it, and the gap falls from 100 to 5 unless the suit protects it.
        game.Wait(Director.AISpeedChangeDelay - 0.1f);
        Assert.Equal(100, Lead(), 0.1f);
        game.Wait(0.2f);
        Assert.Equal(catchesUp ? 5 : 100, Lead(), 0.1f);
    }

    [Fact]
    public void TheNameDrawStepsPastThePlayersOwnNameEvenInATinyTable()
    {
        using var game = Launch();
        Director.AINameList = [new() { name = "A" }, new() { name = Data.PlayerName }, new() { name = "C" }];
        Assert.Equal([0, 2], Enumerable.Range(0, 10).Select(_ => Director.RandomAIID()).Distinct().Order());
        // With no other name to step on to, the draw must still end and give index 0.
        Director.AINameList = [new() { name = Data.PlayerName }];
        Assert.Equal(0, Director.RandomAIID());
    }

    [Fact]
    public void TheUnlimitedMagnetDoesNotOverflow()
    {
        using var game = Launch();
        // Adding any time to this value would wrap to a negative number, and the magnet would seem
        // to have run out.
        Director.EnableMagnet(int.MaxValue);
        Director.GameStart();
        game.Wait(1);
        Assert.True(Director.useMagnet);
    }

    [Fact]
    public void TheRewardPanelShowsDiamondsAgainAfterARaceWithoutAny()
    {
        using var game = Launch();
        // The order matters: the race with 0 hides the diamonds, and the one with 3 must bring
        // them back.
        foreach (var diamonds in new[] { 0, 3 })
        {
            UIManager.Instance.diamondCollect = diamonds;
            Director.showRewardLevelEnd();
            Assert.Equal(diamonds > 0, game.IsShowing("Middle/diamond"));
        }
    }

    [Fact]
    public void AReviveJustBeforeARampBacksUpForARunUp()
    {
        using var game = Launch();
        Data.mapConfig.Entities = [.. Enumerable.Range(0, 20).Select(row => new mapEntity { ID = row, Fragment = 10031, str = row == 4 ? "0,0,1" : "" })];
        Director.ResetGame();
        game.Step();
        Assert.True(Rays.Cast(new(0, 0.72f, 0), Vector3.UnitZ, 200, Layers.BoostPlatform, out var ramp));
        // From 25.5 before the ramp the revive moves 5 on, to 20.5. From 3 before, moving on would
        // pass the ramp, so it goes 2 back, to 5 before.
        foreach (var (before, revivedBefore) in new[] { (3, 5), (25.5f, 20.5f) })
        {
            Director.player.Teleport(new(2, 0.72f, ramp.Point.Z - before));
            Director.ForRevive();
            Assert.Equal(ramp.Point.Z - revivedBefore, Director.player.Position.Z, 0.01f);
        }
    }

    [Fact]
    public void AVideoWatcherIsOfferedTrialsLessOftenUntilTheyStopWatching()
    {
        using var game = Launch();
        void Race(int revives = 0) => EventManager.Instance.CompleteGame.Raise(new() { isCompleted = true, RevivedTimes = revives });
        (GameConfig.instance.HighValueTrialSkinRaces, GameConfig.instance.LowValueTrialRaceLimit) = (2, 3);
        EventManager.Instance.LookAD.Raise();
        Race();
        Race(revives: 1);
        // Two races after a video, one of them with a revive, are not enough; the third brings the
        // offer. Asking again without a race gives none, and after that a single race is enough.
        Assert.False(Director.IsShowTryRewardUI());
        Race();
        Assert.True(Director.IsShowTryRewardUI());
        Assert.False(Director.IsShowTryRewardUI());
        Race();
        Assert.True(Director.IsShowTryRewardUI());
    }

    [Fact]
    public void TimeAwayIsNotOnlineTime()
    {
        using var game = Launch();
        game.Wait(10);
        game.World.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromSeconds(50));
        game.World.SetPaused(false);
        // Ten seconds of play and a little for the launch; counting the pause would give over 60.
        Assert.InRange(Director.eventData.OnlineSeconds, 11, 14);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    public void VibrationFollowsItsSwitchIntoTheJournal(int setting, int expectedPulses)
    {
        using var game = Launch();
        Data.VibrateSwitch = setting;
        Director.ShortVibrationTwoTimes();
        game.Wait(2);
        Assert.Equal(Enumerable.Repeat("100", expectedPulses), game.Phone.Journal.Of("vibrate").Select(pulse => pulse["milliseconds"]));
    }
}
