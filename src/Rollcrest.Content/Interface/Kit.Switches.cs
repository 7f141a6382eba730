namespace Rollcrest.Content;

public static partial class Kit
{
    /// <summary>An on/off switch that starts out off; <see cref="SwitchMotion"/> throws it.</summary>
    public static Node Switch(string name) =>
        Plate(name, 150, 80, SwitchMotion.Off, radius: 40).Pressable().Holding(Picture("circle", Skin.Circle, 64, 64).At(-SwitchMotion.Travel, 0));

    /// <summary>A plate with words on the left and a control on the right.</summary>
    public static Node SettingRow(string name, string term, Node control, float fontSize = 36, float height = 104)
    {
        var room = 524 - control.Size.X;
        return Plate(name, 590, height).Holding(
            Paragraph("Text", fontSize, room, height - 12).Saying(term).Aligned(TextAlign.Left).FromLeft(28 + room / 2),
            control.FromRight(18 + control.Size.X / 2));
    }

    /// <summary>Hands each of the named buttons beneath a page to one handler when it is clicked.</summary>
    public static Node Routing(this Node page, Action<Node> handler, params IEnumerable<string> buttons)
    {
        foreach (var button in buttons.Select(name => page.FindDeep(name)!)) button.OnClick(() => handler(button));
        return page;
    }
}
