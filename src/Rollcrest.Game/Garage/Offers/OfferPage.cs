namespace Rollcrest.Game;

/// <summary>A page outside the pop-box queue that offers the player something.</summary>
public abstract class OfferPage : Component
{
    protected static GameData Data => GameData.Instance;
    protected static GameConfig Config => GameConfig.instance;
    protected static UIManager Hub => UIManager.Instance;

    /// <summary>Runs <paramref name="grant"/> when the video is watched to its end.</summary>
    protected static void Watch(AdOffer offer, Action grant) => offer.Play(earned =>
    {
        if (earned) grant();
    });

    protected void RevealNoThanks(Node button) => PageMotion.RevealNoThanks(button.Get<Button>(), button.Label(), () => !Hub.IsBeneathTheCover(Node));

    /// <summary>Gives the map its look back and dresses the player in whatever is now worn.</summary>
    protected static void LeaveShowroom()
    {
        if (!PlayerAvatar.instance.Exists() || !PlayerAvatar.instance.target.Exists()) return;
        ArtEnvironmentController.instance.setColor();
        PlayerAvatar.Refresh();
    }
}
