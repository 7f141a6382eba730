namespace Rollcrest.TestHost;

/// <summary>A player who races, buys upgrades and watches a video when out of stamina, with nothing but the pointer.</summary>
public sealed class Career(TestGame game, int seed)
{
    const int RacesBetweenLaunches = 9;

    /// <summary>A rival this near along the road makes a race of it.</summary>
    public const float Close = 30;

    readonly Random chance = new(seed);

    public bool HoldsStraight { get; init; }

    /// <summary>Rides as this person rather than as the scripted rider.</summary>
    public Person? Person { get; init; }
    public bool Relaunches { get; init; } = true;
    public List<RaceLog> Races { get; } = [];

    static GameData Data => GameData.Instance;
    static GameManager Director => GameManager.instance;

    /// <summary>
    /// Races on a fresh launch each at a stage and speed level, taking the stage's races with rivals in turn. What the game
    /// remembers of the player's recent places, which weakens the rivals of one who keeps losing, goes on from race to race.
    /// </summary>
    public static IEnumerable<RaceLog> RacesAt(int stage, int speedLevel, IEnumerable<int> seeds, Person? person = null, bool holdsStraight = false)
    {
        // The tables of the last launch will do; before any launch, one is needed to read them.
        if (GameData.m_Instance is null) TestGame.Launch(Profile.PastTutorial).Dispose();
        var tables = GameData.Instance;
        var rivalledRaces = tables.StageDataBase.Entities[stage - 1].mapWinCount - 1;
        var bikes = tables.bikeLevel.Entities;
        var bikeLevel = bikes.Count(row => bikes.Where(earlier => earlier.level < row.level).Sum(earlier => earlier.clickCount) < speedLevel);
        var player = Profile.PastTutorial.With("CurrentSpeedLevel", speedLevel).With("CurrentBikeLevel", bikeLevel);
        foreach (var seed in seeds)
        {
            using var game = TestGame.Launch(player with { Stage = stage, Wins = seed % rivalledRaces, Seed = seed });
            yield return new Career(game, seed) { HoldsStraight = holdsStraight, Person = person }.Race();
            var data = GameData.Instance;
            player = player.With("EludeAllItem", data.EludeAllItem.ToString()).With("CloseAITransfer", data.CloseAITransfer.ToString())
                .With("AccuGetTopThreeTimes", data.AccuGetTopThreeTimes).With("AccuNotGetTopThreeTimes", data.AccuNotGetTopThreeTimes)
                .With("AccuNotGetTopTimes", data.AccuNotGetTopTimes);
        }
    }

    /// <summary>From the lobby, through one race, and back.</summary>
    public RaceLog Race()
    {
        if (Relaunches && Races.Count % RacesBetweenLaunches == RacesBetweenLaunches - 1) game.Relaunch(closedFor: TimeSpan.FromHours(5));
        game.GoHome();
        var (stage, isReward, level) = (Data.CurrentStageLevel, LevelManager.instance.isRewardLevel(), Data.CurrentSpeedLevel);
        Start();

        var (frames, crashes, stuck, crashLandings, close, landings) = (0L, 0, 0, 0, 0, 0);
        void Landed(LandInfo _) => landings++;
        EventManager.Instance.PlayerLanded.Add(Landed);
        do
        {
            var start = Time.Frame;
            var rider = new Autopilot(game) { HoldsStraight = HoldsStraight, Human = chance, Person = Person };
            rider.TryRideUntil(() =>
            {
                if (IsClose()) close++;
                return false;
            });
            frames += Time.Frame - start;
            if (Director.gameState == GameState.end) break;
            crashes++;
            if (PlayerController.instance.DeathType == EnumDeathType.Stuck) stuck++;
            if (PlayerController.instance.DeathType == EnumDeathType.jump) crashLandings++;
        }
        while (Revive());

        EventManager.Instance.PlayerLanded.Remove(Landed);
        int? rank = Director.gameState == GameState.end ? Director.PlayerRank : null;
        var crashedOut = Director.AIList.Where(rival => rival.aiLiveState == AILiveState.dead).Select(rival => rival.robotController).ToList();
        var (landed, knocked) = (crashedOut.Count(bike => bike.DeathType == EnumDeathType.jump), crashedOut.Count(bike => bike.fallen));
        var before = UpgradeLevels;
        game.GoHome();
        BuyUpgrades();
        Races.Add(new(stage, isReward, rank, (float)frames / Time.TicksPerSecond, crashes, stuck, level, UpgradeLevels - before,
            landings, crashLandings, frames == 0 ? 0 : close / (float)frames, crashedOut.Count, landed, knocked));
        return Races[^1];
    }

    static bool IsClose()
    {
        var z = PlayerController.instance.getPlayerZ();
        return Director.AIList.Any(rival => rival.Node.Active && rival.aiLiveState == AILiveState.live && MathF.Abs(rival.Node.Position.Z - z) <= Close);
    }

    static int UpgradeLevels => Upgrade.All.Sum(upgrade => upgrade.Level);

    void Start()
    {
        for (var tries = 0; Director.gameState != GameState.playing; tries++)
        {
            if (tries == 20) throw new InvalidOperationException("The race would not start.");
            if (game.Showing("UIGetStaminaPage")?.AllInTree<Button>().FirstOrDefault(button => button.Node.Find("ad") is not null) is { } video)
            {
                game.Tap(video.Node.Name);
                game.WatchVideo();
                game.GoHome();
            }
            game.Tap(game.IsInLobby ? game.Widget("StartBtn") : game.Tappable().Last());
            if (Director.gameState != GameState.playing) game.Wait(3.5f);
        }
    }

    bool Revive()
    {
        game.GoHome(until: "ReviveUI");
        game.Wait(1);
        if (!game.CanTap("ReviveUI/ReviveBtn")) return false;
        game.Tap("ReviveUI/ReviveBtn");
        game.WatchVideo();
        game.WaitUntil(() => Director.gameState == GameState.playing, 5);
        return true;
    }

    /// <summary>Speed first; the other two while they are clearly cheaper.</summary>
    void BuyUpgrades()
    {
        (Upgrade Upgrade, string Button)[] cards =
            [(Upgrade.Speed, "UpgradeSpeedBtn"), (Upgrade.CoinBonus, "UpgradeCoinBonusBtn"), (Upgrade.Velocity, "UpgradeVelocityBtn")];
        bool IsWanted(Upgrade upgrade) => !upgrade.IsAtTop && !upgrade.IsTooDear
            && (upgrade == Upgrade.Speed || Upgrade.Speed.IsAtTop || upgrade.Price < Upgrade.Speed.Price * 0.7f);

        while (Array.Find(cards, card => IsWanted(card.Upgrade)).Button is { } button)
        {
            game.Tap(button);
            game.GoHome();
        }
    }
}
