/*
 * Drives a TestGame with input drawn from one seeded Random, so an added or removed draw changes
 * everything after it. Play repeats a round of one random action, a few frames and a check of the
 * player's belongings, and at intervals brings the game back to the lobby. The set of owned items
 * lives as long as the Monkey and spans relaunches, so an instance belongs to one game.
 */
using Rollcrest.Content;
using Rollcrest.Device;

namespace Rollcrest.TestHost;

/// <summary>Presses, drags, loses the focus, fails ads and jumps the clock at random, and checks that nothing is lost or stuck.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    const int FramesBetweenChecks = 4000;

    readonly Random chance = new(seed);
    readonly HashSet<int> owned = [];

    static GameData Data => GameData.Instance;
    static StageEntity LastStage => BuiltInTables.Load<stage>().Entities[^1];

    /// <summary>New, middling and finished players by turns, in two time zones.</summary>
    public static Profile ProfileFor(int seed) => (seed % 3) switch
    {
        0 => Profile.NewPlayer,
        1 => (Profile.PastTutorial with { Stage = 4, Wins = 2, Coins = 5000, Diamonds = 300, SeenTodaysPopUps = false }).With("keys", 2).With("DiscountActivityEDate", 0),
        _ => (Profile.PastTutorial with { Stage = LastStage.mapId, Wins = LastStage.mapWinCount - 2, Coins = 999_999_000, Diamonds = 9000 })
            .With("CurrentSpeedLevel", BuiltInTables.Load<LevelUp>().Entities.Count - 1).With("CurrentBikeLevel", BuiltInTables.Load<bikeLevel>().Entities.Count)
            // Every item but the bikes, which come with the bike level. A save's list is read to four times its table only, so ids
            // that no table holds pushed out what the monkey then bought, and a purchase was gone at the next launch.
            .With("haveBikeStr", string.Concat(BuiltInTables.Load<item>().Entities.Where(row => row.itemType != "bike").Select(row => $"{row.itemID},"))),
    } with
    { Seed = seed, UtcOffset = TimeSpan.FromHours(seed % 2 == 0 ? 8 : -5), Language = Texts.Languages[seed % Texts.Languages.Count] };

    public void Play(long frames)
    {
        // Both limits are tested only between rounds, so a run may pass its end by whatever the
        // last round took.
        for (var (end, nextCheck) = (game.Frames + frames, game.Frames + FramesBetweenChecks); game.Frames < end;)
        {
            Act();
            game.Step(chance.Next(1, 40));
            CheckBelongings();
            if (game.Frames < nextCheck) continue;
            FindTheLobby();
            nextCheck = game.Frames + FramesBetweenChecks;
        }
    }

    Vector2 Anywhere() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Canvas.Size;

    void Act()
    {
        // One roll in thousandths picks the action. In a running race 800 of them ride, 200 of
        // those holding straight; elsewhere 700 tap a button, 120 of those twice. A roll of 960
        // leaves the app for a moment, and 997 relaunches.
        var roll = chance.Next(1000);
        if (GameManager.instance.gameState == GameState.playing && !game.World.IsPaused && roll < 800) new Autopilot(game) { HoldsStraight = roll < 200 }.TryRide(2);
        else if (roll < 700) TapAButton(twice: roll < 120);
        else if (roll < 800) game.Tap(Anywhere());
        else if (roll < 900) game.Drag(Anywhere(), Anywhere(), chance.Next(1, 20));
        else if (roll < 950) game.Wait(3.5f);
        else if (roll < 970) LeaveForAMoment();
        else if (roll < 985) game.Phone.Ads = chance.Next(2) == 0 ? AdBehaviour.Normal : chance.GetItems(Enum.GetValues<AdBehaviour>(), 1)[0];
        else if (roll < 996) game.Clock.Advance(TimeSpan.FromHours(chance.Next(-30, 60)));
        else game.Relaunch();
    }

    void TapAButton(bool twice)
    {
        // Lets go and steps once first, so that the buttons are read with no finger held down.
        game.Release();
        game.Step();
        if (game.Tappable().ToArray() is not { Length: > 0 } buttons) return;
        var point = buttons[chance.Next(buttons.Length)].CanvasRect.Centre;
        game.Tap(point);
        // The second tap goes to the same point, even if the first has changed what is there.
        if (twice) game.Tap(point);
    }

    void LeaveForAMoment()
    {
        // Without this, the resume below would end a pause that did not start here.
        if (game.World.IsPaused) return;
        game.World.SetFocused(false);
        game.World.SetPaused(true);
        game.Step(10);
        game.World.SetPaused(false);
        game.World.SetFocused(true);
    }

    void CheckBelongings()
    {
        if (Data.coins < 0 || Data.Diamond < 0 || Data.keys < 0 || StaminaSystem.Instance.CurStaminaAmount < 0) throw new InvalidOperationException("A balance is negative.");
        // Compares with earlier rounds before adding this one: with 11 and 200 owned, a list of
        // only 11 throws and names 200.
        if (!owned.IsSubsetOf(Data.HaveSkinList)) throw new InvalidOperationException($"Lost items: {string.Join(", ", owned.Except(Data.HaveSkinList))}.");
        owned.UnionWith(Data.HaveSkinList.Where(id => Data.GetItemById(id) is not null));
    }

    void FindTheLobby()
    {
        game.Release();
        // An ad behaviour picked by Act stays set until changed, so it is put back before the way
        // home.
        game.Phone.Ads = AdBehaviour.Normal;
        if (Data.isNoviceGuide == 1)
        {
            game.Relaunch();
            Tutorial.Pass(game);
        }
        game.GoHome();
    }
}
