namespace Rollcrest.Game;

/// <summary>A judged landing: the flip angle left over, folded into 0..180, and the fuel after it.</summary>
public sealed class LandInfo
{
    public float LandAngel, DashFuel;
}
