namespace Rollcrest.Game;

/// <summary>Reserved for uploading logs; it does nothing.</summary>
public sealed class DataUpload : Component;
