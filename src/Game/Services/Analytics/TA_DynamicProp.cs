/*
 * Gathers device, balance, card and account values into one property set that ThinkAnalyticHelper
 * puts before an event's own properties. The values are read anew at each call, so an event
 * carries the balances of the moment it is sent.
 */
using System.Runtime.InteropServices;

namespace LanternLane.Services;

/// <summary>The player's state, as it is added to every tracked event.</summary>
public sealed class TA_DynamicProp
{
    /// <summary>
    /// GameData.Instance would load the save, so the caller first checks that GameData exists. The
    /// recorder stores by key and takes these first, so an event property of the same name wins. It
    /// also leaves openid out of the file.
    /// </summary>
    public Dictionary<string, object?> GetDynamicSuperProperties()
    {
        var save = GameData.Instance;
        var net = Net.instance;
        return new()
        {
            ["os"] = Device.Platform,
            ["os_version"] = RuntimeInformation.OSDescription,
            ["app_version"] = Device.AppVersion,
            ["channel"] = Analytics.Instance.Channel,
            ["current_star"] = save.GetStarLevel(),
            ["current_diamond"] = save.GetDiamond(),
            ["current_energy"] = save.GetActionPoint(),
            ["current_coin"] = save.GetGold(),
            ["current_Clover"] = save.GetIntegral(),
            ["current_book"] = save.GetStaffTrainPoint(),
            ["current_order"] = save.GetBillNumber(),
            ["current_cookie"] = save.GetLimitCutPoint(),
            ["current_fsScore"] = save.GetFruitSlotsScore(),
            ["current_ps6_score"] = save.GetArcadeIntegral(),
            ["current_vip_point"] = save.GetVipPoint(),
            ["green_card_time"] = MonthCardManager.Instance.GetRemainTimeStr(MonthCardManager.Green),
            ["gold_card_time"] = MonthCardManager.Instance.GetRemainTimeStr(MonthCardManager.Gold),
            ["account_id"] = net.pid,
            ["openid"] = Net.m_openid,
            ["is_adspark_user"] = net.IsAdSparkUser() ? "yes" : "no",
            ["RegistChannel"] = net.RegistChannel,
            ["appsflyer_id"] = SDKManager.AfDeviceId,
            ["media_source"] = SDKManager.AfMediaSource,
        };
    }
}
