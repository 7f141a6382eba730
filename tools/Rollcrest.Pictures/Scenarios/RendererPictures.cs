/*
 * Lays out test scenes on an empty stage: text and widgets, live and still pictures, and trails,
 * particles and blur. Scenes are built as node trees and attached with SetParent(null), after
 * which frames are stepped so that layout and effects can develop before the shot. Filled and
 * Fountain make one sample per enum value, so a new fill mode or particle shape appears in the
 * pictures by itself.
 */
namespace Rollcrest.Pictures;

/// <summary>Everything that the renderer can draw, without any of the game's rules.</summary>
sealed class RendererPictures : Scenario
{
    /// <summary>
    /// Covers colour and size tags, Chinese, Japanese and Korean, accented Latin letters and
    /// Cyrillic, so a missing glyph shows up.
    /// </summary>
    static readonly string[] Samples =
    [
        "Hold to <color=#FF4545>speed up</color>, let go to <size=44>land</size> the flip just right.",
        "按住屏幕加速，松开手指让摩托车平稳落地。", "画面を長押しして加速、指を離して着地しよう。", "화면을 길게 눌러 가속하세요", "Ação, coração! Привет",
    ];

    public void Widgets()
    {
        var game = EmptyStage();
        var panel = Kit.Panel("Panel", "kit.free", Palette.Red, 1100).Holding(
            Kit.Column("Samples", 10,
            [
                .. Samples.Select(text => Kit.Paragraph("Sample", 32, 480, 90).Reading(text)),
                Kit.Title("Long", 60, 480).Reading("A title far too long for its box"),
                Kit.Row("Fills", 10, [.. Enum.GetValues<FillMode>().Select(Filled)]),
                Kit.VideoButton("Watch"),
            ]));
        Canvas.New("Canvas", Kit.Dimmer(), panel).SetParent(null);
        game.Wait(1);
        Shot("renderer-widgets");
    }

    public void Photographs()
    {
        var game = EmptyStage();
        var camera = new Camera { FieldOfView = 30 };
        var model = Assets.Template("PlayerChoose/BikeRacer")!.Build().Turned(0, 130, 0);
        var stage = new Node("Stage", model, new Node("Camera").With(camera).At(0, 1.5f, -5).Turned(10, 0, 0));
        // Only sprites with a still picture qualify, and twelve of them fill three rows of the
        // four-column grid.
        var icons = Catalogue.Library.Names<Sprite>().Select(Assets.Sprite).Where(sprite => sprite!.Still is not null).Take(12);
        Canvas.New("Canvas", Kit.Dimmer(), Kit.Column("Pictures", 10,
            Kit.Preview("Live", 600, 500, stage, camera),
            Kit.Grid("Stills", 4, new(160), 10, [.. icons.Select(icon => Kit.Icon("Still", icon, 160))]))).SetParent(null);
        // The previewed scene is a separate root, not a child of the canvas that displays it.
        stage.SetParent(null);
        game.Step(2);
        Shot("renderer-photographs");
    }

    public void Effects()
    {
        var game = EmptyStage();
        var camera = new Node("Camera").With(new Camera { Background = 0x2A7FE0 }, new MotionBlur()).At(0, 4, -9).Turned(12, 0, 0);
        var rider = new Node("Rider").With(new Trail { Stripes = [0xFF4545, 0xFFC629, 0x35A7FF], Width = 0.8f, Seconds = 1 }, new BlobShadow(1, 2));
        new Node("Stage", camera, rider,
            new Node("Text").With(new WorldText("Perfect!", 0.8f)).At(0, 6.5f, 2),
            new Node("Coin").With(new WorldSprite(Art.Coin, 1, 1)).At(2, 0.5f, 0))
            .Holding(Enum.GetValues<ParticleShape>().Select(Fountain)).SetParent(null);
        // Forty steps give the trail a curve to draw and the fountains time to fill; the rider
        // goes from z -5 to 0.85 while swaying between -1 and 1.
        for (var frame = 0; frame < 40; frame++)
        {
            rider.Position = new(MathF.Sin(frame * 0.15f), 0, frame * 0.15f - 5);
            game.Step();
        }
        Shot("renderer-effects");
        // No frame is stepped after the previous shot, so the two pictures differ by the blur
        // alone.
        camera.Get<MotionBlur>().Amount = 1;
        Shot("renderer-blur");
    }

    /// <summary>
    /// A fill of 0.65 leaves a visible gap, so the direction of each mode can be told apart.
    /// </summary>
    static Node Filled(FillMode mode) => Kit.Icon($"{mode}", Art.Coin, 90).Tweak<Image>(image => (image.FillMode, image.Fill) = (mode, 0.65f));

    /// <summary>
    /// Four to a row, centred on x 0, with whole-number division choosing the row: index 5 lands at
    /// (-0.8, 3.4, 2).
    /// </summary>
    static Node Fountain(ParticleShape shape, int index) => new Node($"{shape}")
        .With(new ParticleEffect(new() { Shape = shape, Rate = 6, Speed = 0.8f, Size = 0.7f, Life = 2, Colours = [0xFF8A1F] }) { PlayOnEnable = true })
        .At(index % 4 * 1.6f - 2.4f, 1.8f + index / 4 * 1.6f, 2);
}
