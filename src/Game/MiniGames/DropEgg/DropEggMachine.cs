namespace LanternLane.MiniGames;

/// <summary>The capsule machine in the garden: once a second it offers a bubble while the bag holds more coins than one draw costs.</summary>
public sealed class DropEggMachine : Component
{
    public const string Tag = "EggMachine";

    float CheckTimer;
    int minDrawCostCoin, eggCoinItemID;
    DropEggHudItem? hud;

    public bool EggHudIsOpen { get; private set; }

    protected override void OnAwake()
    {
        var config = DropEggMachinePanel.Config;
        (EggHudIsOpen, minDrawCostCoin, eggCoinItemID) = (false, config.oncePickCost, config.EggcoinItemID);
    }

    protected override void OnUpdate()
    {
        CheckTimer += Time.Delta;
        if (CheckTimer <= 1) return;
        CheckTimer = 0;
        if (EggHudIsOpen || !GameData.Instance.GetAreaUnlock(AreaId.EggMachine)) return;
        if (BagManager.Instance.GetItemNum(eggCoinItemID) <= minDrawCostCoin) return;
        hud = HudItem.Show<DropEggHudItem>(Node);
        if (hud is null) return;
        EggHudIsOpen = true;
        hud.Init(() =>
        {
            EggHudIsOpen = false;
            hud = null;
        });
    }
}
