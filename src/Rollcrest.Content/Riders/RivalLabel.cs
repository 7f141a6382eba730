namespace Rollcrest.Content;

/// <summary>Keeps a rival's label about the same size on the screen, out of the way of the lobby's buttons, and clear of the
/// other labels: where two would run into each other on the screen, as riders bunched at the finish do, only the label of
/// the rider ranked nearest the player stays.</summary>
sealed class RivalLabel : Component
{
    const float TrueSizeDistance = 15, Smallest = 0.35f, Largest = 1.4f;

    // The label's reach about its node, in its own units: the name below, the flag on top; text is about 0.6 of its height wide.
    const float NameHeight = 0.32f, RankHeight = 0.5f, FlagWidth = 0.54f, Bottom = -0.22f, Top = 1.12f, LetterWidth = 0.6f;

    protected override void OnLateFrame()
    {
        Node.Scale = new(GameManager.instance.IsMainPageOpened || IsCrowdedOut() ? 0 : Size(Node));
    }

    static Node Camera => CameraController.instance.Node;

    static float Size(Node label) => Math.Clamp(Vector3.Distance(label.Position, Camera.Position) / TrueSizeDistance, Smallest, Largest);

    bool IsCrowdedOut()
    {
        // Nearest the player in rank first, each kept when it runs into none of those kept before it.
        var labelled = GameManager.instance.AIList.Where(rider => rider.DisplayInfoObject.ActiveInScene).OrderByDescending(rider => rider.Rank);
        List<(Vector2 Min, Vector2 Max)> kept = [];
        foreach (var rider in labelled)
        {
            if (OnScreen(rider) is not { } area) continue;
            var clear = kept.TrueForAll(other => area.Max.X < other.Min.X || other.Max.X < area.Min.X || area.Max.Y < other.Min.Y || other.Max.Y < area.Min.Y);
            if (rider.DisplayInfoObject == Node) return !clear;
            if (clear) kept.Add(area);
        }
        return false;
    }

    /// <summary>Where the label lies in the camera's view, as tangents of the angles off its axis; none when behind the camera.</summary>
    static (Vector2 Min, Vector2 Max)? OnScreen(AI rider)
    {
        var label = rider.DisplayInfoObject;
        var view = Quaternion.Inverse(Camera.Rotation);
        var spot = Vector3.Transform(label.Position - Camera.Position, view);
        if (spot.Z < 0.5f) return null;
        var letters = MathF.Max(rider.AINameObject.Text.Length * NameHeight, rider.RankObject.Text.Length * RankHeight) * LetterWidth;
        var size = Size(label);
        var halfWidth = MathF.Max(letters, FlagWidth) / 2 * size;
        var centre = new Vector2(spot.X, spot.Y);
        return ((centre + new Vector2(-halfWidth, Bottom * size)) / spot.Z, (centre + new Vector2(halfWidth, Top * size)) / spot.Z);
    }
}
