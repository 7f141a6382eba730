/*
 * Accepts the ad and data-collection calls without contacting a network or sending a record.
 * OnCreate publishes the component as Instance, and the reporting methods have empty bodies.
 */
namespace Rollcrest.Game;

public partial class VendrelSDK : Component
{
    public static VendrelSDK Instance = null!;
    public bool isReadyValue;
    protected override void OnCreate() => Instance = this;
    /// <summary>
    /// True without any check, so code that asks first goes on to its ad path.
    /// </summary>
    public bool isRewardAdReady() => true;
    /// <summary>
    /// Gives null for each type, so a caller can't count on a record to fill in.
    /// </summary>
    public DcRecord? initDcData(string ac_type, string step1 = "", string step2 = "", DcRecord? extractmap = null) => null;
    public void currencyObtainEvent(string category, string sub_category, string pay_type, string pay_value, string currency, string num) { }
    public void currencyConsumeEvent(string category, string sub_category, string currency, string goods_id, string goods_name, string goods_type, string num, string cost, string revenue) { }
    public void SceneExpose(string sub_feature, string main_feature) { }
    public void SceneClick(string main_feature, string sub_feature) { }
    public void AdButtonExpose(string main_scene, string sub_scene, string reward_type, string reward_name, string reward_num) { }
    public void AdButtonClick(string main_scene, string sub_scene, string reward_type, string reward_name, string reward_num) { }
}
