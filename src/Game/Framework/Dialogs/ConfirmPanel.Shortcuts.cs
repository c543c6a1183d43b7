/*
 * Decides which ways out of a shortage the dialog offers, and carries out the one tapped. OnShow
 * passes the type to ShortcutsOf and turns each result into a row, whose button calls Follow.
 */
namespace Tavik;

partial class ConfirmPanel
{
    const GetPackPanel.PackType BookPack = GetPackPanel.PackType.技能书礼包, BottlePack = GetPackPanel.PackType.五味瓶礼包;

    /// <summary>A way to get more of something: the panels to open, bottom first, and the show argument of each.</summary>
    sealed record Shortcut(string Icon, int Text, string[] Panels, object? Param = null, bool KeepsDialog = false, Action? Then = null);

    /// <summary>
    /// Types without an arm, Default among them, give no shortcuts, and OnShow then hides the
    /// column. Shared entries such as the shop are varied through copies, so one type's tab does
    /// not leak into another's.
    /// </summary>
    static IEnumerable<Shortcut> ShortcutsOf(ConfirmPanelType type)
    {
        Shortcut redeem = new("icon-gift", 545020, [nameof(RedeemPanel)]), shop = new("icon-shop", 545021, [nameof(ShopPanel)]);
        Shortcut cat = new("cat-paw", 631100, [], Then: JumpToCat);
        Shortcut arcade = new("arcade-icon", 785000, [], Then: StartPS6Panel.ShowPanel);
        return type switch
        {
            ConfirmPanelType.技能书 => [arcade, redeem, new("icon-shop", 545022, [nameof(GetPackPanel)], BookPack, KeepsDialog: true)],
            ConfirmPanelType.菜品 =>
            [
                new("icon-menu", 545023, [nameof(MenuPanel)]),
                new("icon-recipes", 545024, [nameof(DevelopmentPanel)]),
                shop with { Param = ShopPanel.PackTab },
            ],
            ConfirmPanelType.突破材料 => [shop],
            ConfirmPanelType.四叶草兑换 => [redeem],
            ConfirmPanelType.服务分 =>
            [
                new("icon-staff", 545025, [nameof(StaffPanel)]),
                shop with { Param = ShopPanel.GoodsTab },
                new("icon-trophy", 545026,
                    [nameof(CollectionHomePanel), nameof(CollectionPersonHomePanel), nameof(CollectionPersonCustomerPanel)]),
            ],
            ConfirmPanelType.ThreeElements => [shop, new("icon-gift", 545027, [nameof(GetPackPanel)], BottlePack, KeepsDialog: true), cat, arcade],
            _ => [],
        };
    }

    void Follow(Shortcut shortcut)
    {
        // Shown in array order, so the last name is opened last; all of them get the same
        // argument.
        foreach (string panel in shortcut.Panels) UIManager.Instance.Show(panel, param: shortcut.Param);
        if (args.Type is ConfirmPanelType.菜品 or ConfirmPanelType.服务分) UIManager.Instance.Hide<StarPanel>();
        shortcut.Then?.Invoke();
        // Leaves through Hide, not Finish, so following a shortcut runs neither the Done nor the
        // Cancel action. The pack shortcuts keep the dialog open.
        if (!shortcut.KeepsDialog) Hide();
    }

    /// <summary>
    /// Turns the camera to the cat's region, shows the cat and hides the development panel; Follow
    /// hides the dialog itself afterwards.
    /// </summary>
    static void JumpToCat()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        LuckyCatManager.Instance.ShowCat();
        UIManager.Instance.Hide<DevelopmentPanel>();
    }
}
