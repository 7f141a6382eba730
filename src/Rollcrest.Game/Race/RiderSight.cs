using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rollcrest.Game;

/// <summary>
/// For developers: what a player's eyes take in at a tick, as plain numbers, so that a rider outside the game can ride it
/// through the real pointer. The bike, the road items within reach, the pages and the buttons a finger could work now; how
/// the bike flies, as a practised player knows it. The game never reads it back, and filling it allocates nothing.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct RiderSight
{
    public const int MostItems = 96;

    /// <summary>Track units ahead of the bike within which a player sees road items.</summary>
    public const float Reach = 150;

    /// <summary>What the bike has passed by more than this is out of sight.</summary>
    const float BehindTheBike = 2;

    /// <summary>Buttons are looked for this often, as a player's eye goes over a page.</summary>
    const int TicksBetweenButtonLooks = 6;

    /// <summary>Counts the sights taken, one a tick of the world, also while a video holds the game's time still.</summary>
    public long Count;

    /// <summary>The game's own tick.</summary>
    public long Tick;
    public GameState State;
    public int InLobby, Returning, ResultShowing, ReviveShowing, Dead;

    /// <summary>What the last crash was, as a player sees the bike fall, hit or drop.</summary>
    public EnumDeathType Crash;

    // The bike.
    public float X, Y, Z, TargetX, Rising, Angle, Spin, Speed, BaseSpeed, SideRate, Floor, RainbowZ;
    public int Grounded, Boosted, JumpFrames, Rainbow, TutorialStage;

    // How it flies and steers.
    public float Gravity, FallLimit, HeldSpin, ReleasedSpin, CorrectingSpin, CorrectingAngle, SpinLerp, PerfectLanding;

    /// <summary>Track units the steering moves for a canvas unit of drag in one tick.</summary>
    public float DragGain;

    public int ItemCount;
    public Items Ahead;

    /// <summary>Where the looks along the road's items and along the set pieces begin, kept from tick to tick.</summary>
    public int FirstRoadItem, FirstSetPiece;
    public Buttons Tappable;

    public struct Item
    {
        public RoadItemType Kind;
        public float MinX, MaxX, MinY, MinZ, MaxZ;
    }

    public struct Button
    {
        public int Showing;

        /// <summary>Its middle on the canvas, y up.</summary>
        public float X, Y;
    }

    [InlineArray(MostItems)]
    public struct Items { Item first; }

    [InlineArray(SightButtons.Count)]
    public struct Buttons { Button first; }

    /// <summary>Fills in this tick's sight.</summary>
    public void Capture()
    {
        (Count, Tick) = (Count + 1, Time.Frame);
        if (!GameManager.instance.Exists() || UIManager.Instance is not { } hub || PlayerController.instance is not { } bike) return;
        var director = GameManager.instance;
        State = director.gameState;
        (Returning, InLobby) = (hub.IsReturning ? 1 : 0, director.IsMainPageOpened && !hub.IsReturning && !hub.IsAnyPageWaiting ? 1 : 0);
        (ResultShowing, ReviveShowing, Dead) = (hub.ResultUI.ActiveInScene ? 1 : 0, hub.ReviveUI.ActiveInScene ? 1 : 0, bike.bike_death ? 1 : 0);
        Crash = bike.DeathType;
        CaptureBike(bike);
        ItemCount = 0;
        if (LevelManager.instance.Exists())
        {
            CaptureItems(LevelManager.instance.roadItemList, ref FirstRoadItem);
            CaptureItems(LevelManager.instance.setPieces, ref FirstSetPiece);
        }
        if (Count % TicksBetweenButtonLooks == 0) CaptureButtons(hub);
    }

    void CaptureBike(PlayerController bike)
    {
        var (conf, position) = (GameConfig.instance, bike.Node.Position);
        (X, Y, Z, TargetX, Rising) = (position.X, position.Y, position.Z, bike.tg_x, bike.y_speed);
        (Angle, Spin, Speed, BaseSpeed, SideRate) = (bike.stunt_rot_acc, bike.rot_speed, bike.motor_speed, bike.baseSpeed, bike.GetSpeedRate());
        (Grounded, Boosted, JumpFrames) = (bike.is_onground ? 1 : 0, bike.dash_type != DashType.NO_DASH ? 1 : 0, bike.jump_frames);
        Rainbow = bike.RainbowMode ? 1 : bike.RainbowFall ? 2 : 0;
        (Floor, TutorialStage) = (bike.RainbowMode ? bike.RainbowHeight : 0, bike.tut_stage);
        RainbowZ = LevelManager.instance.Exists() && LevelManager.instance.RainBowIns.Exists() ? LevelManager.instance.rainbowPosZ : float.NaN;
        (Gravity, FallLimit, SpinLerp) = (bike.gravity, bike.FallLimit, bike.rotLerp);
        (HeldSpin, ReleasedSpin, CorrectingSpin) = (conf.TouchStuntRotSpeed, conf.ReleaseStuntRotSpeed, conf.CorrectRotSpeed);
        (CorrectingAngle, PerfectLanding) = (conf.CorrectTargetAngle, conf.PerfectLandAngle);
        DragGain = PlayerController.ScreenSpan / Canvas.Width * Time.Delta * conf.SideMoveSpeed;
    }

    /// <summary>Adds the items of a list ordered from near to far that lie within reach.</summary>
    void CaptureItems(List<Node> road, ref int first)
    {
        first = Math.Clamp(first, 0, road.Count);
        while (first > 0 && road[first - 1].Exists() && road[first - 1].Position.Z > Z) first--;
        while (first < road.Count && (!road[first].Exists() || road[first].Position.Z < Z - 10)) first++;
        for (var i = first; i < road.Count && ItemCount < MostItems; i++)
        {
            var node = road[i];
            if (!node.Exists() || !node.ActiveInScene) continue;
            if (node.Position.Z > Z + Reach) break;
            if (node.FirstInTree<roadItem>() is not { } item || TriggerOf(item.Node) is not { } trigger) continue;
            var bounds = trigger.Bounds;
            if (bounds.Max.Z < Z - BehindTheBike) continue;
            Ahead[ItemCount++] = new() { Kind = item.type, MinX = bounds.Min.X, MaxX = bounds.Max.X, MinY = bounds.Min.Y, MinZ = bounds.Min.Z, MaxZ = bounds.Max.Z };
        }
    }

    static Collider? TriggerOf(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsTrigger: true, IsRunning: true } trigger) return trigger;
        }

        return null;
    }

    void CaptureButtons(UIManager hub)
    {
        for (var i = 0; i < SightButtons.Count; i++) Tappable[i] = default;
        Look(hub.Node);
        Look(World.Current.SystemCanvas);
    }

    /// <summary>The topmost button of each name that a press on its middle would work.</summary>
    void Look(Node node)
    {
        if (!node.ActiveInScene) return;
        if (SightButtons.IndexOf(node.Name) is var index and >= 0 && PointerRouter.ControlAt(node.CanvasRect.Centre) is { TakesInput: true } control
            && control == node.FirstAbove<Control>())
        {
            var centre = node.CanvasRect.Centre;
            Tappable[index] = new() { Showing = 1, X = centre.X, Y = centre.Y };
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Look(children[i]);
    }
}
