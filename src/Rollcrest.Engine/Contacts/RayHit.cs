/*
 * Carries the result of Rays.Cast; after a miss its Collider is null.
 */
namespace Rollcrest.Engine;

public readonly record struct RayHit(Vector3 Point, float Distance, Collider Collider);
