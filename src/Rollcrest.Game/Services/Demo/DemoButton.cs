/*
 * Drives the SDK facade by hand, one public method for each button. OnCreate fetches the shared
 * client, then OnFirstFrame finds the two input fields and subscribes the logging handlers, so
 * results of later clicks show up in the engine log. The click methods mostly send fixed sample
 * data; login, binding and sharing take their target from the input fields.
 */
using ZoSdk.Api;

namespace Rollcrest.Game;

/// <summary>A developer's screen with a button for each operation of the publisher's SDK.</summary>
public sealed partial class DemoButton : Component
{
    SdkClient sdkClient = null!;
    TextField input_channel = null!, input_shareType = null!;

    protected override void OnCreate()
    {
        // Debuger drops its messages until this is set. The switch is static, so it stays on for
        // other users of Debuger after this screen.
        Debuger.Enable = true;
        sdkClient = SdkClient.Instance;
    }

    protected override void OnFirstFrame()
    {
        // The paths must match the scene's object names, since the results are used without a null
        // check.
        input_channel = Scenes.Find("Canvas/channel")!.Get<TextField>();
        input_shareType = Scenes.Find("Canvas/shareType")!.Get<TextField>();
        sdkClient.SetGameUserIdForYVK("1", "测试用户");
        LogEveryEvent();
    }

    public void OnLoginClick()
    {
        Debuger.Log($"点击登录测试 ： {input_channel.Text}");
        // An empty field only logs the click; no login is started.
        if (input_channel.Text != "") sdkClient.Login(input_channel.Text);
    }

    public void TestBindAccount()
    {
        Debuger.Log($"点击绑定账号测试 ： {input_channel.Text}");
        if (input_channel.Text != "") sdkClient.BindAccount(input_channel.Text);
    }

    public void OnLogoutClick()
    {
        Debuger.Log("点击登出测试");
        sdkClient.Logout();
    }

    public void OnDcClick()
    {
        Debuger.Log("点击打点测试");
        sdkClient.DC("user_load");
    }

    /// <summary>
    /// Using nameof ties the text to the enum member, so "createRole" is sent and a renamed member
    /// is followed at compile time.
    /// </summary>
    public void OnSubmitRoleDate() => sdkClient.SubmitRoleData(new() { userID = "111", type = nameof(ZoSubmitUserInfo.SubmitType.createRole) });

    public void GetVerifiedInfo() => sdkClient.GetVerifiedInfo();

    public void OnExitGame() => sdkClient.ExitGame();

    public void GDPRSetting() => sdkClient.GDPRSetting();

    public void GameUpdate() => sdkClient.GameUpdate(openStore: false, "https://example.com/rollcrest.apk");

    public void SetPushTopics() => sdkClient.SetPushTopics(["weather", "country"]);

    public void OnRequestPermissions()
    {
        string[] permissions = [Zopermissions.READ_EXTERNAL_STORAGE, ""];
        var granted = sdkClient.HasPermissions(permissions);
        Debuger.Log($"权限 ：{string.Join(",", permissions)} 是否授权：{granted}");
        // Permissions already held lead to the settings page, where they can be changed; otherwise
        // the user is asked, and the answer arrives through OnRequestPermissionResult.
        if (granted) sdkClient.OpenSettingAuthorization();
        else sdkClient.RequestPermissions(permissions);
    }

    public void Share()
    {
        // Null and empty text both stop here, so ShareTo gets a non-empty share type.
        if (input_shareType.Text is not { Length: > 0 } target) return;
        sdkClient.ShareTo(new() { shareContent = "shareContent", shareType = target, targetUrl = "https://example.com/", shareTitle = "sharetitle" });
    }

    public void ShowCommunity() => sdkClient.ShowCommunity(new()
    {
        gold = "11",
        silver = "111",
        roleavatar = "https://example.com/avatar.png",
        roleid = "111111",
        rolesid = "0",
        vip = "1",
        uver = "0123456789abcdef0123456789abcdef",
    });

    public void SetKQEvent()
    {
        Debuger.Log($"GetUserAttSourceForKQ ： {sdkClient.GetUserAttSourceForKQ()}");
        // The raw string literal keeps the JSON's quotes without escaping.
        sdkClient.SetEventForKQ("event_key", 10000, """{"test":"value"}""");
        sdkClient.SetAdForKQ("ad_source", "ad_type", "adStatus", 0.1f, "CNY", "adid");
        sdkClient.SetUserRegisterAccountIDForKQ("accountId");
    }
}
