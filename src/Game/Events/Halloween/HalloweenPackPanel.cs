namespace LanternLane.Events;

/// <summary>
/// The Halloween packs: a paid pack, once an edition for diamonds, whose buyer then chooses one prop, once a save; and three gift packs
/// that open for an ad or diamonds once per cool-down. It opens from the shop while the festival lasts.
/// </summary>
public sealed partial class HalloweenPackPanel : BaseUI
{
    const int EndsText = 4621, ChosenText = 3284, ChooseText = 7705, BoughtText = 720059;
    const string Reason = "HalloweenPack_OptionalProps", PackReason = "HalloweenPack";

    int index;

    static HalloweenSettings Config => HalloweenSettings.Current;
    static GameData Save => GameData.Instance;

    /// <summary>The purchase of this edition's pack, under the year of its opening.</summary>
    static string PackKey => $"halloween_pack_{HalloweenSettings.PackDates.Edition.Open.Year}";

    /// <summary>The festival's gate.</summary>
    public static void ShowPanel()
    {
        if (HalloweenSettings.PackDates.CheckEntry()) UIManager.Instance.Show<HalloweenPackPanel>();
    }

    protected override void OnShow(object? arg)
    {
        endTimeText.Text = LocalizationManager.GetString(EndsText, TimeTool.EndsAt(HalloweenSettings.PackDates.Edition.End));
        index = 0;
        PlayAnim(Config.AnimName[0]);
        Save.SetHalloweenRedPointNum();
        RefreshUI();
    }

    void RefreshUI()
    {
        bool bought = Save.GetShopPurchaseBuyFlag(PackKey), chosen = Save.GetSelectedProps();
        buyTrans.Active = !bought;
        boughtTrans.Active = bought;
        price.ShowCost(ItemId.Diamond, Config.Pack.Price);
        chooseTrans.Active = bought && !chosen;
        chooseBtn.Get<Button>()!.Interactable = !chosen;
        chooseBtn.Grey = chosen;
        chooseLabel.Text = LocalizationManager.GetString(chosen ? ChosenText : ChooseText);
    }

    void OnBuy()
    {
        if (Save.GetShopPurchaseBuyFlag(PackKey)) return;
        if (!BagManager.Instance.RemoveItem(ItemId.Diamond, Config.Pack.Price, PackReason))
        {
            Toast.Refuse(DiamondOffers.ShortText);
            return;
        }
        Save.SetShopPurchaseBuyFlag(PackKey);
        BagManager.Instance.AddItems(Config.Pack.Items, PackReason);
        RefreshUI();
    }

    void OnChooseBtnClick()
    {
        if (Save.GetSelectedProps()) return;
        int[] prop = Config.Props[toggleGroup.SelectedIndex];
        BagManager.Instance.AddItems(prop, Reason);
        Save.SetSelectedProps();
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
