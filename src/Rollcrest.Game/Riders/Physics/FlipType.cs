/*
 * Tells flips apart by direction; a reset bike starts from FWD.
 */
namespace Rollcrest.Game;

public enum FlipType { FWD, BK, HORZ }
