/*
 * Checks small visual helpers on bare nodes inside a launched game: a shaking gift, a short flash
 * and an animation event. The game is there to tick the components, so each test builds a node,
 * lets time pass and looks at what is left.
 */
namespace Rollcrest.Game.Tests;

public sealed class SmallEffectTests : IDisposable
{
    readonly TestGame game = TestGame.Launch(Profile.PastTutorial);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AShakeRestsBetweenBurstsAndStopsWhenDisabled()
    {
        var shake = Node.Create("Gift").Add<LRShakeRotation>();
        // Steps the game and returns the widest tilt to either side. ShortestTurn makes an angle
        // of 330 count as 30.
        float WidestOver(int frames) => Enumerable.Range(0, frames).Max(_ =>
        {
            game.Step();
            return MathF.Abs(Maths.ShortestTurn(0, shake.Node.LocalEuler.Z));
        });

        // The windows follow on from one another: 25 frames in the first burst, 45 in the rest, 35
        // reaching into the next burst. Changing one length shifts those after it.
        Assert.InRange(WidestOver(25), 20, 30.1f);
        Assert.InRange(WidestOver(45), 0, 0.01f);
        Assert.InRange(WidestOver(35), 20, 30.1f);
        shake.Enabled = false;
        // 120 frames is longer than the three windows together, so another burst would be seen.
        Assert.InRange(WidestOver(120), 0, 0.01f);
    }

    [Fact]
    public void APunchFlashOutlivesItsParticlesAndNoMore()
    {
        var flash = Node.Create("Flash").With(new ParticleEffect(new() { Burst = 3, Life = 0.5f }), new PunchEffect());
        game.Wait(0.4f);
        Assert.True(flash.Exists());
        game.Wait(0.3f);
        Assert.False(flash.Exists());
    }

    [Fact]
    public void TheDropClipIsRelayedOnce()
    {
        var rider = Node.Create("Rider").With(new Animator([new Clip("Drop", 0.2f).Event(0.2f, "OnDropOver")]), new UIPlayerAnimationEvent());
        var drops = 0;
        rider.Get<UIPlayerAnimationEvent>().DropOver.Add(() => drops++);
        // One second is five times the clip's length, enough for a repeated event to show.
        game.Wait(1);
        Assert.Equal(1, drops);
    }
}
