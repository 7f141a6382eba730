using System.Runtime.CompilerServices;

namespace Rollcrest.Content;

/// <summary>Keeps a rival's label about the same size on the screen, out of the way of the lobby's buttons, and clear of the
/// other labels: where two would run into each other on the screen, as riders bunched at the finish do, only the label of
/// the rider ranked nearest the player stays.</summary>
sealed class RivalLabel : Component
{
    const float TrueSizeDistance = 15, Smallest = 0.35f, Largest = 1.4f;

    // The label's reach about its node, in its own units: the name below, the flag on top. A letter is about 0.6 of its
    // height wide, a Chinese, Japanese or Korean sign as wide as it is high.
    const float NameHeight = 0.32f, RankHeight = 0.5f, FlagWidth = 0.54f, Bottom = -0.22f, Top = 1.12f, LetterWidth = 0.6f;
    const char FirstWideSign = '\u2E80';

    /// <summary>Space kept beside a label, so that two labels side by side do not read as one.</summary>
    const float Margin = 0.3f;

    AI? rider;

    protected override void OnLateFrame()
    {
        Node.Scale = new(GameManager.instance.IsMainPageOpened || IsCrowdedOut() ? 0 : Size(Node));
    }

    static Node Camera => CameraController.instance.Node;

    static float Size(Node label) => Math.Clamp(Vector3.Distance(label.Position, Camera.Position) / TrueSizeDistance, Smallest, Largest);

    bool IsCrowdedOut()
    {
        rider ??= Node.Parent!.Get<AI>();
        return Crowds.GetValue(GameManager.instance, static _ => new Crowd()).CrowdsOut(rider);
    }

    // Held by the race it belongs to, so that nothing static keeps a rider of an earlier launch.
    static readonly ConditionalWeakTable<GameManager, Crowd> Crowds = [];

    /// <summary>Which labels give way, settled once a frame for the whole field, so that a bunch of riders costs a few
    /// comparisons each rather than a search that grows with every label in the bunch.</summary>
    sealed class Crowd
    {
        long settledAt = -1;
        int playerRank;
        readonly List<AI> byNearness = [];
        readonly List<(Vector2 Min, Vector2 Max)> kept = [];
        readonly HashSet<AI> crowdedOut = [];
        readonly Comparison<AI> byNearnessOrder;

        public Crowd() => byNearnessOrder = (a, b) => Nearness(a).CompareTo(Nearness(b));

        public bool CrowdsOut(AI rider)
        {
            if (settledAt != Time.Frame) Settle();
            return crowdedOut.Contains(rider);
        }

        /// <summary>Takes the riders by how near the player they are ranked, ahead first on a tie, and lets each keep its
        /// label unless it would run into one already kept.</summary>
        void Settle()
        {
            settledAt = Time.Frame;
            playerRank = GameManager.instance.PlayerRank;
            byNearness.Clear();
            foreach (var other in GameManager.instance.AIList)
            {
                if (other.DisplayInfoObject.ActiveInScene) byNearness.Add(other);
            }
            byNearness.Sort(byNearnessOrder);
            kept.Clear();
            crowdedOut.Clear();
            foreach (var other in byNearness)
            {
                if (OnScreen(other) is not { } area) continue;
                if (RunsIntoAKeptOne(area)) crowdedOut.Add(other);
                else kept.Add(area);
            }
        }

        int Nearness(AI rider) => 2 * Math.Abs(rider.Rank - playerRank) + (rider.Rank > playerRank ? 1 : 0);

        bool RunsIntoAKeptOne((Vector2 Min, Vector2 Max) area)
        {
            foreach (var theirs in kept)
            {
                if (!Apart(area, theirs)) return true;
            }
            return false;
        }

        static bool Apart((Vector2 Min, Vector2 Max) area, (Vector2 Min, Vector2 Max) theirs) =>
            area.Max.X < theirs.Min.X || theirs.Max.X < area.Min.X || area.Max.Y < theirs.Min.Y || theirs.Max.Y < area.Min.Y;
    }

    /// <summary>Where the label lies in the camera's view, as tangents of the angles off its axis; none when behind the camera.</summary>
    static (Vector2 Min, Vector2 Max)? OnScreen(AI rider)
    {
        var label = rider.DisplayInfoObject;
        var view = Quaternion.Inverse(Camera.Rotation);
        var spot = Vector3.Transform(label.Position - Camera.Position, view);
        if (spot.Z < 0.5f) return null;
        var letters = MathF.Max(Width(rider.AINameObject.Text) * NameHeight, Width(rider.RankObject.Text) * RankHeight);
        var size = Size(label);
        var halfWidth = (MathF.Max(letters, FlagWidth) / 2 + Margin) * size;
        var centre = new Vector2(spot.X, spot.Y);
        return ((centre + new Vector2(-halfWidth, Bottom * size)) / spot.Z, (centre + new Vector2(halfWidth, Top * size)) / spot.Z);
    }

    static float Width(string text)
    {
        var width = 0f;
        foreach (var sign in text) width += sign >= FirstWideSign ? 1 : LetterWidth;
        return width;
    }
}
