/*
 * Builds the quest pop-up and the quest page that follows a race, and registers both together with
 * the sign-in page. Each page lays out its tree first; the function given to With then looks the
 * nodes up by path and hands them to the component that runs the page, so a renamed node must be
 * renamed in its path too. Both pages share Card, which they pass on as a method to make quest
 * rows from, and Chest, the reward box with its own opening component.
 */
namespace Rollcrest.Content;

static class QuestPages
{
    const float Inner = 620;

    public static void Register(Library library)
    {
        // PopBox puts the free and the video button of the box in one place, with the video button
        // hidden at first. The one in sight has to be hidden before the other is shown.
        library.AddTemplate("Pages/QuestUI", PopBox);
        library.AddTemplate("Pages/QuestPage", AfterRace);
        library.AddTemplate("Pages/SignManager", SignInPage.Build);
    }

    // Hangs a little low, so that the stamina countdown under the counters stays in sight.
    static Node PopBox() => Kit.Panel("QuestUI", "quest.title", Palette.Teal, 1130).At(0, -36).Holding(
        Kit.Column("Cards", 8).Sized(Inner, 0).FromTop(340),
        Kit.Plate("Tomorrow", Inner, 650).FromTop(447).Holding(
            Kit.Icon("Clock", Art.Named("clock"), 150).FromTop(120),
            Kit.Text("Caption", 34, 560).Saying("quest.nextIn").FromTop(245),
            Kit.Title("Countdown", 76, 500).FromTop(325),
            Kit.Text("Tips", 28, 560).Saying("quest.redrawsLeft").FromTop(420),
            Kit.Text("Times", 34, 200).FromTop(462),
            Kit.VideoButton("RedrawBtn", "quest.redraw", 380).With(new ButtonUtil()).FromBottom(90)),
        Kit.Plate("Box", Inner, 200).FromTop(672).Holding(
            Kit.Text("Caption", 32, 350).Saying("quest.box").At(115, 56),
            Kit.Paragraph("Hint", 26, 290, 100).Saying("quest.boxHint").At(115, -26),
            Kit.Title("Won", 40, 350).Saying("quest.won").At(115, -10),
            Kit.Button("FreeBoxBtn", "quest.open", Palette.Green, 280, 92).At(115, -30),
            Kit.VideoButton("VideoBoxBtn", "quest.open", 280, 92).With(new ButtonUtil()).At(115, -30).Hidden(),
            Chest(SharedWidgets.ItemCard("Item", 170, 186), 160, new ScaleBigSmall(), Kit.Text("Name", 26, 340).At(305, -62)).At(-190, 0)),
        Kit.Row("Offers", 13, Offer(1), Offer(2), Offer(3)).FromBottom(186))
        .With(page => new QuestUI
        {
            closeBtn = page["CloseBtn"],
            questBox = page["Cards"],
            card = new("QuestCard", Card),
            refreshBox = page["Tomorrow"],
            refreshCoolDown = page["Tomorrow/Countdown"].Label(),
            refreshTips = page["Tomorrow/Tips"].Label(),
            refreshTimes = page["Tomorrow/Times"].Label(),
            refreshByAD = page["Tomorrow/RedrawBtn"],
            boxDescription = page["Box"],
            labelCompleteQuest = page["Box/Hint"],
            rewardText = page["Box/Won"],
            freeGetRewardFirst = page["Box/FreeBoxBtn"],
            getRewardByAD = page["Box/VideoBoxBtn"],
            box = page.Get<QuestBoxOpening>("Box/Chest"),
            coinButton = Skin.Button(Palette.Yellow),
            diamondButton = Skin.Button(Palette.Violet),
            videoButton = Skin.Button(Palette.Blue),
            offers = [.. page["Offers"].Children],
        });

    /// <summary>
    /// The number names the box and its button and is also what OnGotoShop receives, so it runs
    /// from 1 to 3 in the order of the row.
    /// </summary>
    static Node Offer(int number)
    {
        var offer = Kit.Box("Offer" + number, 198, 316);
        // The page component does not exist yet while the offers are built, so it is looked up at
        // the click. The first Parent is the row Offers, the second the panel that carries
        // QuestUI. Another container between them would break this climb.
        return offer.Holding(
            SharedWidgets.ItemCard("Card", 198, 228).FromTop(114),
            Kit.VideoButton("OfferBtn" + number, "quest.get", 198, 80).FromBottom(40)
                .OnClick(() => offer.Parent!.Parent!.Get<QuestUI>().OnGotoShop(number)));
    }

    /// <summary>
    /// Three buttons share the place at -400, and Caption and Won share the one at 390. None of
    /// them is hidden here, so QuestPageUI has to choose which to show. The reward box has no size
    /// of its own and serves as a common centre for the rays and the chest, so that they can be
    /// handled as one node.
    /// </summary>
    static Node AfterRace() => Kit.Screen("QuestPage", Palette.Teal, Palette.Blue,
        Kit.Title("Title", 64, 660).Saying("quest.title").At(0, 500),
        Kit.Column("Cards", 12).Sized(Inner, 0),
        Kit.Box("Reward", 0, 0, Kit.Rays("Rays", 520),
            Chest(Kit.Showcase("Item", 400), 240, new LRShakeRotation(), Kit.Title("Name", 36, 460).At(0, -228))),
        Kit.Title("Count", 52, 300).At(0, -430),
        Kit.Title("Caption", 46, 660).Saying("quest.box").At(0, 390),
        Kit.Title("Won", 46, 660).Saying("quest.won").At(0, 390),
        Kit.Button("FreeBoxBtn", "quest.open", Palette.Green, 380).At(0, -400),
        Kit.VideoButton("VideoBoxBtn", "quest.open", 380).With(new ButtonUtil()).At(0, -400),
        Kit.Button("ConfirmBtn", "kit.ok", Palette.Green, 380).At(0, -400),
        Kit.TextButton("DeclineBtn").At(0, -510),
        // A curtain that lifts as the page comes and falls as it goes; the page takes the taps.
        Kit.Picture("Mask", null, 0, 0, Palette.Ink).Filling().SeeThrough())
        .With(page => new QuestPageUI
        {
            questBox = page["Cards"],
            card = new("QuestCard", Card),
            reward = page["Reward"],
            rewardBG = page["Reward/Rays"],
            box = page.Get<QuestBoxOpening>("Reward/Chest"),
            processText = page["Count"].Label(),
            questBoxText = page["Caption"],
            rewardText = page["Won"],
            freeGet = page["FreeBoxBtn"],
            getRewardByAD = page["VideoBoxBtn"],
            confirm = page["ConfirmBtn"],
            noThanks = page["DeclineBtn"],
            mask = page.Get<Image>("Mask"),
        });

    /// <summary>
    /// Makes one row of the quest list, 620 wide and 104 high. The skip button and the tick for a
    /// claimed reward lie on the same spot at the right end, so a row should show one of them at
    /// most. The description and the progress bar share their middle at 270 and stand one above the
    /// other.
    /// </summary>
    static Node Card() => Kit.Card("QuestCard", Colour.White, Inner, 104,
        Kit.Icon("Diamond", Art.Diamond, 60).FromLeft(54, 14),
        Kit.Title("Reward", 28, 80).FromLeft(54, -22),
        Kit.Text("Description", 28, 330).Aligned(TextAlign.Left).FromLeft(270, 24),
        SharedWidgets.ProgressBar("Bar", 322, 26).FromLeft(270, -16),
        Kit.VideoButton("SkipBtn", "quest.skip", 164, 80).FromRight(94, 2),
        Kit.Icon("Claimed", Art.Tick, 68).FromRight(94, 2))
        .With(card => new UIQuestObject
        {
            diamondIcon = card["Diamond"],
            reward = card["Reward"].Label(),
            description = card["Description"].Label(),
            uiCompProcess = card.Get<UICompProcess>("Bar"),
            getRewardByLookAD = card["SkipBtn"],
            alreadyGet = card["Claimed"],
        });

    /// <summary>
    /// The caller supplies what differs between the pages: the node that shows an item, the idle
    /// motion of the closed chest and the name label. Item and name are kept as the nodes passed
    /// in, not looked up by path. The smoke is drawn for a chest of 160, so it is scaled by size /
    /// 160: a chest of 240 gives 1.5, and stars that fly 130 then reach 195.
    /// </summary>
    static Node Chest(Node item, float size, Component motion, Node name) => Kit.Box("Chest", size, size,
        Kit.Icon("Closed", Art.Named("chest"), size).With(motion),
        Kit.Layer("Prize", item, Pile("Gold", "coin-pile", size), Pile("Diamonds", "diamond-pile", size), name))
        .With(chest => new QuestBoxOpening
        {
            boxIcon = chest["Closed"],
            rewardIcon = chest["Prize"],
            itemIcon = item,
            itemName = name.Label(),
            goldIcon = chest["Prize/Gold"],
            goldAmount = chest["Prize/Gold"].Label(),
            diamondIcon = chest["Prize/Diamonds"],
            diamondAmount = chest["Prize/Diamonds"].Label(),
            smoke = new("Smoke", () => new Node("").Scaled(size / 160).With(new Puff())),
        });

    /// <summary>
    /// The amount grows with the picture: a size of 160 gives letters of 40 in a width of 208, a
    /// size of 240 gives 60 in 312. Chest calls Label() on the pile itself, although the label is
    /// this child, so a second label in here could be taken for the amount.
    /// </summary>
    static Node Pile(string name, string art, float size) =>
        Kit.Icon(name, Art.Named(art), size).Holding(Kit.Title("Amount", size / 4, size * 1.3f).FromBottom(10));
}
