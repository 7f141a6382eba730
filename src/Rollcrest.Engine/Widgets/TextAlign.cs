/*
 * Says where text lies; a label starts with Centre, the zero value.
 */
namespace Rollcrest.Engine;

public enum TextAlign { Centre, Left, Right, TopLeft }
