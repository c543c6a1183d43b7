namespace LanternLane.Home;

/// <summary>The free gift of the day, drawn from a gift pool: once for nothing, twice for an ad or diamonds.</summary>
public sealed class DailyPackBox : Component
{
    const int dropID = 50, packID = 1;
    const string AdKey = "video_dailyBackBox";

    Node getTrans = null!, receivedTrans = null!;

    static bool IsClaimable => GameTime.GetDateTime(GameData.Instance.GetFreeBuyTs()).Date < GameTime.Now.Date;

    /// <summary>The gift, and below it the packs with a daily limit.</summary>
    public static Node Build() => new DailyPackBox().Layout();

    /// <summary>What the ad's window says the ad or the diamonds do: the gift is drawn twice, not one prize doubled.</summary>
    const int TwoDrawsText = 763210;

    public void OnFreeBtClick() => ADTipPanel.Show(new(OnChosen, AdKey, ADTipPanel.ShowStyle.all, Doubling: TwoDrawsText));

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => (getTrans.Active, receivedTrans.Active) = (IsClaimable, !IsClaimable);

    static void OnChosen(ADTipPanel.RewardResult result)
    {
        if (result == ADTipPanel.RewardResult.none || !IsClaimable) return;
        int times = result == ADTipPanel.RewardResult.get ? 1 : 2;
        Analytics.DailyFreeGift(times);
        GameData.Instance.SetFreeBuyTs(GameTime.GetCurrentTime());
        GiftPoolManager.Instance.InitConfigsByID(dropID);
        GiftPoolManager.Instance.GetMultipleDraws(times, true);
        RedPointHandler.Instance.Handle("Home/ShopPanel");
    }

    static Node Prizes()
    {
        GiftPoolManager.Instance.InitConfigsByID(dropID);
        return ShopOffers.Cells(GiftPoolManager.Instance.GetAllDroppingDatas(), 92).Justify(Align.Start);
    }

    Node Layout() =>
        Kit.Column(
            Kit.Banner(Kit.Showcase("shop-picture-daily-gift", 5),
                Kit.Text(650050, Lettering.Heading.Left),
                Kit.Text(650052, Lettering.Note.Left),
                Prizes(),
                Kit.Row(
                    Kit.Space(),
                    Kit.SmallButton(650053, OnFreeBtClick).Width(200).With(Kit.Dot()).Named("DailyGift").As(out getTrans),
                    Kit.Countdown(out var time).With(new DayTimeCountdown(time, ShopText.NextIn)).As(out receivedTrans)).Height(78)),
            Kit.Section(650023),
            Kit.Grid(3, GameDataHelp.Instance.GetAllDailyPackConfigsByPackId(packID).Select(DailyPackItem.Build))).With(this);
}
