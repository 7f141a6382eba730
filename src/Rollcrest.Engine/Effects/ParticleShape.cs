/*
 * Lists the looks a ParticleStyle can pick, Glow being the default as the zero value.
 */
namespace Rollcrest.Engine;

public enum ParticleShape { Glow, Puff, Flame, Spark, Star, Ring, Petal, Flake, Confetti, Shard, Drop, Heart }
