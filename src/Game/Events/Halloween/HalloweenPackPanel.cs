namespace LanternLane.Events;

/// <summary>
/// The Halloween packs: a paid pack, whose buyer then chooses one prop, and three gift packs that open for an ad or diamonds once per
/// cool-down. It opens from the shop while the festival lasts.
/// </summary>
public sealed partial class HalloweenPackPanel : BaseUI
{
    const int EndsText = 4621, ChosenText = 3284, ChooseText = 7705;
    const string Reason = "HalloweenPack_OptionalProps";

    int index;

    static HalloweenSettings Config => HalloweenSettings.Current;

    /// <summary>The festival's gate.</summary>
    public static void ShowPanel()
    {
        if (HalloweenSettings.PackDates.CheckEntry()) UIManager.Instance.Show<HalloweenPackPanel>();
    }

    protected override void OnAwake() => this.Listen(MsgType.PayHelpBuyEvent, OnPayHelpBuyEvent);

    protected override void OnShow(object? arg)
    {
        long end = purchaseItem.GetLimitedTime();
        endTimeText.Node.Parent!.Active = end > 0;
        endTimeText.Text = LocalizationManager.GetString(EndsText, GameTime.GetDateTime(end).ToString("yyyy/MM/dd HH:mm"));
        index = 0;
        PlayAnim(Config.AnimName[0]);
        chooseTrans.Active = GameData.Instance.GetShopPurchaseBuyFlag(purchaseItem.IAP_Id) && !GameData.Instance.GetSelectedProps();
        GameData.Instance.SetHalloweenRedPointNum();
        RefreshUI();
    }

    protected override void OnUpdate() => buyMask.Active = PayHelp.Instance.PurchaseInProgress;

    void OnPayHelpBuyEvent()
    {
        if (!GameData.Instance.GetSelectedProps()) chooseTrans.Active = true;
    }

    void RefreshUI()
    {
        bool chosen = GameData.Instance.GetSelectedProps();
        chooseBtn.Get<Button>()!.Interactable = !chosen;
        chooseBtn.Grey = chosen;
        chooseLabel.Text = LocalizationManager.GetString(chosen ? ChosenText : ChooseText);
    }

    void OnChooseBtnClick()
    {
        if (GameData.Instance.GetSelectedProps()) return;
        int[] prop = Config.Props[toggleGroup.SelectedIndex];
        BagManager.Instance.AddItems(prop, Reason);
        GameData.Instance.SetSelectedProps();
        chooseTrans.Active = false;
        RefreshUI();
    }

    void OnChangeAnimBtnClick()
    {
        index = (index + 1) % Config.AnimName.Length;
        PlayAnim(Config.AnimName[index]);
    }

    void PlayAnim(string name)
    {
        if (skeletonGraphic.ClipName != name) skeletonGraphic.Play(name, loop: true);
    }
}
