namespace Rollcrest.Engine;

/// <summary>The layers that rays can ask for.</summary>
[Flags]
public enum Layers { None = 0, Ground = 1, BoostPlatform = 2 }
