namespace Rollcrest.Game;

/// <summary>Puts the leader first.</summary>
public sealed class AISort : IComparer<AI>
{
    public int Compare(AI? a, AI? b) => b!.Node.Position.Z.CompareTo(a!.Node.Position.Z);
}
