namespace LanternLane.Simulation;

/// <summary>A private room open before anyone is hired to take orders in it: the hall's waiters do not go there, so its guests would
/// wait unserved. Its empty table says so with a note, whose click opens the staff at the first member for hire who works there.
/// </summary>
public sealed class RoomWaiterHudItem : HudItem
{
    public const int NeedsText = 763433;

    /// <summary>Pixels from the middle of the table to the middle of the note: over the table, clear of its chairs.</summary>
    const float Lift = 170;

    Label words = null!;
    RestaurantRegion room;

    public void Init(Table table)
    {
        room = table.Region;
        words.Text = LocalizationManager.GetString(NeedsText, table.RegionName);
    }

    public void OnHire() => UIManager.Instance.Show<StaffPanel>(param: ForHire(room));

    /// <summary>The first member not yet hired who takes orders in the room, or null while none is left to hire.</summary>
    public static StaffConfig? ForHire(RestaurantRegion room) => ConfigMgr.Instance.Rows<StaffConfig>().FirstOrDefault(row =>
        !StaffManager.Instance.GetStaff_IsOwn(row.id) && (StaffType)row.type == StaffType.服务员 && Staff.StaticContainRegion(room, row));

    [Template("Prefabs/Hud/RoomWaiterHudItem.prefab")]
    static Node Build() => new RoomWaiterHudItem().Layout();

    Node Layout() => Bubbles.Holder(this,
        Kit.Surface("speech", Kit.Row(Kit.Icon("icon-staff", 56), Kit.Text(out words, Lettering.Small.Left)).Gap(10))
            .Pad(new Insets(22, 12, 22, 14)).AtMost(width: 430).On(Anchor.Center, 0, Lift).Named("Button").With(new Button(OnHire)));
}
