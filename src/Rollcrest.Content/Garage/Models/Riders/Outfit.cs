/*
 * Names a rider's cloth colours; sleeves match the top unless set.
 */
namespace Rollcrest.Content;

sealed record Outfit(Colour Top, Colour Trousers, Colour Gloves, Colour Boots)
{
    public Colour Sleeves { get; init; } = Top;
}
