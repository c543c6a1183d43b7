namespace LanternLane.Management;

/// <summary>One set of clothes in a staff member's wardrobe.</summary>
public sealed class StaffSkinCell : Component
{
    SkinConfig skin = null!;
    Slot slot = null!;
    Node selection = null!, padlock = null!;

    public static Node Build(Action<SkinConfig> onTap) => new StaffSkinCell().Assemble(onTap);

    public void UpdateData(SkinConfig row, bool isSelected, bool isLocked)
    {
        skin = row;
        Node.Name = $"Skin{row.id}";
        slot.Icon.Show(row.clothesIcon);
        slot.Quality = row.quality;
        (selection.Active, padlock.Active) = (isSelected, isLocked);
    }

    Node Assemble(Action<SkinConfig> onTap) =>
        Kit.Stack(
                Kit.Surface("kit-selection").Cover().Margin(-6, -5, -6, 0).As(out selection),
                Kit.Slot(out slot, 134),
                Kit.Icon("lock", 44).At(Anchor.BottomRight, -6, 10).As(out padlock))
            .OnTap(() => onTap(skin)).With(this);
}
