/*
 * Names a rider's intentions, which AIRoadItemOperation.Priority ranks against each other.
 */
namespace Rollcrest.Game;

public enum AIOperation { none, eludeBarrier, getBuff, resistPlayer, doNoneOperation, randomMove }
