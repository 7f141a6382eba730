/*
 * Sends a ring of pieces outward on creation; Seconds times their flight, their shrinking and the
 * node's removal alike.
 */
namespace Rollcrest.Content;

/// <summary>A burst of smoke and stars over an opened chest. It plays once and removes itself.</summary>
sealed class Puff : Component
{
    const int Pieces = 14;
    const float Seconds = 0.6f;

    protected override void OnCreate()
    {
        for (var i = 0; i < Pieces; i++)
        {
            // Odd pieces are stars that fly 130 out, even ones smoke that stops at 70: seven of
            // each, at equal angles.
            var isStar = i % 2 == 1;
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Pieces);
            var piece = isStar ? Kit.Icon("Star", Art.Named("star"), 44) : Kit.Picture("Smoke", Skin.Circle, 96, 96);
            piece.SetParent(Node);
            piece.MoveLocalTo(new Vector3(cos, sin, 0) * (isStar ? 130 : 70), Seconds).Eased(Ease.OutCubic);
            piece.ScaleTo(0, Seconds).Eased(Ease.InCubic);
        }
        // Played by UIManager's speaker, since this node is gone after 0.6 seconds.
        if (GameData.Instance.SoundSwitch == 1) UIManager.Instance.Node.Get<Speaker>().PlayOnce(Assets.Sound("Sounds/Chest"));
        Node.Destroy(Seconds);
    }
}
