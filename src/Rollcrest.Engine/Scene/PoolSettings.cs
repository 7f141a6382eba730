namespace Rollcrest.Engine;

/// <param name="Preload">Copies made at once, so that the first use costs nothing.</param>
/// <param name="Limit">With this many in use the oldest is taken back and handed out again. Null lets the pool grow.</param>
/// <param name="CullAbove">Idle copies are destroyed, a few at a time, while the pool holds more than this. Null keeps them all.</param>
public sealed record PoolSettings(int Preload, int? Limit = null, int? CullAbove = null, float CullDelay = 5, int CullPerPass = 5);
