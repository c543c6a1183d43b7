namespace LanternLane.Ads;

/// <summary>Shows the reward of an ad spot and plays its ad. The argument is the offer.</summary>
public sealed partial class ADRewardPanel : BaseUI
{
    const int UsedUpText = 3515, TodayText = 645051;

    /// <summary>The pitch of each type of spot follows this text.</summary>
    const int PitchBase = 645052;

    ADSpotData data = null!;

    ADSpotsConfig config => data.config;

    protected override void OnShow(object? arg)
    {
        data = (ADSpotData)arg!;
        var item = GameDataHelp.Instance.GetFusionItemConfigById(config.rewards[0])!;
        Img.Show(item.res);
        Txt.Text = $"+{config.rewards[1]}";
        itemName.Text = LocalizationManager.GetString(item.name);
        pitch.Text = LocalizationManager.GetString(PitchBase + config.type);
        today.Text = LocalizationManager.GetString(TodayText, GameData.Instance.GetRewardValue(config.id), config.limit);
        visitor.Active = data.Type == ADSpotType.NPC;
        CancelObj.Active = data.Type is ADSpotType.NPC or ADSpotType.Money;
    }

    void OnWatch()
    {
        if (ADSpotsManager.IsUsedUp(config)) Toast.ShowByLangId(UsedUpText);
        else AD.Instance.Watch(config.adpos, OnWatched, () => Toast.ShowByLangId(AD.NotFinishedText));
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

    void OnCancel()
    {
        data.UpdateState(true);
        Analytics.ad_close(data.Type == ADSpotType.Money ? "ad_ui_money_close" : "ad_npc_money_close");
        Hide();
    }
}
