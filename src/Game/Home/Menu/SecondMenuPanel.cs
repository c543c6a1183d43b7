namespace LanternLane.Home;

/// <summary>The further rows that a button of the home menu opens beside itself.</summary>
public sealed class SecondMenuPanel : BaseUI
{
    const float OffsetX = 76;

    static Vector2 target;
    static int openRow;

    Node bg = null!;

    /// <summary>The row of buttons, which the card that says the kitchen stopped keeps off.</summary>
    public Node Tray => bg;

    /// <summary>A second press on the same row only closes its menu.</summary>
    /// <param name="position">The screen point of the row's button.</param>
    public static void ShowPanel(int[] menus, Vector2 position, int id)
    {
        bool wasOpen = openRow == id && UIManager.Instance.IsShowing<SecondMenuPanel>();
        HidePanel();
        if (wasOpen) return;
        (target, openRow) = (position, id);
        UIManager.Instance.Show<SecondMenuPanel>(useMask: false, exclusive: false, param: menus);
    }

    public static void HidePanel() => UIManager.Instance.Hide<SecondMenuPanel>();

    protected override void OnShow(object? arg)
    {
        HomeMenuItem.Fill(bg, [.. (arg as int[] ?? []).Select(GameDataHelp.Instance.GetMenuItemConfigById).OfType<MenuItemConfig>()]);
        bg.At(Anchor.Left, target.X + OffsetX, target.Y - Screen.Height / 2f);
    }

    protected override Node Build() =>
        Kit.Stack(Kit.Tray().As(out bg)).Fill().With(new ClickListener { Callback = HidePanel }).With(new EscapeMonitor(HidePanel));
}
