/*
 * Sends a message for each milestone of ads, payments, logins and sign-ups. Every message starts
 * from a fresh dictionary with the player's identity, to which the ad and payment methods add
 * their own entries before sending.
 */
namespace LanternLane.Ads;

/// <summary>Announces the milestones that ad campaigns count, each with the player's campaign identity.</summary>
public sealed class AdSparkLog : MonoSingleton<AdSparkLog>
{
    /// <summary>
    /// Takes the pid of the player model unless it is 0, and then the one the network layer holds.
    /// </summary>
    public Dictionary<string, object?> GetAdSparkBaseParam() => new()
    {
        ["pid"] = Model.Instance.player.pid is not 0 and var pid ? pid : Net.instance.pid,
        ["openid"] = Net.m_openid,
    };

    public void PlayerPlayAdEnd(string adPos)
    {
        var campaign = GetAdSparkBaseParam();
        // Sent as a hundred times the SDK's current figure, so 0.05 goes out as 5.
        campaign["ad_revenue"] = SDKManager.Instance.AdRevenue * 100;
        Msg.OnPlayerPlayAdEnd.Send((campaign, adPos));
    }

    public void PlayerPay(string productId, int price)
    {
        var campaign = GetAdSparkBaseParam();
        campaign["product_id"] = productId;
        campaign["price"] = price;
        Msg.OnPlayerPay.Send(campaign);
    }

    public void PlayerLogin() => Msg.OnPlayerLogin.Send(GetAdSparkBaseParam());

    public void PlayerRegist() => Msg.OnPlayerRegist.Send(GetAdSparkBaseParam());

    /// <summary>Only the second day of play counts.</summary>
    public void PlayerDayLogin()
    {
        // Tests for exactly 2, so the login day must be counted before this is called.
        if (GameData.Instance.GetCount(Counter.LoginDays) == 2) Msg.OnPlayerRetentionLogin.Send(GetAdSparkBaseParam());
    }
}
