/*
 * Tests the sight that the game offers to a rider from outside, and a rider that plays by it. One
 * test lets SightedRider play whole rides over several stages and seeds and reads the log of its
 * steps, Way, to see that they came in the right order. The other captures the sight tick by tick,
 * in the lobby and then in a race steered by an Autopilot, and compares it with the real game
 * state.
 */
namespace Rollcrest.Game.Tests;

/// <summary>The rider of the real window sees only the game's sight and acts only through the pointer.</summary>
public sealed class SightedRiderTests
{
    static TestGame Launch(int stage, int seed) =>
        TestGame.Launch(Profile.PastTutorial.With("IsHasFirstJumpDead", "True") with { Stage = stage, Wins = 1, Seed = seed });

    [Fact]
    public void APersonPacedRiderCrashesOnPurposeRevivesAndMostlyFinishesOverTheFirstSixStages()
    {
        var (rides, finishes) = (0, 0);
        for (var stage = 1; stage <= 6; stage++)
        {
            for (var seed = 1; seed <= 2; seed++)
            {
                using var game = Launch(stage, seed);
                var rider = new SightedRider(new Random(seed));
                var stopped = rider.RideTheWay(game);
                var way = string.Join(", ", rider.Way);
                Assert.True(stopped == SightedRider.Leg.Done && game.IsInLobby, $"Stage {stage}, seed {seed}: stopped at {stopped} after {way}.");
                // Skips to the step after the first RideToCrash, which must be the crash itself. A
                // log with RideToCrash, Crash, ReviveBtn passes; one that never reaches
                // RideToCrash makes First throw.
                Assert.True(rider.Way.SkipWhile(step => step != "RideToCrash").Skip(1).First() == "Crash", $"Stage {stage}, seed {seed}: crashed before its time: {way}.");
                Assert.Contains("ReviveBtn", rider.Way);
                rides++;
                if (rider.Finished) finishes++;
            }
        }

        // Six stages with two seeds make 12 rides, so at least 10 must finish. The slack is there
        // because the rider reacts at a person's pace and may fail now and then.
        Assert.True(finishes >= rides - 2, $"Only {finishes} of {rides} rides reached the finish and Claim.");
    }

    [Fact]
    public void TheSightShowsTheRoadAheadAndTheButtonsAndAllocatesNothing()
    {
        using var game = Launch(stage: 6, seed: 1);
        var sight = default(RiderSight);
        for (var tick = 0; tick < 12; tick++) sight.Capture();
        Assert.Equal(1, sight.InLobby);
        Assert.Equal(1, sight.Tappable[SightButtons.Start].Showing);

        game.Tap("StartBtn");
        game.WaitUntil(() => GameManager.instance.gameState == GameState.playing, 5);
        var (pilot, allocated, sawSetPiece) = (new Autopilot(game), 0L, false);
        for (var tick = 0; tick < 1800 && GameManager.instance.gameState == GameState.playing; tick++)
        {
            // The counter is read right around Capture, so that what the autopilot and the game
            // allocate is left out. It counts this thread only.
            var before = GC.GetAllocatedBytesForCurrentThread();
            sight.Capture();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            var z = PlayerController.instance.Node.Position.Z;
            Assert.Equal(z, sight.Z);
            for (var i = 0; i < sight.ItemCount; i++)
            {
                // An item may stay in sight until its far edge is 2 behind the bike. The extra 10
                // in front is for long items, whose far edge lies beyond the reach when their near
                // edge comes into it.
                Assert.InRange(sight.Ahead[i].MaxZ, z - 2, z + RiderSight.Reach + 10);
                sawSetPiece |= sight.Ahead[i].Kind == RoadItemType.cover;
            }

            pilot.Step();
        }

        Assert.Equal(0, allocated);
        Assert.True(sawSetPiece, "The map's own set piece, its sewer covers, never came into sight.");
    }
}
