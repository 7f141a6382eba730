namespace Rollcrest.Pictures;

sealed class StartPictures : Scenario
{
    public void FirstLaunch()
    {
        Launch(Profile.NewPlayer);
        Shot("first-launch");
    }
}
