/*
 * Fills the bag or loads a gift pool, then opens the window that shows it.
 */
namespace LanternLane.Dev;

/// <summary>The bag, a choose-one gift and the preview of a gift pool.</summary>
static class BagShots
{
    const int Outfits = 1804, RecipePool = 2;

    [Shot]
    static void BagPanelFilled(GameDriver game)
    {
        // The list runs in pairs of item and amount: two of 1801, five of 1802, one each of the
        // others.
        BagManager.Instance.AddItems([1801, 2, 1802, 5, 1803, 1, Outfits, 1], "Picture", notShowGetInfo: true);
        game.Open<BagPanel>();
    }

    [Shot]
    static void SelfSelectionPanel(GameDriver game)
    {
        BagManager.Instance.AddItem(11031, 1, "Picture");
        game.Open<SelfSelectionPanel>(GameDataHelp.Instance.GetFusionItemConfigById(Outfits));
    }

    [Shot]
    static void DroppingDisplayPanel(GameDriver game)
    {
        // The pool has to be loaded first, since GetAllDroppingDatas below reads from the same
        // manager.
        GiftPoolManager.Instance.InitConfigsByID(RecipePool);
        game.Open<DroppingDisplayPanel>(new DroppingDisplayPanel.Args(Progression.DroppingDisplayPanel.Random,
            GetEverythingItem.ItemData.OfPairs([ItemId.Diamond, 60]), GiftPoolManager.Instance.GetAllDroppingDatas()));
    }
}
