namespace Rollcrest.Engine;

/// <summary>Settings that every widget on and beneath this node inherits.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls still stop the pointer, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through.</summary>
    public bool BlocksClicks { get; set; } = true;

    public static Group Of(Node node) => node.TryGet<Group>() ?? node.Add<Group>();

    public static bool AllowsInput(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.TryGet<Group>() is { Enabled: true, Interactable: false }) return false;
        }
        return true;
    }
}
