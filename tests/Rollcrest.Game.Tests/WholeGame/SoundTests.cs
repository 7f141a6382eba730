/*
 * Checks that the sound switches silence what they should over a whole race, and that each sound's
 * peak lies between 0.1 and 0.9.
 */
namespace Rollcrest.Game.Tests;

public class SoundTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 0)]
    public void TheSwitchesDecideWhatIsHeardFromLobbyToLobby(int effects, int music)
    {
        HashSet<string> heard = [];
        using var game = TestGame.Start((Profile.PastTutorial with { Coins = 500 }).With("SoundSwitch", effects).With("MusicSwitch", music));
        game.World.Mixer.Started.Add(sound => heard.Add(sound.Name));
        game.WaitForMainScene();
        new Career(game, seed: 1).Race();

        // Remove also takes the music out of the set, so only effects are left for the checks
        // below, which allow extra ones.
        Assert.Equal(music == 1, heard.Remove("Music"));
        if (effects == 1) Assert.Superset(new HashSet<string> { "Engine", "Coin", "Flip", "Cheer", "Upgrade" }, heard);
        else Assert.Empty(heard);
    }

    [Fact]
    public void EverySoundIsAudibleAndDoesNotClip()
    {
        var library = Content.Catalogue.Library;
        Assert.All(library.Names<Sound>(), name => Assert.InRange(library.Find<Sound>(name)!.Samples.Max(MathF.Abs), 0.1f, 0.9f));
    }
}
