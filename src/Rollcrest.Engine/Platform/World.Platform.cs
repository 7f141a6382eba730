/*
 * Creates the world's Platform on first read and keeps it for later reads.
 */
namespace Rollcrest.Engine;

public sealed partial class World
{
    public Platform Platform => field ??= new(this);
}
