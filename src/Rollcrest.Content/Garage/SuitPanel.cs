namespace Rollcrest.Content;

static class SuitPanel
{
    // Two labels share a line, one from each side; the gap keeps a shrunken name from running into its figure.
    const float Width = 226, Inner = Width - 20, Gap = 14, Step = 30;

    public static Node Build()
    {
        var panel = Kit.Plate("SuitInfo", Width, Step * 6 + 28, Palette.Ink.WithAlpha(0.78f), radius: 20);

        Label Cell(int line, float width, TextAlign side)
        {
            var label = Kit.Text("Text", 22, width).Tinted(Colour.White).Aligned(side).FromTop(28 + line * Step, x: (Inner - width) / (side == TextAlign.Left ? -2 : 2));
            panel.Holding(label);
            return label.Label();
        }

        (Label, Label) Line(int line, float right) => (Cell(line, Inner - Gap - right, TextAlign.Left), Cell(line, right, TextAlign.Right));

        // The suit's name has its line to itself; how much of it is worn stands by the bonus that it unlocks.
        var title = Cell(0, Inner, TextAlign.Left);
        var (firstPrefix, first) = Line(1, 124);
        var (secondPrefix, second) = Line(2, 124);
        var (bonus, amount) = Line(3, 56);
        var (bonusA, valueA) = Line(4, 62);
        var (bonusB, valueB) = Line(5, 62);
        return panel.With(new SuitObject
        {
            suitTitle = title, suitAmount = amount, firstPrefix = firstPrefix, first = first, secondPrefix = secondPrefix, second = second,
            addTypePrefix = bonus.Node.Saying("suit.bonus").Label(),
            addTypeA = bonusA, addTypeAValue = valueA, addTypeB = bonusB, addTypeBValue = valueB,
            normal = 0xC4C8DC, itemHave = Palette.Yellow, addTypeColor = 0x7DF08F,
        }).Hidden();
    }
}
