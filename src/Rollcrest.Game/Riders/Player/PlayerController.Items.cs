/*
 * Decides what happens when the bike touches the finish, a rival or a road item. Hit sorts the
 * items into pick-ups, nitro, slowdowns and hazards. Coins and diamonds wait in a sum while a
 * countdown runs, and HandOverPickUps empties both sums early at a crash or at the finish. A
 * snowman sets frozenTime, which Thaw runs down and which also affects fights and landings.
 */
namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    const int CoinBatchFrames = 8, DiamondBatchFrames = 30;
    const float NitroPackFuel = 1000;

    public Node MagnetEffect = null!;
    public int MagnetClock;

    public Node? frozenGO;
    public ParticleEffect? frozenParticle, tornadoFX;
    public float frozenTime, frozenEachTime = 2, tornadoTime = 2;

    /// <summary>Picked up but not yet shown: a run of pick-ups reaches the HUD as one sum, shortly after the last of them.</summary>
    public int coin_collected, diamond_collected;
    /// <summary>
    /// Below zero means that no batch is waiting.
    /// </summary>
    int coin_cd = -1, diamond_cd = -1;

    protected override void hitTrigger(Collider other)
    {
        if (other.Node.Tag == FinishTag)
        {
            if (RaceIsOn) GameManager.instance.ArrivalsEnd();
        }
        else if (other.Node.Tag == BodyTag)
        {
            // The rival's controller sits on the parent of the collider that was touched; a body
            // without one is ignored.
            if (other.Node.Parent?.TryGet<RobotController>() is { } rival) Fight(rival);
        }
        else if (other.Node.TryGet<roadItem>() is { } item) Hit(item);
    }

    void Hit(roadItem item)
    {
        switch (item.type)
        {
            // The guard covers both kinds of ramp, so at stage 0 touching one does nothing here.
            case RoadItemType.obstacle or RoadItemType.rainbowObstacle when tut_stage >= 1:
                TakeTutorialRamp();
                break;
            case RoadItemType.box:
                speed_drag = conf.BoxSlowdownFactor;
                dashSound.PlayOnce(boxSound);
                break;
            case RoadItemType.coin or RoadItemType.key or RoadItemType.TreasureChest or RoadItemType.diamond:
                if (item.Node.FirstInTree<coinAudio>() is { } pickUp) Collect(item.type, pickUp);
                break;
            case RoadItemType.N2O:
                TakeNitroPack(item);
                break;
            case RoadItemType.rainbowEnd:
                LeaveRainbowRoad();
                break;
            // Either kind of shield makes the bike pass through, and the hazard stays in place.
            case RoadItemType.snow or RoadItemType.poop or RoadItemType.tornado when !IsShielded && !isReviveShield:
                Suffer(item);
                break;
        }
    }

    void Collect(RoadItemType type, coinAudio pickUp)
    {
        switch (type)
        {
            case RoadItemType.coin:
                var rewardRace = LevelManager.instance.isRewardLevel();
                // The cast drops any fraction, so a configured value of 1.5 pays 1.
                pickUp.pick((int)(rewardRace ? conf.rewardCoinValue : conf.coinValue), !rewardRace);
                // Each coin restarts the countdown, so the sum waits until the run of coins ends.
                coin_cd = CoinBatchFrames;
                break;
            case RoadItemType.key:
                pickUp.pickKey();
                PlayEffect(keyBuff_FX);
                break;
            case RoadItemType.TreasureChest:
                pickUp.pickChest();
                PlayEffect(TreasureChestBuff_FX);
                break;
            case RoadItemType.diamond:
                pickUp.pickDiamond(1);
                diamond_cd = DiamondBatchFrames;
                break;
        }
    }

    void TakeNitroPack(roadItem pack)
    {
        PlayEffect(keyBuff_FX);
        Record.n2oPack++;
        dash_type = DashType.PERFECT_DASH;
        // Adds to what is left, so 300 becomes 1300. The burn rate is not touched, so the pack
        // burns at whatever rate was set before.
        dash_fuel += NitroPackFuel;
        Hud.SetNOSValue(dash_fuel);
        pack.PlaySound();
        pack.Node.Active = false;
    }

    void Suffer(roadItem item)
    {
        item.PlaySound();
        if (item.type == RoadItemType.tornado)
        {
            Record.sandStorm++;
            tornadoFX?.Node.Active = true;
            tornadoFX?.Play();
            After(tornadoTime, ResetEnviroment);
            // The tornado is shrunk out of sight and stays active, and the early return skips the
            // hit effect and the deactivation used for the others.
            item.Node.Scale = Vector3.Zero;
            return;
        }

        if (item.type == RoadItemType.snow) Freeze();
        else
        {
            Record.poop++;
            Hud.ShowShit();
        }

        item.OnHitEffect?.Play();
        item.Node.Active = false;
    }

    void ResetEnviroment() => tornadoFX?.Stop();

    void Freeze()
    {
        // frozenTime counts seconds, not frames, as Thaw takes off Time.Delta.
        Record.snowman++;
        (frozenTime, motor_speed) = (frozenEachTime, 0);
        frozenGO?.Active = true;
        frozenParticle?.Play();
    }

    void Thaw()
    {
        // The clamp makes the test for exactly 0 work: with 0.01 left and a step of 0.02 the
        // result is 0, not -0.01.
        frozenTime = MathF.Max(0, frozenTime - Time.Delta);
        if (frozenTime == 0) frozenGO?.Active = false;
    }

    void CountDownCoins()
    {
        // The test reads the value before the decrement, so a countdown set to 8 pays out on the
        // ninth call. After that it is negative and does not match again.
        if (coin_cd-- == 0) HandOverCoins();
    }

    void CountDownDiamonds()
    {
        if (diamond_cd-- == 0) HandOverDiamonds();
    }

    /// <summary>The countdowns stand still once the race does, and what they hold back belongs to this race.</summary>
    void HandOverPickUps()
    {
        // An empty sum is skipped, so the HUD is not asked to show a gain of zero.
        if (coin_collected > 0) HandOverCoins();
        if (diamond_collected > 0) HandOverDiamonds();
    }

    void HandOverCoins()
    {
        Hud.GetCoinUI(coin_collected, false, 0);
        // Coins enter the race record here and not at pick-up, so a batch must be handed over
        // before the record is used.
        Record.coinGold += coin_collected;
        (coin_collected, coin_cd) = (0, -1);
    }

    void HandOverDiamonds()
    {
        Hud.GetDiamondUI(diamond_collected);
        (diamond_collected, diamond_cd) = (0, -1);
    }
}
