/*
 * Names the kinds of item that can stand on the road.
 */
namespace Rollcrest.Game;

public enum RoadItemType
{
    /// <summary>
    /// A type added here blocks a revive spot unless IsInTheWay lists it as harmless.
    /// </summary>
    none, obstacle, speed, explosion, box, coin, key, TreasureChest, rainbow, rainbowEnd, diamond,
    rainbowObstacle, rainbowExplosion, water, N2O, cover, panda, snow, poop, tornado, Stuckpoint,
}
