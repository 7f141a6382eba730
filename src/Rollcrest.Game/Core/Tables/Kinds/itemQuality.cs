/*
 * Grades an item row, with basic as the default value.
 */
namespace Rollcrest.Game;

public enum itemQuality { basic, rare, epic }
