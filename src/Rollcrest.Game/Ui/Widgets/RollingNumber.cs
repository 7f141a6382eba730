namespace Rollcrest.Game;

/// <summary>A money label that throbs while its digits change.</summary>
public sealed class RollingNumber(float throbPeriod) : Component
{
    int shown;
    string? lastText;

    public void Show(int amount)
    {
        shown = amount;
        Node.Label().Text = Util.ConvertLongToShowString(amount);
    }

    /// <summary>Starts the next roll from what is shown, kept between the balance before a change and after it, so that
    /// a gain never counts up through less than the player had and a spend never through more than is left.</summary>
    public void Changing(int before, int after) => shown = Math.Clamp(shown, Math.Min(before, after), Math.Max(before, after));

    /// <returns>Whether the roll is over: the balance is reached and this step changed nothing.</returns>
    public bool RollTowards(int balance, float share)
    {
        // Single precision cannot land on a large balance, so the last step is taken exactly.
        shown = share >= 1 ? balance : (int)Maths.Lerp(shown, balance, share);
        Show(shown);
        var text = Node.Label().Text;
        if (text != lastText)
        {
            lastText = text;
            if (!HasTimer(nameof(Throb))) Every(0, throbPeriod, Throb);
            return false;
        }
        CancelTimer(nameof(Throb));
        Node.Scale = Vector3.One;
        return shown == balance;
    }

    void Throb() => Node.Scale = Node.Scale.X > 1 ? Vector3.One : new(1.2f, 1.2f, 1);
}
