/*
 * Fills a suit cell for a slot and turns its buttons into calls on SuitManager and GameData.
 * UpdateData must run first, since the handlers that act on a slot work on the index it stores.
 * Saving and applying change shared state there, and the message sent by SaveData makes the panel
 * fill its cells again.
 */
namespace LanternLane.Management;

/// <summary>One slot of the suit panel: a saved suit, an empty slot, or the offer of another.</summary>
public sealed partial class SuitCell(SuitRenamePanel renamePanel) : Component
{
    const int GoldPerSlot = 50000;
    const int NoticeTitle = 149, NoMoreSlotsText = 3523, SaveTitle = 3535, SaveText = 3536, BrokenStageText = 4673;

    int index;

    static SuitManager Suits => SuitManager.Instance;

    /// <summary>
    /// The offer first appears at the index equal to the slots already held, so with 6 slots the
    /// next costs 6 * 50000 = 300000.
    /// </summary>
    int ExpandCost => index * GoldPerSlot;

    public void UpdateData(int slot)
    {
        index = slot;
        Node.Name = $"Suit{slot}";
        // Slots past the saved list get new(), whose initializers give an empty title and array
        // rather than null.
        var suit = slot < Suits.SuitDataList.Count ? Suits.SuitDataList[slot] : new();
        expandTrans.Active = slot >= Suits.MaxSuitLength;
        unlockNode.Active = !expandTrans.Active && suit.facilityId.Length > 0;
        lockNode.Active = !expandTrans.Active && !unlockNode.Active;
        cost.ShowCost(ItemId.Gold, ExpandCost);
        (indexText.Text, titleText.Text) = ($"{slot + 1}", suit.title);
        applyTrans.Active = GameData.Instance.GetFacilitySuitApplyIndex() == slot;

        // Sorting by grade first makes DistinctBy keep the best piece of each category; ids
        // without a config row drop out.
        var finest = suit.facilityId.Select(GameDataHelp.Instance.GetFacilityConfigById).OfType<FacilityConfig>()
            .OrderByDescending(row => row.Grade).DistinctBy(row => row.categoryType).Take(PreviewCount);
        UtilTool.FillClones(BuildPreview, previews, [.. finest], (Showcase preview, FacilityConfig row) =>
            preview.Show(row.Display.icon, row.Grade));
    }

    static void ConfirmSave(int slot) => ConfirmPanel.ShowByLangId(SaveTitle, SaveText, () => Suits.SaveSuit(slot));

    static void OnNew() => ConfirmSave(-1);

    void OnReSave() => ConfirmSave(index);

    void OnApply()
    {
        if (Suits.IsLoading) return;
        // Copied because the cell may be given another slot before the dialog is answered.
        int slot = index;
        if (GameData.Instance.GetRegionUnlock((int)RestaurantRegion.演艺厅) && Suits.ContainsFacility(slot, FacilityId.BrokenStage))
            ConfirmPanel.ShowByLangId(NoticeTitle, BrokenStageText, Apply);
        else Apply();

        void Apply() => Suits.ApplySuitBySuitIndex(slot);
    }

    void OnReName()
    {
        int slot = index;
        renamePanel.Show(titleText.Text, name => Suits.EditSuitName(slot, name));
    }

    void OnExpand()
    {
        // The cap is tested before the payment, so a refusal costs no gold.
        if (Suits.MaxSuitLength >= GameData.MaxSuitSlots) Toast.Refuse(NoMoreSlotsText);
        else if (Wallet.TrySpendGold(ExpandCost, source: "", GoldOffer.None)) GameData.Instance.AddFacilitySuitMaxLength();
    }
}
