namespace Rollcrest.Content;

/// <summary>The one scene in which the game is played. Nodes come to life, and take their first frames, in this order.</summary>
static class MainScene
{
    public static IEnumerable<Node> Build()
    {
        var (camera, bike) = RidersScene.Build();
        return
        [
            RaceContent.Surroundings(camera), camera, Clouds.Around(camera),
            CoreContent.Bus(), CoreContent.Switches(), CoreContent.PlayerState(),
            CoreContent.Managers(RaceContent.Director, RaceContent.TrackBuilder),
            new Node("StaminaSystem").With(new StaminaSystem()),
            CoreContent.DailyClock(),

            // After the day's refresh, so that the quests it deals still light the hint at start.
            new Node("QuestManager").With(new QuestManager()),
            ServiceContent.AdRouter(), ServiceContent.AdClient(),
            bike, PlayerBike.AvatarBuilder(bike),
            InterfaceRoot.Build(),
            new Node("TimeLimitedActivityManager").With(new TimeLimitedActivityManager()),
            ClickSound.Build(),
            ServiceContent.SaveNoticeKeeper(),
        ];
    }
}
