/*
 * Decides what a bike's contacts do. For a trigger, OnContactBegin first asks whether the bike
 * heeds contacts and whether its shield ignores the item, then records a player's hit, applies the
 * item through Meet and passes the collider to hitTrigger. OnContactEnd ends the water slide.
 * Solid crates go through OnCollision, which knocks them away and slows the bike. Deadly items end
 * in Crash, which sets the cause before it calls Death.
 */
namespace Rollcrest.Game;

public abstract partial class BikerBase
{
    const float BoxKickSpeed = 60;

    protected bool IsShielded => UndeadClock > 0;

    /// <summary>
    /// A bike without an ai passes the second test, since null is not true.
    /// </summary>
    bool HeedsContacts => RaceIsOn && ai?.IsUnVisible() != true;

    /// <summary>Far enough back to meet the other bike with the front wheel instead of side by side.</summary>
    protected bool IsBehind(BikerBase other) => Node.Position.Z - other.Node.Position.Z < -0.5f;

    protected override void OnContactBegin(Collider other)
    {
        if (!HeedsContacts) return;
        if (other.Node.TryGet<roadItem>() is { } item)
        {
            // Returning here also skips the record and hitTrigger.
            if (ShieldIgnores(item.type)) return;
            // Comes before Meet, which can end in Death, so that records of the hit such as
            // isDeathByRainBow are set by then.
            if (!IsAI) RecordHit(item);
            Meet(item);
        }

        hitTrigger(other);
    }

    protected override void OnContactEnd(Collider other)
    {
        if (HeedsContacts && other.Node.TryGet<roadItem>() is { type: RoadItemType.water }) IsInWaterSlide = false;
    }

    protected override void OnCollision(Collider other)
    {
        if (IsShielded || other.Node.TryGet<roadItem>() is not { type: RoadItemType.box }) return;
        // The push runs along the line from bike to crate; normalising it keeps the strength at 60
        // however far apart the two centres are.
        other.Body?.Kick((other.Node.Position - Node.Position).Normalised() * BoxKickSpeed);
        speed_drag = conf.BoxSlowdownFactor;
    }

    /// <summary>A shield keeps harm away, but a ramp still launches a shielded bike: passing through one would leave it half sunk in it.</summary>
    bool ShieldIgnores(RoadItemType type) => type switch
    {
        RoadItemType.explosion or RoadItemType.rainbowExplosion or RoadItemType.box or RoadItemType.cover or RoadItemType.panda => IsShielded,
        _ => false,
    };

    /// <summary>What an item does to any bike.</summary>
    void Meet(roadItem item)
    {
        // Types without a case, such as coin, do nothing here and are left to hitTrigger.
        switch (item.type)
        {
            case RoadItemType.obstacle or RoadItemType.rainbowObstacle or RoadItemType.Stuckpoint:
                if (TakesRamp()) Jump();
                break;
            case RoadItemType.rainbow:
                if (TakesRamp()) RainbowJump();
                break;
            case RoadItemType.speed:
                TakeSpeedPad();
                break;
            case RoadItemType.box:
                OnTouchBox();
                break;
            case RoadItemType.water:
                IsInWaterSlide = true;
                item.PlaySound();
                break;
            case RoadItemType.explosion:
                // The node's name picks the cause: one that contains "Stuck" gives Stuck, any
                // other gives collide.
                Crash(item.Node.Name.Contains("Stuck") ? EnumDeathType.Stuck : EnumDeathType.collide);
                break;
            case RoadItemType.rainbowExplosion:
                FEventSDK.LogEvent(IsAI ? "DeathByRainbowAI" : "DeathByRainbow");
                Crash(EnumDeathType.collide);
                break;
            case RoadItemType.cover:
                Crash(EnumDeathType.cover);
                break;
            case RoadItemType.panda:
                Crash(EnumDeathType.collide);
                break;
        }
    }

    /// <summary>What only the player's hit of an item leaves behind.</summary>
    static void RecordHit(roadItem item)
    {
        // Ramps have no case here, as TakesRamp counts them once the launch is certain.
        switch (item.type)
        {
            case RoadItemType.speed:
                Record.itemTimes++;
                Record.buffTimes++;
                break;
            case RoadItemType.box:
                Record.boxDeadTimes++;
                break;
            case RoadItemType.explosion:
                Record.collisionDeadTimes++;
                break;
            case RoadItemType.rainbowExplosion:
                Record.collisionDeadTimes++;
                GameManager.instance.isDeathByRainBow = true;
                break;
            case RoadItemType.cover:
                item.PlaySound();
                Record.collisionDeadTimes++;
                Record.sewer++;
                break;
            case RoadItemType.panda:
                item.PlaySound();
                Record.collisionDeadTimes++;
                Record.hitPandaDeath = true;
                Record.panda++;
                item.Node.FirstInTree<Animator>()?.Play("HitDown");
                break;
        }
    }

    /// <summary>A bike pressed against the ramp's side, or still rising from another ramp, is not launched.</summary>
    bool TakesRamp()
    {
        // sideHit also moves a bike that is too close out of the ramp's side. With the two tests
        // swapped, a rising bike would not be pushed out.
        if (sideHit(out _) || y_speed > 0) return false;
        if (!IsAI) Record.itemTimes++;
        return true;
    }

    void TakeSpeedPad()
    {
        playBuffSound();
        // The fuel is set, not added, so a second pad refills the buff to the same level.
        buff_fuel = conf.BoostBuffFuel;
        buff_rate = dash_type != DashType.NO_DASH ? conf.BoostBuffDashBonus : conf.BoostBuffNormalBonus;
        buff_FX?.Active = true;
        dash_FX?.Active = false;
        PlayEffect(buff_FX2);
    }
}
