namespace Rollcrest.Content;

public static class Model
{
    /// <summary>A node that shows a mesh.</summary>
    public static Node Part(string name, Mesh mesh, params ReadOnlySpan<Node> children) => new Node(name, children).With(new MeshView(mesh));

    /// <summary>A node with a particle effect that waits to be played, or that plays whenever it is shown.</summary>
    public static Node Effect(string name, ParticleStyle style, bool playWhenShown = false, params ReadOnlySpan<Node> children) =>
        new Node(name, children).With(new ParticleEffect(style) { PlayOnEnable = playWhenShown });
}
