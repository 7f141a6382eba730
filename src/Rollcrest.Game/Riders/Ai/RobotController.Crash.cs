/*
 * Wrecks a rival's bike. Attack starts a sideways flop and the FallDown routine, which leads to
 * Death after conf.AIFallDownTime. Death stops the brain and goes on to PlayExplode, at once or,
 * for a cover death, through the animator's drop callback. PlayExplode swaps the bike for a wreck
 * and records the place in GameManager's passAwayPos. Reset brings the bike back.
 */
namespace Rollcrest.Game;

public sealed partial class RobotController
{
    const float FallStepSeconds = 0.015f, FlopDistance = 5, SharedBlastRadius = 1.5f, DetailedFireDistance = 70;

    /// <summary>The fire of the wreck, in full and in a cheaper form.</summary>
    public ParticleEffect death = null!, deathLow = null!;
    public Speaker explodeSound = null!;

    /// <summary>Exploded; knocked down by the player.</summary>
    public bool bikeDeath, fallen;

    /// <summary>Topples away from the player, and explodes a moment later.</summary>
    public void Attack()
    {
        fallen = true;
        var x = Node.Position.X;
        var toTheLeft = PlayerController.instance.Node.Position.X > x;
        // The flop stops at the track edge: with the player at x 2 and the bike at 0, the target
        // is -5, or -TrackHalfWidth if that is nearer.
        moveToX = toTheLeft ? MathF.Max(x - FlopDistance, -TrackHalfWidth) : MathF.Min(x + FlopDistance, TrackHalfWidth);
        hSpeed = conf.AISpeedMoveHorizon;
        ani.Play(toTheLeft ? "Flop_left_001" : "Flop_right_001");
        Run(FallDown());
    }

    public override void Death()
    {
        // A knocked-down rider can cross the finish before FallDown ends, and then stays
        // unwrecked.
        if (Brain.aiState == AIState.complete) return;
        (bikeDeath, dash_fuel) = (true, 0);
        dust?.Active = false;
        HideFlames();
        rot_obj.LocalRotation = Node.LocalRotation = Quaternion.Identity;
        Brain.SetAIState(AIState.dead);
        Brain.aiLiveState = AILiveState.dead;
        if (DeathType == EnumDeathType.cover) ani.DropThen(PlayExplode);
        else PlayExplode();
    }

    public void PlayExplode()
    {
        ani.ForgetDrop(PlayExplode);
        var (position, blasts) = (Node.Position, GameManager.instance.passAwayPos);
        // A wreck within 1.5 units of a recorded one adds no fire or sound, but still shows its
        // own model and adds its place to the list.
        if (!blasts.Exists(blast => Vector3.Distance(blast, position) <= SharedBlastRadius)) Blast();
        ShowBike(false);
        ShowRandomWreck(Brain.DeathDisplayModel);
        if (!blasts.Contains(position)) blasts.Add(position);
        SetHeight(0);
    }

    public void checkStopExplosionRoundFire()
    {
        if (bikeDeath) StopFire();
    }

    Routine FallDown()
    {
        for (var fallenFor = 0f; fallenFor < conf.AIFallDownTime; fallenFor += FallStepSeconds) yield return Wait.Seconds(FallStepSeconds);
        StopMoveLR();
        Death();
    }

    void Blast()
    {
        var ahead = Node.Position.Z - PlayerController.instance.getPlayerZ();
        var detailed = ahead <= DetailedFireDistance && FSystemSetting.GetGraphicLevel() == EGraphicLevel.HIGH;
        // Behind the player no fire plays, only the sound; up to 70 units ahead, the full fire
        // also needs high graphics.
        if (ahead >= 0) (detailed ? death : deathLow).Play();
        FollowSoundSwitch();
        explodeSound.Play();
    }

    /// <summary>Both, because a far rider burns in the cheap form on any device.</summary>
    void StopFire()
    {
        death.Stop();
        deathLow.Stop();
    }

    void FollowSoundSwitch() => explodeSound.Enabled = GameData.Instance.SoundSwitch == 1;

    void ShowBike(bool shown)
    {
        EnableColliders(shown);
        MotorModel.Parent!.Active = Brain.DisplayInfoObject.Active = shown;
    }

    static void ShowRandomWreck(Node wrecks)
    {
        var chosen = wrecks.Children[Rng.Range(0, wrecks.Children.Count)];
        chosen.LocalEuler = new(0, Rng.Range(0f, 360f), 0);
        foreach (var wreck in wrecks.Children) wreck.Active = wreck == chosen;
        wrecks.Active = true;
    }
}
