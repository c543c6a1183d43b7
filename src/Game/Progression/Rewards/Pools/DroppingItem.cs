/*
 * Builds a reward cell and rebinds it to whatever entry the list gives it. Build makes the nodes
 * and hooks up the tap once; RefreshUI then replaces the icon, quality, marks and tap action
 * together. The owned mark comes from IsOwned, which asks a different manager depending on the
 * kind of id.
 */
using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.Progression;

/// <summary>A reward that can be selected from a list, marked when the player has it already.</summary>
public sealed class DroppingItem(Slot slot, Node selection, Node ownedMark) : Component
{
    Action? onTap;

    public bool IsMarkedOwned => ownedMark.Active;

    public static Node Build()
    {
        var node = Kit.Stack(
            Kit.Surface("kit-selection").Cover().Margin(-8, -8, -8, -4).As(out Node selection),
            Kit.Slot(out var slot, 164),
            Kit.Ribbon(633004, Tone.Green).As(out Node owned)).Size(164, 170);
        var cell = node.Add(new DroppingItem(slot, selection, owned));
        // Reads onTap when tapped, not when built, so this one handler runs the action of the
        // latest RefreshUI.
        return node.OnTap(() => cell.onTap?.Invoke());
    }

    public void RefreshUI(ItemData data, bool selected, Action tapped)
    {
        (data.extraIcon == "" ? data : data with { iconPath = data.extraIcon }).ShowIn(slot);
        slot.Quality = data.Config?.quality ?? 1;
        (selection.Active, ownedMark.Active, onTap) = (selected, IsOwned(data), tapped);
    }

    /// <summary>The id is that of an item, else of a skin, a food or a facility.</summary>
    static bool IsOwned(ItemData data)
    {
        if (data.Config is { } item)
        {
            // An item of another type stays unmarked however many the bag holds.
            return (ItemType)item.itemType is ItemType.EmployeeSkin or ItemType.Dish or ItemType.Building or ItemType.Building3L
                && BagManager.Instance.GetItemNum(item.id) > 0;
        }
        if (GameDataHelp.Instance.GetSkinConfigById(data.id) is { } skin)
            return GameData.Instance.IsUnlockRoleSkinId(skin.role_ID, skin.id);
        // Food is what remains: an id with no item, skin or facility row is looked up as a food.
        return GameDataHelp.Instance.GetFacilityConfigById(data.id) is null
            ? FoodStockManager.Instance.IsUnlock(data.id)
            : FacilityManager.Instance.GetFacility_IsOwn(data.id);
    }
}
