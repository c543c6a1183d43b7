namespace LanternLane.MiniGames;

/// <summary>One prize of the pool: its picture and count; a tap tells what it is.</summary>
public static class DropEggMachineGiftPItem
{
    public static Node Build(int itemID, int count)
    {
        var item = GameDataHelp.Instance.GetFusionItemConfigById(itemID)!;
        return Kit.Stack(
                Kit.Picture("kit-slot").Cover(),
                Kit.Icon(item.res, 92).On(Anchor.Center),
                count > 1 ? Kit.Text(PriceTag.Times(count), Lettering.Caption.OneLine).At(Anchor.BottomRight, -12, 12) : null)
            .Size(120).OnTap(() => UIManager.Instance.Show<NewTipsPanel>(param: itemID)).Named("Prize" + itemID);
    }
}
