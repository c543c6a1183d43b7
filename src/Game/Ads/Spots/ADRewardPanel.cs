namespace LanternLane.Ads;

/// <summary>Shows the reward of an ad spot and plays its ad. The argument is the offer.</summary>
public sealed partial class ADRewardPanel : BaseUI
{
    const int TitleText = 645050, UsedUpText = 3515, TodayText = 645051, TodayAtEarlierRewardText = 645057, OthersApartText = 763432;

    /// <summary>The pitch of each type of spot follows this text.</summary>
    const int PitchBase = 645052;

    ADSpotData data = null!;

    ADSpotsConfig config => data.config;

    protected override void OnShow(object? arg)
    {
        data = (ADSpotData)arg!;
        var item = GameDataHelp.Instance.GetFusionItemConfigById(config.rewards[0])!;
        Img.Show(item.res);
        Txt.Text = $"+{PriceTag.Format(config.rewards[1])}";
        itemName.Text = LocalizationManager.GetString(item.name);
        pitch.Text = LocalizationManager.GetString(PitchBase + config.type);
        today.Text = TakenToday(config);
        visitor.Active = data.Type == ADSpotType.NPC;
    }

    /// <summary>Each offer has its own daily count and limit, and the same find of a new star's band (the street's poster at a bigger
    /// reward) starts its own: the count names the find it counts, and, once the same find was taken today at an earlier band's
    /// smaller reward, says how many times, so that a poster watched before never reads as if nothing was taken. Other finds of the
    /// kind (the visitor's diamonds beside his action points) are other offers, not counted with it: once one of them was taken
    /// today, a second line says they count on their own and how many were taken, so that a count left at 0 after a show reads
    /// as what it is.</summary>
    static string TakenToday(ADSpotsConfig config)
    {
        var save = GameData.Instance;
        var kind = ConfigMgr.Instance.Rows<ADSpotsConfig>().Where(row => row.type == config.type && row.id != config.id).ToList();
        int earlier = kind.Where(row => row.rewards[0] == config.rewards[0]).Sum(row => save.GetRewardValue(row.id));
        int others = kind.Where(row => row.rewards[0] != config.rewards[0]).Sum(row => save.GetRewardValue(row.id));
        string find = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(config.rewards[0])!.name);
        string count = earlier == 0 ? LocalizationManager.GetString(TodayText, save.GetRewardValue(config.id), config.limit, find)
            : LocalizationManager.GetString(TodayAtEarlierRewardText, save.GetRewardValue(config.id), config.limit, earlier, find);
        return others == 0 ? count : $"{count}\n{LocalizationManager.GetString(OthersApartText, others)}";
    }

    void OnWatch()
    {
        if (ADSpotsManager.IsUsedUp(config)) Toast.ShowByLangId(UsedUpText);
        else AD.Instance.Watch(config.adpos, OnWatched, () => Toast.ShowByLangId(AD.NotFinishedText), Pitch());
    }

    /// <summary>The find, as the ad's card shows it: the window's title, its reward and the words of its offer.</summary>
    AdPitch Pitch()
    {
        var item = GameDataHelp.Instance.GetFusionItemConfigById(config.rewards[0])!;
        return new(TitleText, item.res, $"{Txt.Text} {LocalizationManager.GetString(item.name)}", pitch.Text);
    }

    void OnWatched()
    {
        BagManager.Instance.AddItems(config.rewards, "ADSpot");
        GameData.Instance.SetRewardDic(config.id, 1);
        data.UpdateState(true);
        Msg.Send(MsgType.DevelopmentItemRefresh);
        if (ADSpotsManager.IsUsedUp(config)) Msg.Send(MsgType.RefreshLimit);
        Hide();
    }

    /// <summary>Every find can be turned down, the stands' as much as the visitor's: the offer goes, as one watched does, and the
    /// next comes after its wait.</summary>
    void OnCancel()
    {
        data.UpdateState(true);
        Analytics.ad_close(data.Type switch
        {
            ADSpotType.Money => "ad_ui_money_close",
            ADSpotType.NPC => "ad_npc_money_close",
            ADSpotType.ThreeElement => "ad_ui_element_close",
            _ => "ad_ui_bottle_close",
        });
        Hide();
    }
}
