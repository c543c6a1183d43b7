/*
 * Puts the pass panel above a scroll that holds one GamePassItem for each stage config of
 * StageVipManager.
 */
namespace LanternLane.Home;

/// <summary>The VIP page of the shop.</summary>
static class ShopGamePassPanel
{
    public const string Address = "Prefabs/UI/ShopGamePassPanel.prefab";

    [Template(Address)]
    static Node Build() =>
        Kit.Column(
            GamePassPanel.Build().Margin(14, 14, 14),
            Kit.Scroll(StageVipManager.Instance.stageConfigs.Select(GamePassItem.Build)).Fill()).Gap(6);
}
