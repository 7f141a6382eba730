/*
 * Rebuilds the player's look from the equipped item ids and hands the parts to PlayerController,
 * which drives them from then on. ChangeAvatar clears the old set, then builds bike, rider and
 * trail, skipping a part whose template is not found. It runs on the first frame and again through
 * Refresh, which afterwards lets the controller take up the new models. The node outlives scene
 * loads, so the static instance carries over from one race to the next.
 */
namespace Rollcrest.Game;

/// <summary>Builds the player's bike, rider, burners and tyre trail from the equipped items.</summary>
public sealed class PlayerAvatar : Component
{
    const int FirstTurboId = 300;
    static readonly Vector3 TrailOffset = new(0, -0.6377f, 0);

    public static PlayerAvatar instance = null!;

    /// <summary>The anchors of bike and rider, of the trail, and of the burners.</summary>
    public Node target = null!, tyreObject = null!, FXGameObj = null!;

    /// <summary>Dresses the player in whatever is equipped now and stands the rider up.</summary>
    public static void Refresh()
    {
        if (!instance.Exists() || !instance.target.Exists()) return;
        instance.ChangeAvatar();
        // This must follow the rebuild, because it looks up the crown and sets the stand flag on
        // the new models.
        PlayerController.instance.ResetAvatar();
    }

    static PlayerController Player => PlayerController.instance;
    static GameData Data => GameData.Instance;

    public void ChangeAvatar()
    {
        Undress();
        if (Data.GetBikeRiderModelById(Data.CurrentUseBikeId) is { } bike) BuildBike(bike);
        if (Data.GetBikeRiderModelById(Data.CurrentUseRiderId) is { } rider) BuildRider(rider);
        var mark = Data.CurrentUseMarkId > 0 ? Data.GetTyreModelById(Data.CurrentUseMarkId) : Assets.Template("Tyres/TyreLine_Default");
        if (mark is not null) BuildTrail(mark);
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.SurvivesSceneLoads = true;
    }

    protected override void OnFirstFrame() => ChangeAvatar();

    void Undress()
    {
        target.DestroyChildrenNow();
        tyreObject.DestroyChildrenNow();
        Player.red_burner?.DestroyNow();
        Player.blue_burner?.DestroyNow();
        // The burners hang under FXGameObj, so clearing the two anchors above does not remove
        // them. Nulling the references lets the null checks in BikerBase pass over them if no new
        // bike is built.
        Player.red_burner = Player.blue_burner = null;
        Player.motorAnimator = Player.playerAttackAnimator = null;
        (Player.trail, Player.trailParticle) = (null, null);
    }

    void BuildBike(Template bike)
    {
        Player.motorAnimator = bike.Mount(target, BikeRig.BikeOffset).TryGet<Animator>();
        Player.motorAnimator?.Enabled = true;
        Player.motorAnimator?.Play("Tilting");

        var exhaust = Player.BindGas();
        // Ids below 300 are raised to 300, so 0 gives turbo 300 while 305 stays 305.
        var turboId = Math.Max(Data.CurrentUseTurboId, FirstTurboId);
        Player.blue_burner = BuildBurner(Data.GetTurboModelById(turboId), exhaust);
        Player.red_burner = BuildBurner(Data.GetTurboModelNormalById(turboId), exhaust);
    }

    Node? BuildBurner(Template? template, Vector3 exhaust)
    {
        // Stays hidden until BurnFuel lights it; without a template the burner is null and the
        // boost runs flameless.
        var burner = template?.Build().Hidden();
        burner?.SetParent(FXGameObj);
        burner?.Position = exhaust;
        return burner;
    }

    void BuildRider(Template rider)
    {
        Player.playerAttackAnimator = rider.Mount(target).FirstInTree<Animator>();
        Player.playerAttackAnimator?.SetFlag(BikeRig.StandFlag, true);
    }

    void BuildTrail(Template mark)
    {
        var trail = mark.Mount(tyreObject, TrailOffset);
        (Player.trail, Player.trailParticle) = (trail.TryGet<Trail>(), trail.FirstInTree<ParticleEffect>());
    }
}
