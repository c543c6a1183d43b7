namespace LanternLane.Management;

/// <summary>One set of clothes in a staff member's wardrobe. One not yet had is drawn locked, as a locked hire or facility is: grey
/// and dimmed under a padlock, with what opens it at its foot, its price or where it is got.</summary>
public sealed class StaffSkinCell : Component
{
    SkinConfig skin = null!;
    Slot slot = null!;
    Node selection = null!, padlock = null!, foot = null!;
    PriceTag opener = null!;

    public static Node Build(Action<SkinConfig> onTap) => new StaffSkinCell().Assemble(onTap);

    public void UpdateData(SkinConfig row, bool isSelected, bool isLocked)
    {
        skin = row;
        Node.Name = $"Skin{row.id}";
        slot.Icon.Show(row.clothesIcon);
        (slot.Quality, slot.Locked) = (row.quality, isLocked);
        (selection.Active, padlock.Active, foot.Active) = (isSelected, isLocked, isLocked);
        if (isLocked) StaffSkinPanel.ShowOpener(opener, row);
    }

    Node Assemble(Action<SkinConfig> onTap) =>
        Kit.Stack(
                Kit.Surface("kit-selection").Cover().Margin(-6, -5, -6, 0).As(out selection),
                Kit.Slot(out slot, 134),
                Kit.Icon("lock", 60).At(Anchor.Center, 0, -16).Named("Padlock").As(out padlock),
                Kit.Surface("kit-pill", Kit.Price(out opener, Lettering.Caption with { MinSize = 20 }).AtMost(width: 124))
                    .Height(40).Pad(6, 0).At(Anchor.Bottom, 0, -6).Named("Opener").As(out foot))
            .OnTap(() => onTap(skin)).With(this);
}
