/*
 * Runs the chest page from its layout to its closing. resetPage draws the rewards and sets out
 * chests and keys; clickChest then spends a key, pays one entry of rewardList and starts showBtns,
 * which brings up the buttons when keys or chests run out. addKeys refills the keys after a video,
 * and resumeGame leaves by way of ContType. Nodes are looked up by name, chest0 to chest8 and key1
 * to key3, so the scene must keep those names.
 */
namespace Rollcrest.Game;

/// <summary>Nine chests and three keys; a video brings three keys more.</summary>
public sealed partial class KeyOpenChest : Component
{
    /// <summary>Values of <see cref="ContType"/>: the page followed giving up, or a settlement.</summary>
    public const int Revive = 1, NextStage = 2;

    public const int ChestCount = 9;

    const int KeysPerRound = 3;
    const float ButtonGap = 104;

    static readonly AdOffer MoreKeys = new("key", "结算钥匙宝箱弹窗", "钥匙领取", "道具", "钥匙", "3");

    public static int ContType;
    public static KeyOpenChest Instance = null!;

    public Node chests = null!, grid = null!, keys = null!, buttons = null!, award = null!;
    public Image acuqirable = null!;
    public Template smoke = null!;
    public Label CoinAddition = null!;

    bool isLookReward, isSendMsg;

    static GameData Data => GameData.Instance;
    Node Watch => buttons["watch_btn"];
    Node Continue => buttons["continue_btn"];

    public void resetPage()
    {
        CoinAddition.Text = ChestPay.CoinBonusText;
        resetReward();
        (buttons.Active, keys.Active, Watch.Active) = (false, true, Data.IsShowADBtn);
        // Without the video button, Continue takes its place instead of standing 104 below it.
        Continue.LocalPosition = Watch.LocalPosition - Vector3.UnitY * (Data.IsShowADBtn ? ButtonGap : 0);
        resetGrid();
        updateKeys();
    }

    public void clickChest(int id)
    {
        if (Data.keys < 1)
        {
            // With no key left the tap only makes the video button pulse.
            Watch.Scaled(0.8f).ScaleTo(1, 0.3f).Eased(Ease.OutBack, overshoot: 4);
            return;
        }
        Data.keys--;
        // Lets the offer of more keys be reported again the next time the keys run out.
        isSendMsg = false;
        updateKeys();
        // Follows updateKeys, which has just hidden the spent key; this shows it again to shrink
        // it.
        flashDecKey();
        var reward = rewardRule();
        Run(showBtns());

        var chest = chests[$"chest{id}"];
        // Switching off the button keeps an opened chest from being tapped again.
        chest["box"].Active = grid.Get<Button>($"chest{id}").Interactable = false;
        smoke.Spawn(chest);
        Award(reward, chest);
        Data.SetClickChestTimes();
    }

    public void addKeys() => MoreKeys.PlayFor(() =>
    {
        // Sets the keys to three rather than adding three.
        Data.keys = KeysPerRound;
        updateKeys();
        (isLookReward, keys.Active, buttons.Active) = (true, true, false);
        GameManager.instance.CompeRecord.video_cnt++;
    }, stillWanted: () => IsRunning);

    public void resumeGame()
    {
        // Records the videos behind the opened chests: 5 to 3 left give 2 - 1 = 1, and 2 to 0 left
        // give 2 - 0 = 2. With more than 5 left nothing is recorded.
        if (rewardList.Count <= 5) GameManager.instance.CompeRecord.video_name += $"钥匙宝箱={2 - rewardList.Count / KeysPerRound}_";
        if (ContType == Revive) UIManager.Instance.Nothx();
        else UIManager.Instance.ReturnMainUI();
        Node.Active = false;
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>The pictures fly out from the middle to the buttons, which never move.</summary>
    void resetGrid()
    {
        for (var id = 0; id < ChestCount; id++)
        {
            var (chest, button) = (chests[$"chest{id}"], grid[$"chest{id}"]);
            chest["box"].Active = button.Get<Button>().Interactable = true;
            chest["coin"].Active = chest["diamond"].Active = chest["item"].Active = false;
            // A flight still under way would otherwise pull the chest away from the middle, where
            // it is put next.
            chest.KillTweens();
            chest.Position = grid["chest4"].Position;
            chest.MoveTo(button.Position, 0.6f + Rng.Range(0, 0.5f)).Delayed(0.4f).Eased(Ease.OutBack, overshoot: 2);
        }
    }

    void updateKeys()
    {
        for (var number = 1; number <= KeysPerRound; number++)
        {
            var key = keys[$"key{number}"];
            // A spent key has been shrunk to nothing, so its tween is stopped and its scale
            // restored, or a refilled key would stay invisible.
            key.KillTweens();
            (key.Scale, key.Active) = (Vector3.One, number <= Data.keys);
        }
    }

    void flashDecKey()
    {
        // The count is already lowered, so going from 3 keys to 2 flashes key3.
        if (keys.Find($"key{Data.keys + 1}") is not { } spent) return;
        spent.Active = true;
        spent.ScaleTo(0, 0.3f).Eased(Ease.InBack, overshoot: 4);
    }

    Routine showBtns()
    {
        // Keys and chests are read only after the wait, so taps made meanwhile are taken into
        // account.
        yield return Wait.Seconds(0.6f);
        var chestsLeft = rewardList.Count > 0;
        if (Data.keys <= 0 || !chestsLeft)
        {
            (keys.Active, buttons.Active) = (false, true);
            // Quick taps leave several of these routines running, and the flag lets only the first
            // of them report the offer.
            if (chestsLeft && !isSendMsg) MoreKeys.Expose();
            isSendMsg |= chestsLeft;
        }
        Watch.Active = chestsLeft && Data.IsShowADBtn;
        if (!chestsLeft) Continue.LocalPosition = Watch.LocalPosition;
    }
}
