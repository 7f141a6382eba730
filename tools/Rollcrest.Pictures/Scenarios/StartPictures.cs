namespace Rollcrest.Pictures;

sealed class StartPictures : Scenario
{
    public void Title()
    {
        var game = Start(Profile.NewPlayer);
        game.WaitUntil(() => game.TextOf("Percent") != "0%");
        Shot("title");
    }

    public void FirstLaunch()
    {
        Launch(Profile.NewPlayer);
        Shot("first-launch");
    }
}
