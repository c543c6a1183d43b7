/*
 * Shows one SkinGroup as a title row above a grid of four columns. SetItem fills the title from
 * the group's config and makes an EventItem for each outfit. A tap opens the detail panel whether
 * or not the outfit is collected, since that panel handles both cases.
 */
namespace LanternLane.Progression;

/// <summary>One group of outfits under its title.</summary>
public sealed class CollectionStaffItem(Image titleIcon, Label titleText, Node grid) : Component
{
    public static Node Build() =>
        Kit.Column(
            Kit.Row(Kit.Icon(out var icon, 52), Kit.Text(out var title, Lettering.Section.OneLine), Kit.Divider().Grow()).Gap(12),
            Kit.Grid(4).Justify(Align.Start).As(out Node grid)).Gap(12).With(new CollectionStaffItem(icon, title, grid));

    public void SetItem(SkinGroup group)
    {
        titleIcon.Show(group.Title.rarityPath);
        titleText.Text = LocalizationManager.GetString(group.Title.typeName);
        UtilTool.FillClones(EventItem.Build, grid, group.Skins, (EventItem cell, SkinConfig skin) => cell.SetItem(
            CollectionPersonAndDishManager.IsCollected(skin), skin, () =>
                UIManager.Instance.Show<CollectionPersonStaffDetailPanel>(param: skin)));
    }
}
