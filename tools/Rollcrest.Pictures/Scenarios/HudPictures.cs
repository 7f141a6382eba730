/*
 * Photographs what the race screen shows over the ride: flips, landings, knock-outs, keys, hints
 * and the tutorial's steps. In a race an Autopilot steers until a condition holds or for a set
 * time, and calls on the hub then raise the banners directly, without waiting for the event to
 * happen in play. The tutorial is driven by raw presses and releases instead, since the player's
 * finger is what it reacts to.
 */
namespace Rollcrest.Pictures;

sealed class HudPictures : Scenario
{
    static PlayerController Bike => PlayerController.instance;
    static UIManager Hub => UIManager.Instance;

    public void Race()
    {
        var game = Launch(Profile.PastTutorial with { Stage = 2, Wins = 1 });
        Hub.GameStart();
        var pilot = new Autopilot(game);
        // The flip is caught at the second turn, and the landing only afterwards, so the order of
        // these two rides matters.
        pilot.RideUntil(() => Hub.turns == 2);
        Shot("hud-flip");
        pilot.RideUntil(() => Bike.is_onground);
        pilot.Ride(0.5f);
        Shot("hud-landed");
        Hub.PlayerKillOnce();
        pilot.Ride(0.45f);
        Shot("hud-knockout");
        GameData.Instance.keys = 2;
        Hub.flashIncKey();
        pilot.Ride(1.4f);
        Hub.ShowShit();
        pilot.Ride(0.4f);
        Shot("hud-keys-and-splat");
        Hub.showUserGuide01();
        game.Wait(5);
        Shot("hud-bad-landing");
    }

    /// <summary>A second knock-down while the first one's coins are on their way, and then its own coins leaving the banner.</summary>
    public void DoubleKnockout()
    {
        var game = Launch(Profile.PastTutorial with { Stage = 2, Wins = 1 });
        Hub.GameStart();
        var pilot = new Autopilot(game);
        pilot.Ride(2);
        Hub.PlayerKillOnce();
        pilot.Ride(0.5f);
        Hub.PlayerKillOnce();
        // The delays add up: the pictures fall 0.35, 0.85 and 1.0 seconds after the second
        // knock-out, which itself comes 0.5 after the first.
        foreach (var (after, name) in new[] { (0.35f, "first"), (0.5f, "second"), (0.15f, "third") })
        {
            pilot.Ride(after);
            Shot($"hud-double-knockout-{name}");
        }
    }

    public void RainbowHint()
    {
        var game = Launch(Profile.PastTutorial with { Stage = 2, Wins = 0 });
        Hub.GameStart();
        Hub.ShowRainbowTut();
        // Only possible once ShowRainbowTut has put the component in the tree. The trigger is set
        // 60 short of the rainbow's own position.
        Hub.Node.FirstInTree<RainbowTut>()!.rainbow_z = LevelManager.instance.rainbowPosZ - 60;
        new Autopilot(game).RideUntil(() => Bike.PauseFoward);
        game.Wait(1.5f);
        Shot("hud-rainbow-hint");
    }

    public void Tutorial()
    {
        var game = Launch(Profile.NewPlayer);
        game.Tap(TestGame.Centre);
        game.Wait(1.2f);
        Shot("tutorial-ride");
        game.Press(TestGame.Centre);
        game.WaitUntil(() => Bike.jump_frames > 15);
        game.Release();
        game.Wait(1);
        Shot("tutorial-flip");
        game.Press(TestGame.Centre);
        // The press is held until guide3 appears; releasing earlier would change the flip that the
        // tutorial is reacting to.
        game.WaitUntil(() => game.IsShowing("guide3"));
        game.Release();
        game.Wait(0.6f);
        Shot("tutorial-let-go");
        game.WaitUntil(() => game.IsShowing("guide4"));
        game.Wait(0.5f);
        Shot("tutorial-landed");
    }
}
