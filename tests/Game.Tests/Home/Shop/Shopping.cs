namespace LanternLane.Game.Tests;

/// <summary>A player's steps in the shop.</summary>
static class Shopping
{
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static PurchaseConfig Product(int id) => GameDataHelp.Instance.GetPurchaseConfigById(id)!;

    public static Node OpenShop(this GameDriver game, int tab)
    {
        game.CloseAllPanels();
        return game.Open<ShopPanel>(tab).CurrentPage!;
    }

    public static T OpenAfresh<T>(this GameDriver game) where T : BaseUI
    {
        game.CloseAllPanels();
        return game.Open<T>();
    }

    /// <summary>The shown entry of a product below a node.</summary>
    public static Node? EntryOf(this Node root, int product) => !root.Active ? null
        : (root.Get<ShopPurchaseItem>()?.ConfigId ?? root.Get<DailyPackItem>()?.purchaseConfig.id ?? root.Get<PassGiftItem>()?.ProductId)
            == product ? root
        : root.Children.Select(child => child.EntryOf(product)).FirstOrDefault(entry => entry != null);

    /// <summary>Taps an entry's price, confirms, and clears the popups.</summary>
    public static void Buy(this GameDriver game, Node entry)
    {
        game.Tap(entry.FindActive("Buy")!);
        game.Take(game.Panel<StoreDialog>().Node.Find("Confirm")!);
    }

    /// <summary>Taps a button that pays out, and clears the popups.</summary>
    public static void Take(this GameDriver game, Node? button)
    {
        game.Tap(button!);
        for (game.Step(3); game.IsOpen<GetEverythingPanel>(); game.Step(3)) UIManager.Instance.Hide<GetEverythingPanel>();
    }

    /// <summary>By how much an action changes the player's stock of an item.</summary>
    public static int Gain(int item, Action action)
    {
        int before = BagManager.Instance.GetItemNum(item);
        action();
        return BagManager.Instance.GetItemNum(item) - before;
    }

    /// <summary>Whether the home menu has a button for the type, in its column or in the tray behind "More".</summary>
    public static bool IsOnMenu(PanelType type) => Scenes.Find<HomeMenu>()!.Shown.Any(button => button.Type == type);

    public static IEnumerable<HomeMenuItem> MenuButtons(this Node root) =>
        root.Children.Where(child => child.Active)
            .SelectMany(child => child.Get<HomeMenuItem>() is { } button ? [button] : child.MenuButtons());
}
