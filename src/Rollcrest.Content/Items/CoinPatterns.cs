namespace Rollcrest.Content;

/// <summary>The figures that coins are laid in on reward races and on the sky road.</summary>
static class CoinPatterns
{
    const float Spacing = 3, Swing = 2.6f;
    const int Steps = 12;

    /// <summary>Each gives the x of the coins at a share 0..1 of the way along.</summary>
    static readonly Func<float, float[]>[] Figures =
    [
        _ => [0],
        t => [Swing * MathF.Sin(t * MathF.Tau)],
        t => [float.Lerp(-Swing, Swing, t)],
        t => [float.Lerp(Swing, -Swing, t)],
        _ => [-1.8f, 1.8f],
        t => t is 0 or 1 ? [0] : [-Swing * MathF.Sin(t * MathF.PI), Swing * MathF.Sin(t * MathF.PI)],
        t => [-Swing * MathF.Cos(t * MathF.Tau)],
    ];

    public static void Register(Library library)
    {
        foreach (var figure in Enumerable.Range(0, Figures.Length)) library.AddTemplate($"RewardLevel/RewardGold_{figure + 1}", () => Lay(figure));
    }

    public static Node Lay(int figure) => new Node("Coins").Holding(
        Enumerable.Range(0, Steps).SelectMany(step => Figures[figure](step / (Steps - 1f)).Select(x => PickUps.Coin().At(x, 0, step * Spacing))));
}
