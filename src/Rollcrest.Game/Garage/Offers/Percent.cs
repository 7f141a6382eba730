namespace Rollcrest.Game;

static class Percent
{
    /// <summary>Rounded, because 0.6 times 100 is not quite 60 in single precision.</summary>
    public static string Of(float share) => MathF.Round(share * 100, 2).ToText() + "%";
}
