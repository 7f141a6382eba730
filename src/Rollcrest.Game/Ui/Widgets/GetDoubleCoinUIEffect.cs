namespace Rollcrest.Game;

/// <summary>The larger burst, whose many icons would otherwise speed each other up too soon.</summary>
public sealed class GetDoubleCoinUIEffect : GetCoinUIEffect
{
    protected override float Inertia => 100;
}
