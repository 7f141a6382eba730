/*
 * Names the bonus that each of a suit's two values raises.
 */
namespace Rollcrest.Game;

public enum SuitAddType { none, N2OTime, chargeSpeed, N2OSpeed, normalSpeed, rotGold, landAngel, perfactLandAngel }
