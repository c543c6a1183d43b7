namespace LanternLane.Look;

/// <summary>An icon and an amount: a price, a reward or a balance.</summary>
public sealed class PriceTag(Image icon, Label amount) : Component
{
    const long ShortenFrom = 100_000;

    readonly TextStyle style = amount.Style;

    public Image Icon => icon;
    public Label Amount => amount;

    /// <summary>"2,400", and from 100,000 the game's short form.</summary>
    public static string Format(long value) => value < ShortenFrom ? value.ToString("N0") : Util.NumToStringUtil(value);

    /// <summary>An amount that the player cannot afford is red.</summary>
    public void Show(int itemId, long value, bool affordable = true) => Show(itemId, Format(value), affordable);

    public void Show(int itemId, string text, bool affordable = true) =>
        Show(ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)?.res, text, affordable);

    /// <summary>With no icon address, only the text is shown.</summary>
    public void Show(string? iconAddress, string text, bool affordable = true)
    {
        icon.Show(iconAddress);
        icon.Node.Active = icon.Sprite is not null;
        amount.Text = text;
        amount.Style = affordable ? style : style with { Color = Palette.Shortage, Outline = style.Outline is null ? null : Palette.Cream };
    }
}
