namespace LanternLane.Progression;

/// <summary>An item's icon with its amount after it, without a frame and without a tip.</summary>
public sealed class ItemInfo(PriceTag tag) : Component
{
    public static Node Build(TextStyle? style = null) => Kit.Price(out var tag, style).With(new ItemInfo(tag));

    /// <summary>Without <paramref name="loadIconRes"/> the icon stays as it is.</summary>
    public void SetItem(int id, int num, bool loadIconRes = true)
    {
        if (loadIconRes) tag.Icon.Show(GameDataHelp.Instance.GetFusionItemConfigById(id)!.res);
        tag.Amount.Text = PriceTag.Format(num);
    }
}
