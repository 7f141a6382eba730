/*
 * Numbers the item kinds, while ItemEntity keeps its itemType as text.
 */
namespace Rollcrest.Game;

public enum ItemType { none, bike, rider, turbo, mark, action }
