namespace Rollcrest.Game;

/// <summary>Marks a rider model's root bone, beneath which its crown is found.</summary>
public sealed class DeathDetector : Component;
