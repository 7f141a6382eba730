namespace Rollcrest.Content;

static class SuitPanel
{
    const float Width = 226, Step = 30;

    public static Node Build()
    {
        var panel = Kit.Plate("SuitInfo", Width, Step * 6 + 28, Palette.Ink.WithAlpha(0.78f), radius: 20);

        Label Cell(int line, float width, TextAlign side)
        {
            var label = Kit.Text("Text", 22, width).Tinted(Colour.White).Aligned(side).FromTop(28 + line * Step, x: (Width - 20 - width) / (side == TextAlign.Left ? -2 : 2));
            panel.Holding(label);
            return label.Label();
        }

        return panel.With(new SuitObject
        {
            suitTitle = Cell(0, 148, TextAlign.Left), suitAmount = Cell(0, 56, TextAlign.Right),
            firstPrefix = Cell(1, 70, TextAlign.Left), first = Cell(1, 132, TextAlign.Right),
            secondPrefix = Cell(2, 70, TextAlign.Left), second = Cell(2, 132, TextAlign.Right),
            addTypePrefix = Cell(3, 200, TextAlign.Left).Node.Saying("suit.bonus").Label(),
            addTypeA = Cell(4, 140, TextAlign.Left), addTypeAValue = Cell(4, 64, TextAlign.Right),
            addTypeB = Cell(5, 140, TextAlign.Left), addTypeBValue = Cell(5, 64, TextAlign.Right),
            normal = 0xC4C8DC, itemHave = Palette.Yellow, addTypeColor = 0x7DF08F,
        }).Hidden();
    }
}
