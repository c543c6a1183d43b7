/*
 * Decides whether a player's age and spending allow a payment. PayHelp.CanBuy asks
 * AntiAddictionPayCheck first, which passes adults, refuses the unverified and puts the rest to
 * RefusalOfMinor with the recorded total. OnCheckMonth clears that total on the daily event once
 * the month has changed.
 */
using static LanternLane.Network.AntiAddictionSDK;

namespace LanternLane.Home;

// The limits on what a minor may spend.
public partial class PayHelp
{
    public bool AntiAddictionPayCheck(string iapId, bool showTip = true)
    {
        if (!SDKAdapter.EnableAntiadition) return true;

        var player = AntiAddictionSDK.Instance;
        if (player.authStatus == AuthStatus.成人) return true;
        if (player.authStatus == AuthStatus.未认证)
        {
            if (showTip) Certification.Show();
            return false;
        }

        // An unknown product counts as price 0. At age 15 with 180 spent, a price of 30 makes 210
        // and is refused.
        string? refusal = RefusalOfMinor(player.userAge, Find(iapId)?.priceNum ?? 0, Save.GetRecordIAPcredit());
        if (refusal != null && showTip) Toast.Show(refusal);
        return refusal is null;
    }

    /// <summary>Null when a minor of this age may pay the price on top of what was spent this month.</summary>
    public static string? RefusalOfMinor(int age, int price, double spent) => age switch
    {
        < 12 => "未满12周岁无法使用付费服务",
        < 16 when spent >= 200 || price + spent > 200 => "每月使用付费额度限制为200元",
        < 16 when price > 50 => "金额过大，16周岁以下单次充值不能超过50元哦",
        _ when spent >= 400 || price + spent > 400 => "每月使用付费额度限制为400元",
        _ when price > 100 => "金额过大，18周岁以下单次充值不能超过100元哦",
        _ => null,
    };

    static void OnCheckMonth()
    {
        var (last, now) = (GameTime.GetDateTime(Save.GetLastIAPTimeTs()), GameTime.Now);
        // The year is compared too, so the same month of an earlier year also resets the total.
        if (last.Year != now.Year || last.Month != now.Month) Save.ResetRecordIAPcredit();
    }
}
