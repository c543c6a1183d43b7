/*
 * Lets the player pick one entry of a self-selection box and claim the milestone with it. Show
 * packs its parameters into Args, OnShow builds a cell for each entry, and Choose records the
 * picked one in itemInfo and shows its details. OnSureBtnClick turns that choice into a final
 * award list and hands it to DoubleElevenMilestoneItem.Claim.
 */
namespace LanternLane.Events;

/// <summary>
/// The contents of a milestone's self-selection box, one to choose. Confirming a milestone that is still unclaimed pays its awards
/// with the box replaced by the choice; otherwise it only closes.
/// </summary>
public sealed partial class DoubleElevenShowPackPanel : BaseUI
{
    const int ClaimText = 48, OkText = 3363, DishKind = 112, OutfitKind = 6811, ItemKind = 102;

    /// <summary>
    /// ConfigID is the milestone's row id, and OriginID the item id of the box within that row's
    /// awards.
    /// </summary>
    public sealed record Args(bool CanGet, DoubleElevenType Type, GiftBoxConfig Box, int ConfigID, int OriginID);

    Args args = null!;
    readonly DoubleElevenItemInfo itemInfo = new();
    readonly List<Node> entries = [];

    public static void Show(bool canGet, DoubleElevenType type, GiftBoxConfig box, int configID, int originID) =>
        UIManager.Instance.Show<DoubleElevenShowPackPanel>(param: new Args(canGet, type, box, configID, originID));

    protected override void OnShow(object? arg)
    {
        args = (Args)arg!;
        packTitle.Text = LocalizationManager.GetString(args.Box.name);
        sureLabel.Text = LocalizationManager.GetString(args.CanGet && !Claimed ? ClaimText : OkText);
        list.DestroyChildren();
        entries.Clear();
        for (int i = 0; i + 1 < args.Box.awards.Length; i += 2)
        {
            // A fresh variable for each pass, because the tap handler captures it; capturing i
            // would leave every cell with the loop's final value.
            int index = i / 2;
            var data = GetEverythingItem.ItemData.Of(args.Box.awards[i], args.Box.awards[i + 1]);
            var cell = Kit.Slot(out var slot, 150).OnTap(() => Choose(index)).Named($"Choice{index + 1}");
            data.ShowIn(slot);
            entries.Add(list.AddChild(Kit.Stack(Kit.Picture("kit-chip-on").Size(170).Hidden().Named("Chosen"), cell).Named($"Entry{index + 1}")));
        }
        // Preselects the first entry, so confirming without a tap still has a choice. The box must
        // hold at least one pair.
        Choose(0);
    }

    /// <summary>
    /// Read from the save at each use, so the claim is checked again at the moment of confirming.
    /// </summary>
    bool Claimed => GameData.Instance.GetDoubleElevenAcceptedByType(args.Type, args.ConfigID);

    void Choose(int index)
    {
        // Entry index 2 is the pair at positions 4 and 5 of the box's awards.
        itemInfo.SetInfo(args.ConfigID, args.Box.awards[index * 2], args.Box.awards[index * 2 + 1], args.OriginID);
        for (int i = 0; i < entries.Count; i++) entries[i].Find("Chosen")!.Active = i == index;
        int id = args.Box.awards[index * 2];
        var item = GameDataHelp.Instance.GetFusionItemConfigById(id)!;
        itemName.Text = LocalizationManager.GetString(item.name);
        // An item whose description text isn't found shows its name instead.
        itemDesc.Text = LocalizationManager.Find(item.info) ?? itemName.Text;
        itemType.Text = LocalizationManager.GetString((ItemType)item.itemType switch
        {
            ItemType.Dish => DishKind,
            ItemType.EmployeeSkin => OutfitKind,
            _ => ItemKind,
        });
        itemIcon.Show(item.res);
        // Only dishes and employee outfits can count as owned. The tag informs and doesn't block
        // the choice.
        bool owned = (ItemType)item.itemType switch
        {
            ItemType.Dish => FoodStockManager.Instance.IsUnlock(item.param),
            ItemType.EmployeeSkin => GameDataHelp.Instance.GetSkinConfigById(item.param) is { } skin
                && GameData.Instance.IsUnlockRoleSkinId(skin.role_ID, skin.id),
            _ => false,
        };
        ownedTag.Active = owned;
    }

    public DoubleElevenManager.RewardsData Choice => itemInfo.GetInfo();

    public void OnSureBtnClick()
    {
        if (args.CanGet && !Claimed && Row() is { } row)
        {
            // Given the choice, CheckAwards hands out the award list to pay, with the box already
            // replaced.
            DoubleElevenManager.CheckAwards(row.awards, [Choice], out int[] awards, out _);
            DoubleElevenMilestoneItem.Claim(args.Type, row, awards);
        }
        Hide();
    }

    /// <summary>
    /// The type picks the table, since purchase and ad milestones are kept in separate ones.
    /// </summary>
    DoubleElevenTier? Row() => args.Type == DoubleElevenType.Purchase
        ? ConfigMgr.Instance.GetConfig<DoubleElevenPurchaseConfig>(args.ConfigID)
        : ConfigMgr.Instance.GetConfig<DoubleElevenADConfig>(args.ConfigID);
}
