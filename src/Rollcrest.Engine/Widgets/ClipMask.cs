namespace Rollcrest.Engine;

/// <summary>Nothing beneath this node is seen or pressed outside its rectangle.</summary>
public sealed class ClipMask : Component;
