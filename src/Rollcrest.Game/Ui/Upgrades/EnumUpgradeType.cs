/*
 * Tells the three upgrades apart; none means that no video offer stands.
 */
namespace Rollcrest.Game;

public enum EnumUpgradeType { none, speed, coinAddition, velocityChangeLerp }
