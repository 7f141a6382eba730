namespace Rollcrest.Content;

/// <summary>Keeps a rival's label about the same size on the screen, and out of the way of the lobby's buttons.</summary>
sealed class RivalLabel : Component
{
    const float TrueSizeDistance = 15, Smallest = 0.35f, Largest = 1.4f;

    protected override void OnLateFrame()
    {
        var distance = Vector3.Distance(Node.Position, CameraController.instance.Node.Position);
        Node.Scale = new(GameManager.instance.IsMainPageOpened ? 0 : Math.Clamp(distance / TrueSizeDistance, Smallest, Largest));
    }
}
