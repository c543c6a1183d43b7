/*
 * Shows one trade as a checkbox above a grid of its members. The trade holds no tick of its own:
 * SetItem derives it from the members' SortRoleData objects, and members receive the same change
 * callback.
 */
namespace LanternLane.Progression;

/// <summary>One trade in the filter of the outfit collection. Its box is ticked while those of all its members are.</summary>
public sealed class CollectionStaffSortItem : Component
{
    SortRoleData[] roles = [];
    Action changed = null!;
    Toggle toggle = null!;
    Label nameText = null!;
    Node grid = null!;

    public static Node Build() => new CollectionStaffSortItem().Assemble();

    public void SetItem(StaffCategory category, SortRoleData[] members, Action onChanged)
    {
        (roles, changed) = (members, onChanged);
        Node.Name = $"Trade{category:D}";
        nameText.Text = UtilTool.GetStaffTypeName(category);
        // All is true for an empty array, so a trade without members appears ticked.
        toggle.SetSilently(roles.All(role => role.Checked));
        UtilTool.FillClones(CollectionStaffRoleItem.Build, grid, roles, (CollectionStaffRoleItem item, SortRoleData role) =>
            item.SetItem(role, changed));
    }

    /// <summary>
    /// Writes the tick to all the members before the callback, which redraws the boxes from those
    /// values.
    /// </summary>
    void OnToggle(bool isOn)
    {
        foreach (var role in roles) role.Checked = isOn;
        changed();
    }

    Node Assemble() =>
        Kit.Sheet(
            Kit.Row(Kit.Checkbox(out toggle, "", OnToggle).Named("Toggle"), Kit.Text(out nameText, Lettering.Section.OneLine),
                Kit.Divider().Grow()),
            Kit.Grid(4).Justify(Align.Start).Gap(10).As(out grid)).With(this);
}
