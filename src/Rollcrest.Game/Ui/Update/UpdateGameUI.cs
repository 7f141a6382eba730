namespace Rollcrest.Game;

/// <summary>Offers to install the downloaded update.</summary>
public sealed class UpdateGameUI : UIPopBoxBase
{
    public Label player = null!;

    public void OnClickBtn(Node obj)
    {
        var installs = obj.Name == "UpdateBtn";

        // The file may have been swapped since it was announced.
        if (installs && UpdatePackage.Current.Verify()) KpInterface.installAPK();
        GameManager.instance.ShortVibration();
        EventManager.Instance.UIClosePopBox.Raise(EnumPopBoxType.UpdateGame);
        if (!installs) return;
        FEventSDK.LogClickEvent("update");
        Prefs.SetInt("IsClickUpdateBtn", 1);
    }

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.UpdateGame;

    protected override void OnFirstFrame() => player.Text = $"【{KpInterface.AppName}】";
}
