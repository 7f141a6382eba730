/*
 * Names where a festival page leads, with ad as the default.
 */
namespace Rollcrest.Game;

public enum redirect { ad, star, shop, quest, achievement }
