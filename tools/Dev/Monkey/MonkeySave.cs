namespace LanternLane.Dev;

/// <summary>
/// What a player of some days has that a freshly prepared save lacks, so that random play meets the screens behind it: capsule coins
/// won at the card tables, the premium gate pass, and challenge dishes just served and so sold out, waiting for a restock.
/// </summary>
static class MonkeySave
{
    const int Draws = 12, SoldOut = 3;

    /// <summary>The gift that the premium pass is bought as.</summary>
    const int PremiumPass = 92011;

    /// <summary>Call it in a running game on the prepared save.</summary>
    public static void Play()
    {
        var machine = DropEggMachinePanel.Config;
        BagManager.Instance.AddItems([machine.EggcoinItemID, Draws * machine.oncePickCost], "monkey", notShowGetInfo: true);
        BagManager.Instance.AddItems([PremiumPass, 1], "monkey", notShowGetInfo: true);
        if (!GatePassManager.Instance.IsGatePassOpen()) return;
        var dishes = GatePassChallengeManager.Servable();
        for (int i = 0; i < Math.Min(SoldOut, dishes.Count); i++) GatePassChallengeManager.AddFoodCD(dishes[i].ID);
    }
}
