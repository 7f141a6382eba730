namespace Rollcrest.Content;

/// <summary>The glow at the edges of the screen while a start or revive nitro burns.</summary>
static class DashCover
{
    static readonly Clip[] Clips =
    [
        new Clip("BlackCover", 0.3f).Drive((cover, time) => cover.Get<Group>().Alpha = time / 0.3f),
        new Clip("BlackCover_Back", 0.3f).Drive((cover, time) => cover.Get<Group>().Alpha = 1 - time / 0.3f),
    ];

    public static void Attach(Node canvas, UIManager hub) => canvas.Holding(new Node("BlackCover").Filling()
        .With(new Image(Art.Named("dash-cover")) { BlocksClicks = false }, new Group { Alpha = 0 }, new Animator(Clips)).Hidden());
}
