/*
 * Shows one wearer as a portrait with a checkbox. SetItem binds the shared SortRoleData and shows
 * its tick silently, so filling does not count as a change. A tap writes the tick into that object
 * first and then calls the callback, which redraws the boxes from it.
 */
namespace LanternLane.Progression;

/// <summary>One wearer in the filter of the outfit collection.</summary>
public sealed class CollectionStaffRoleItem : Component
{
    SortRoleData role = null!;
    Action changed = null!;
    Image portrait = null!;
    Label nameText = null!;
    Toggle toggle = null!;

    public static Node Build() => new CollectionStaffRoleItem().Assemble();

    public void SetItem(SortRoleData data, Action onChanged)
    {
        (role, changed) = (data, onChanged);
        Node.Name = $"Role{data.Person.id}";
        portrait.Show(data.Skin.icon);
        nameText.Text = LocalizationManager.GetString(data.Person.name);
        toggle.SetSilently(data.Checked);
    }

    void OnToggle(bool isOn)
    {
        role.Checked = isOn;
        changed();
    }

    Node Assemble() =>
        Kit.Column(Kit.Checkbox(out toggle, "", OnToggle).Gap(14).With(Kit.Icon(out portrait, 104)), Kit.Text(out nameText, Lettering.Fine))
            .Gap(0).With(this);
}
