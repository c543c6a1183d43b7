using System.Globalization;

namespace LanternLane.Look;

/// <summary>An icon and an amount: a price, a reward or a balance.</summary>
public sealed class PriceTag(Image icon, Label amount) : Component
{
    const long ShortenFrom = 1_000_000;

    readonly TextStyle style = amount.Style;
    Func<bool>? canPay;
    bool affordable = true;

    public Image Icon => icon;
    public Label Amount => amount;

    /// <summary>Whether the amount is drawn as one the player can pay.</summary>
    public bool Affordable => affordable;

    /// <summary>Every amount of the game, in a price, a balance or a reward cell: "2,400", "200,000", and from a million the short form
    /// without a bare ".0": "1.5m", "2m". The short form is cut to its tenth, never rounded up, so that a purse that grows reads in
    /// one way as it goes ("10.9m" until it holds eleven million, then "11m"), and never shows more than it holds.</summary>
    public static string Format(long value)
    {
        if (value < ShortenFrom) return value.ToString("N0", CultureInfo.InvariantCulture);
        int thousands = 1;
        long unit = 1000;
        while (thousands < Magnitudes.Length && value / unit >= 1000)
        {
            unit *= 1000;
            thousands++;
        }
        long tenths = value / (unit / 10);
        string whole = (tenths / 10).ToString("N0", CultureInfo.InvariantCulture);
        return (tenths % 10 == 0 ? whole : $"{whole}.{tenths % 10}") + Magnitudes[thousands - 1];
    }

    /// <summary>The letters of the short form, by thousands: a long reaches no further than the quintillions.</summary>
    const string Magnitudes = "kmbtaA";

    /// <summary>An amount kept as a fraction, as the scores are: whole, it is written as <see cref="Format(long)"/> writes it ("2,030"),
    /// and otherwise to two places at most ("1,250.5").</summary>
    public static string Format(double value) =>
        value % 1 == 0 || Math.Abs(value) >= ShortenFrom ? Format((long)Math.Round(value))
        : value.ToString("#,0.##", CultureInfo.InvariantCulture);

    /// <summary>A count written after an icon or a name, grouped as every amount is: "×5,900".</summary>
    public static string Times(long value) => "×" + Format(value);

    const int CountedText = 762700;

    /// <summary>How the game says a count of a named thing in its words, the one way for every item name: in English the name then
    /// its count, as "Lemon ×3", for the names have no plural forms; in Chinese with its measure word, "3个柠檬". One is the name
    /// alone.</summary>
    public static string Counted(string name, long count) =>
        count == 1 ? name : LocalizationManager.GetString(CountedText, Format(count), name);

    /// <summary>An amount that the player cannot afford is red, and the button it stands on grey.</summary>
    public void Show(int itemId, long value, bool affordable = true) => Show(itemId, Format(value), affordable);

    public void Show(int itemId, string text, bool affordable = true) =>
        Show(ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)?.res, text, affordable);

    /// <summary>With no icon address, only the text is shown.</summary>
    public void Show(string? iconAddress, string text, bool affordable = true)
    {
        canPay = null;
        Draw(iconAddress, text, affordable);
    }

    /// <summary>A price that is red for as long as <paramref name="canPay"/> says the player cannot pay it, as the purse fills or empties
    /// while it is shown.</summary>
    public void ShowPrice(int itemId, string text, Func<bool> canPay)
    {
        Draw(ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)?.res, text, canPay());
        this.canPay = canPay;
    }

    protected override void OnUpdate()
    {
        if (canPay is not null && canPay() != affordable) Paint(!affordable);
    }

    void Draw(string? iconAddress, string text, bool affordable)
    {
        icon.Show(iconAddress);
        icon.Node.Active = icon.Sprite is not null;
        amount.Text = text;
        Paint(affordable);
    }

    void Paint(bool affordable)
    {
        this.affordable = affordable;
        PaintAmount();
    }

    /// <summary>Draws the amount red while it cannot be paid, as the button under it is drawn again. On a locked button an amount that
    /// can be paid keeps the button's grey outline, not its tone's: nothing on a button that waits for a star reads as ready to go,
    /// however often the price is shown again while it waits.</summary>
    internal void PaintAmount() =>
        amount.Style = !affordable ? style with { Color = Palette.Shortage, Outline = style.Outline is null ? null : Palette.Cream }
            : Node.Parent?.Get<Kit.ButtonLook>() is { IsLocked: true } && style.Outline is not null
                ? style with { Outline = Color.Hex(Kit.LockedOutline) }
                : style;
}
