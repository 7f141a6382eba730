/*
 * Carries a coin amount and a signal for an upgrade.
 */
namespace Rollcrest.Game;

public partial class CoinSiteUI : Component
{
    public int needCoin;
    public Signal OnUpgradeFunction { get; } = new();
}
