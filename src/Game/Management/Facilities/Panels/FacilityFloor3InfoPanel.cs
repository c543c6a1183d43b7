/*
 * Shows what a levelled facility gives now and at its next level, and takes gold for the step up.
 * OnShow keeps the row and its runtime data, and RefreshUI draws from both, on opening and again
 * on each gold or level message. OnLevelUp pays first, then asks FacilityManager for the new
 * level, and leaves the redraw to those messages.
 */
namespace LanternLane.Management;

/// <summary>Shows the present and the next level of the self-service facility whose row it is given, and sells the next.</summary>
public sealed partial class FacilityFloor3InfoPanel : BaseUI
{
    FacilityConfig facility = null!;
    FacilityManager.RuntimeFacilityData rtData = null!;

    /// <summary>
    /// Costs are indexed by the level to be reached: at level 2 this reads lvCost[3]. Read it only
    /// below the top level, as both callers do.
    /// </summary>
    int NextPrice => facility.lvCost[rtData.Lv + 1];

    protected override void OnAwake() => this.Listen([MsgType.GoldChange, MsgType.FacilityLevelUp], RefreshUI);

    protected override void OnShow(object? arg)
    {
        facility = (FacilityConfig)arg!;
        // The facility must already have a slot in use, as the level is read from it at each
        // redraw.
        rtData = facility.SlotInUse!;
        RefreshUI();
    }

    void RefreshUI()
    {
        int level = rtData.Lv;
        showcase.Show(facility.Display.icon, quality: level + 1);
        nameText.Text = LocalizationManager.GetString(facility.Display.name);
        infoText.Text = LocalizationManager.GetString(facility.Display.info);
        levelText.Text = ManagementText.Level(level);
        ShowLevel(current, level);

        maxTrans.Active = rtData.IsMaxLv;
        nextAttrTrans.Active = upLvBtn.Active = !rtData.IsMaxLv;
        banner.SetPrice(rtData.IsMaxLv ? 0 : NextPrice);
        // Past the top level there is no next row to read, so the indexing by level + 1 below must
        // stay behind this return.
        if (rtData.IsMaxLv) return;
        ShowLevel(next, level + 1);
        // The gain is the difference between the levels, not the next total: 10 now and 25 next
        // shows +15.
        nextUpScoreText.Text = $"+{PriceTag.Format(facility.environmentGain[level + 1] - facility.environmentGain[level])}";
        price.ShowCost(ItemId.Gold, NextPrice);
    }

    void ShowLevel(LevelTexts texts, int level) =>
        (texts.Level.Text, texts.Score.Text, texts.Bonus.Text) =
        (ManagementText.Level(level), PriceTag.Format(facility.environmentGain[level]), facility.BonusText(level));

    void OnLevelUp()
    {
        // The level test comes first, so that at the top neither the next price is read nor gold
        // spent.
        if (rtData.IsMaxLv || !Wallet.TrySpendGold(NextPrice, "Facility3LLevelUp")) return;
        showcase.Celebrate();
        FacilityManager.Instance.UpLevel(facility.Region, facility.Category, facility.tag, facility.id);
    }
}
