/*
 * Names the causes of a crash, which BikerBase keeps in DeathType.
 */
namespace Rollcrest.Game;

public enum EnumDeathType { none, jump, collide, cover, Stuck }
