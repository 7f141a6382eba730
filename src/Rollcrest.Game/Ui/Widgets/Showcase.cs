/*
 * Builds a small 3D stage for a page: a podium, spawned models and a camera that frames them. The
 * public show methods run SetStage before they spawn anything; it removes the earlier models,
 * detaches the stage from the widget and resets position, yaw and spin. Models then go under the
 * models node through Place or Add. Since the stage is detached, OnEnable, OnDisable and OnDestroy
 * must carry the widget's state over to it.
 */
namespace Rollcrest.Game;

/// <summary>Shows items in 3D inside a page. Its stage stands far from the track and comes and goes with the widget.</summary>
public sealed class Showcase : Component
{
    const float DegreesPerSecond = 50, CameraPitch = 12;

    static readonly Vector3 OffTrack = new(1500, 1500, 0);

    public Node stage = null!, podium = null!, models = null!;
    public Camera camera = null!;

    /// <summary>
    /// True only after Show is given a bike; SetStage clears it, so it must be set after that call.
    /// </summary>
    bool turns;

    static GameData Data => GameData.Instance;

    /// <summary>The bike and rider that other things are shown on, when not the player's own.</summary>
    public int? BikeId { get; set; }

    public int? RiderId { get; set; }

    public void ShowRiderBesideBike(bool bikeArrives)
    {
        SetStage(yaw: 0, size: 1.02f, lookAt: 0.62f, podiumSize: 1);
        Place(RiderId ?? Data.CurrentUseRiderId)?.At(0.75f, 0, -0.35f).Turned(0, 188, 0).Get<Animator>().Play("Shop_waveHands_001");
        if (Place(BikeId ?? Data.CurrentUseBikeId)?.At(-0.35f, 0, 0.1f).Turned(0, 215, 0) is not { } bike || !bikeArrives) return;
        // The bike grows from 0.3 to full size while it turns from 180 to 215 degrees, the angle
        // it has without the arrival.
        bike.Scaled(0.3f).ScaleTo(1, 0.5f);
        bike.Turned(0, 180, 0).TurnLocalTo(new(0, 215, 0), 0.5f);
    }

    /// <summary>A bike turns, a rider waves, and anything else is shown on the player's own bike.</summary>
    public void Show(ItemEntity item)
    {
        switch (item.itemType)
        {
            case "bike": SetStage(yaw: 210, size: 0.85f, lookAt: 0.5f); break;
            case "rider": SetStage(yaw: 180, size: 0.75f, lookAt: 0.8f, podiumSize: 0.55f); break;
            case "action": SetStage(yaw: 130, size: 1.2f, lookAt: 1.25f, podiumSize: 0.85f); break;
            default:
                ShowOnBike([item]);
                return;
        }
        turns = item.itemType == "bike";
        if (item.itemType == "action") Place(BikeId ?? Data.CurrentUseBikeId);
        Add(item);
    }

    /// <summary>Shows several pieces together on the player's bike, from the side and behind.</summary>
    public void ShowOnBike(IEnumerable<ItemEntity> pieces)
    {
        SetStage(yaw: 66, size: 1.25f, lookAt: 0.45f, podiumSize: 1.35f);
        // Must follow SetStage, which zeroes this position and sets the yaw that Forward depends
        // on.
        models.LocalPosition = models.Forward * 0.7f;
        Place(BikeId ?? Data.CurrentUseBikeId);
        foreach (var piece in pieces)
        {
            // Placed directly, since Add would make the rider wave.
            if (piece.itemType == "rider") Place(piece.itemID);
            else Add(piece);
        }
    }

    /// <summary>
    /// While the stage still hangs under the widget it stays hidden; the first SetStage detaches
    /// it.
    /// </summary>
    protected override void OnEnable() => stage.Active = stage.Parent is null;

    protected override void OnDisable()
    {
        if (stage.Exists() && stage.Parent is null) stage.Active = false;
    }

    protected override void OnDestroy()
    {
        if (stage.Exists()) stage.Destroy();
    }

    protected override void OnFrame()
    {
        if (turns) models.Rotate(0, DegreesPerSecond * Time.Delta, 0);
    }

    void SetStage(float yaw, float size, float lookAt, float podiumSize = 0.85f)
    {
        foreach (var model in models.Children.ToList()) model.DestroyNow();
        stage.SetParent(null);
        stage.Teleport(OffTrack);
        // If the widget is hidden now, the stage waits for OnEnable to show it.
        stage.Active = Node.ActiveInScene;
        (turns, models.LocalPosition, models.LocalEuler) = (false, Vector3.Zero, new(0, yaw, 0));
        podium.Scale = new(podiumSize, 1, podiumSize);
        camera.Node.LocalEuler = new(CameraPitch, 0, 0);
        // Forward already includes the tilt set just above, so the camera backs off along its own
        // line of sight from the point at height lookAt; a size of 0.75 puts it 4.8 units away.
        camera.Node.LocalPosition = Vector3.UnitY * lookAt - camera.Node.Forward * (6.4f * size);
    }

    void Add(ItemEntity item)
    {
        switch (item.itemType)
        {
            case "turbo": Data.GetTurboModelById(item.itemID)?.Spawn(models).LocalPosition = new(0, 0.6f, -0.95f); break;
            // The guard itself spawns the mark; with no model for the id the case fails, and
            // default repeats the lookup to no effect.
            case "mark" when Place(item.itemID) is { } mark: (mark.LocalPosition, mark.Scale) = (new(0, 0, -0.7f), new(1, 1, 0.65f)); break;
            case "action": Place(RiderId ?? Data.CurrentUseRiderId)?.Get<Animator>().Trigger(item.itemModel); break;
            case "rider": Place(item.itemID)?.Get<Animator>().Play("Shop_waveHands_001"); break;
            default: Place(item.itemID); break;
        }
    }

    Node? Place(int itemId) => Data.GetBikeRiderModelById(itemId)?.Spawn(models);
}
