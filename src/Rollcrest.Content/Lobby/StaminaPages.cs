/*
 * Builds the two stamina pages that InterfaceRoot registers as templates: an offer to gain stamina
 * for diamonds or a video, and a reminder. Each lays out a panel first and then adds a component
 * whose fields are found by node name, so names and paths must change together.
 */
namespace Rollcrest.Content;

static class StaminaPages
{
    /// <summary>
    /// Two buttons and the gap of 24 take 576, about the width of the hint above them.
    /// </summary>
    const float ButtonWidth = 276;

    /// <summary>
    /// The row holds a live and a grey diamond button, the grey one hidden at first. The component
    /// gets both, each with its own price label.
    /// </summary>
    public static Node Offer() => Kit.Panel("UIGetStaminaPage", "stamina.title", Palette.Green, 660).Holding(
        Kit.Rays("Rays", 360).FromTop(270),
        Kit.Icon("Bolt", Art.Stamina, 220).FromTop(270),
        Kit.Title("Amount", 68, 180).FromTop(330, 130),
        Kit.Text("Hint", 32, 580).Saying("stamina.hint").FromTop(450),
        Kit.Row("Offers", 24,
            Kit.PriceButton("BuyBtn", Currency.Diamond, ButtonWidth),
            Kit.PriceButton("CannotBuyBtn", Currency.Diamond, ButtonWidth).Tweak<Image>(image => image.Sprite = Skin.Button(Palette.Grey)).Hidden(),
            Kit.VideoButton("WatchBtn", width: ButtonWidth).With(new ButtonUtil())).FromBottom(100))
        .With(page => new UIGetStaminaPage
        {
            closeBtn = page.Get<Button>("CloseBtn"),
            lookAD = page.Get<Button>("Offers/WatchBtn"),
            useDiamond = page.Get<Button>("Offers/BuyBtn"),
            cannotUseDiamond = page.Get<Button>("Offers/CannotBuyBtn"),
            diamondAmonut1 = page["Offers/BuyBtn"].Label(),
            diamondAmonut2 = page["Offers/CannotBuyBtn"].Label(),
            StaminaAmountText = page["Amount"],
        });

    /// <summary>
    /// "CloseBtn" is not added here but comes with Kit.Panel.
    /// </summary>
    public static Node Reminder() => Kit.Panel("StaminaPushUI", "stamina.pushTitle", Palette.Orange, 620).Holding(
        Kit.Icon("Bell", Art.Named("bell"), 170).FromTop(220),
        Kit.Paragraph("Text", 32, 560, 130).Saying("stamina.pushText").FromTop(385),
        Kit.Button("OpenBtn", "stamina.pushOpen", Palette.Green).FromBottom(96))
        .With(page => new StaminaPushUI { closeBtn = page.Get<Button>("CloseBtn"), openBtn = page.Get<Button>("OpenBtn") });
}
