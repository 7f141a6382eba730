/*
 * Lays out a test screen: two text fields, a grid of buttons and a console that shows the engine
 * log. One DemoButton serves the whole screen. Its methods are bound to the buttons while the
 * canvas is built, and the same object then goes on the Demo node.
 */
namespace Rollcrest.Content;

/// <summary>The developer's screen for the publisher's SDK. Its captions are not translated.</summary>
static class SdkDemoScene
{
    public static IEnumerable<Node> Build()
    {
        // Made before the canvas because the buttons need its methods; a second instance on the
        // Demo node would not be the one they call.
        var demo = new DemoButton();
        return
        [
            Canvas.New("Canvas",
                Kit.Screen("Background", Palette.Teal, Palette.Blue),
                Kit.Title("Heading", 52, 700).Reading("Publisher SDK").FromTop(64),
                Input("channel", "Login channel").FromTop(160, -178),
                Input("shareType", "Share type").FromTop(160, 178),
                Kit.Grid("Operations", 2, new(344, 84), 12,
                    Key("Log in", demo.OnLoginClick), Key("Log out", demo.OnLogoutClick),
                    Key("Bind account", demo.TestBindAccount), Key("Verification", demo.GetVerifiedInfo),
                    Key("Send record", demo.OnDcClick), Key("Submit role", demo.OnSubmitRoleDate),
                    Key("Permissions", demo.OnRequestPermissions), Key("Privacy", demo.GDPRSetting),
                    Key("Update", demo.GameUpdate), Key("Share", demo.Share),
                    Key("Community", demo.ShowCommunity), Key("Push topics", demo.SetPushTopics),
                    Key("Attribution", demo.SetKQEvent), Key("Exit", demo.OnExitGame)).Pivoted(0.5f, 1).FromTop(224),
                Kit.Plate("Console", 702, 400, Palette.Ink).FromBottom(224).Holding(
                    Kit.Paragraph("Log", 22, 660, 370).Aligned(TextAlign.TopLeft).Tinted(Colour.White).With(new LogTail()))),
            new Node("Demo").With(demo),
        ];
    }

    /// <summary>
    /// The fields stand at -178 and 178 to line up with the grid's columns: (344 + 12) / 2 = 178.
    /// </summary>
    static Node Input(string name, string hint) => Kit.TextField(name, 344).Tweak(field => field["Placeholder"].Reading(hint));

    /// <summary>
    /// The caption is both the node's name and its literal text, so changing it also renames the
    /// node.
    /// </summary>
    static Node Key(string caption, Action action) =>
        Kit.Button(caption, null, Palette.Green, 344, 84).Reading(caption).OnClick(action);
}
