namespace Rollcrest.Engine.Tests;

public class PointerTests : WorldTest
{
    static readonly Vector2 Middle = Canvas.Size / 2;

    Node NewButton(string name) => new Node(name) { Size = new(200) }.With(new Image(), new Button()).OnClick(() => Heard.Add(name));

    void Touch(params Vector2[] path)
    {
        foreach (var point in path)
        {
            World.Input.ReportPointer(Canvas.ToPointer(point), down: true);
            Step();
        }
        World.Input.ReportPointer(Canvas.ToPointer(path[^1]), down: false);
        Step();
    }

    public static TheoryData<string, Action<Node>, string?> Covers => new()
    {
        { "plain", _ => { }, "Top" },
        { "transparent", top => top.Get<Image>().Alpha = 0, "Top" },
        { "flat in z", top => top.Scale = new(1, 1, 0), "Top" },
        { "flat in x", top => top.Scale = new(0, 1, 1), "Under" },
        { "sent back", top => top.MoveToBack(), "Under" },
        { "not interactable", top => top.Get<Button>().Interactable = false, null },
        { "in a locked group", top => Group.Of(top.Parent!).Interactable = false, null },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void ATapGoesToTheTopmostWidgetThatTakesIt(string _, Action<Node> change, string? expected)
    {
        change(Live(Canvas.New("Canvas", NewButton("Under"), NewButton("Top")))["Top"]);
        Touch(Middle);
        Assert.Equal(expected, Heard.SingleOrDefault());
    }

    /// <summary>The press readies what a click will open, so it must come while the finger is down, and only where a tap could land.</summary>
    [Theory]
    [InlineData("a tap", 0f, true, "Cell down,Cell")]
    [InlineData("a finger slid off", 250f, true, "Cell down")]
    [InlineData("not interactable", 0f, false, "")]
    public void APressIsHeardWhileTheFingerIsDownAndTheClickOnlyOnRelease(string _, float slide, bool interactable, string expected)
    {
        var cell = Live(Canvas.New("Canvas", NewButton("Cell").OnPress(() => Heard.Add("Cell down"))))["Cell"];
        cell.Get<Button>().Interactable = interactable;
        World.Input.ReportPointer(Canvas.ToPointer(Middle), down: true);
        Step();
        Assert.Equal(interactable ? ["Cell down"] : [], Heard);
        Touch(Middle + new Vector2(slide, 0));
        Assert.Equal(expected, string.Join(",", Heard));
    }

    [Fact]
    public void ADragScrollsAndCancelsTheClick()
    {
        var content = new Node("Content", NewButton("Cell")) { Size = new(1200, 300) };
        Live(Canvas.New("Canvas", new Node("View", content) { Size = new(300) }.With(new ScrollView(content, horizontal: true) { Coasts = false })));
        Touch(Middle, Middle - new Vector2(50, 0));
        Assert.Empty(Heard);
        Assert.Equal(-50, content.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void AClickBetweenTwoTicksIsNotLost()
    {
        Live(Canvas.New("Canvas", NewButton("Quick")));
        World.Input.ReportPointer(Canvas.ToPointer(Middle), down: true);
        World.Input.ReportPointer(Canvas.ToPointer(Middle), down: false);
        Step(2);
        Assert.Equal(["Quick"], Heard);
    }
}
