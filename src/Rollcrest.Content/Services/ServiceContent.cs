/*
 * Supplies the platform services in two ways. Register puts templates and the demo scene in the
 * library under fixed names, to be built on request, while the public node methods make objects
 * that stand in a scene from its start. The message pages carry their own components; the save
 * notice's banner is only looks, and its component lives on the keeper's node.
 */
namespace Rollcrest.Content;

/// <summary>The scene objects and templates of the platform services.</summary>
static class ServiceContent
{
    /// <summary>
    /// Eight copies of one dot, turned about the centre at 64, 64, make the ring.
    /// </summary>
    static readonly Sprite Spinner = Sprite.FromSvg("Spinner",
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">{string.Concat(Enumerable.Range(0, 8).Select(Dot))}</svg>""",
        new(128));

    public static void Register(Library library)
    {
        // The methods themselves are handed over, not their results, so no page is built here.
        library.AddTemplate("Message/MessageManage", MessageBox);
        library.AddTemplate("Message/LoadingAdMessageManage", LoadingOverlay);
        library.AddTemplate(SaveNotice.Template, SaveNoticeBanner);
        library.AddScene("SdkDemo", SdkDemoScene.Build);
    }

    /// <summary>The Java plugin addresses its messages to this name.</summary>
    public static Node AdRouter() => new Node("SDKTool").With(new SDKTool());

    public static Node AdClient() => new Node("VendrelSDK").With(new VendrelSDK());

    static Node MessageBox()
    {
        // Made first so that the button's handler and the node share one instance.
        var box = new MessageManage();
        return Kit.Dimmer("MessageManage",
            Kit.Panel("Panel", "message.title", Palette.Blue, 440, width: 600, close: null),
            Kit.Paragraph("MessageText", 34, 520, 160).Saying("message.noVideo").At(0, 20),
            Kit.Button("MessageOkBtn", "kit.ok", Palette.Green).At(0, -130).OnClick(box.OnClose)).With(box);
    }

    /// <summary>
    /// The heading and the spinner start hidden, so until something shows them only the plate and
    /// its message are seen.
    /// </summary>
    static Node LoadingOverlay() => Kit.Dimmer("LoadingAdMessageManage",
        Kit.Plate("Plate", 520, 400, Palette.Ink, radius: 36),
        Kit.Title("MessageTitle", 44, 440).Saying("video.heading").At(0, 135).Hidden(),
        Kit.Icon("LoadingAnimation", Spinner, 140).At(0, 10).Hidden(),
        Kit.Paragraph("MessageText", 32, 460, 100).Saying("message.loading").Tinted(Colour.White).At(0, -125))
        .With(new LoadingAdMessageManage());

    /// <summary>Tells the player how their progress is being saved, wherever they are.</summary>
    public static Node SaveNoticeKeeper() => new Node("SaveNoticeKeeper").With(new SaveNotice());

    /// <summary>A banner at the top that lets every tap through to what lies beneath.</summary>
    static Node SaveNoticeBanner() => Kit.Plate("SaveNoticeBanner", 680, 112, Palette.Ink, radius: 36).FromTop(100)
        .With(new Group { BlocksClicks = false })
        .Holding(Kit.Paragraph("NoticeText", 30, 630, 96).Tinted(Colour.White));

    /// <summary>
    /// Each dot is 45 degrees further round, smaller and fainter: index 0 has radius 14 and opacity
    /// 1.0, index 7 has radius 7, opacity 0.3 and a turn of 315 degrees.
    /// </summary>
    static string Dot(int index) =>
        $"""<circle cx="64" cy="16" r="{14 - index}" fill="{Palette.Yellow.ToHex()}" opacity="{1 - index * 0.1:0.0}" transform="rotate({index * 45} 64 64)"/>""";
}
