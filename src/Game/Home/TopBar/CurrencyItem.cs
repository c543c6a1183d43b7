using LanternLane.PotCards;

namespace LanternLane.Home;

/// <summary>The currencies that have a counter; each value is the item's id.</summary>
public enum CurrencyType { Gold = 2001, Diamond = 2002, PotCardChip = 2073, CapsuleToysCoin = 2074 }

/// <summary>A counter for one currency, to put on any panel. A tap leads to where more can be had.</summary>
public sealed class CurrencyItem(CurrencyType type, Label numText) : Component
{
    /// <summary>Says what the egg machine's coins are for, and where they come from.</summary>
    const int CapsuleCoinsText = 700303;

    public static Node Build(CurrencyType type, float width = 240)
    {
        string icon = ConfigMgr.Instance.GetConfig<ItemConfig>((int)type)!.res;
        return Kit.Counter(icon, out var amount, SourceOf(type)).Width(width).Named(type.ToString()).With(new CurrencyItem(type, amount));
    }

    public static void OfferMore(CurrencyType type) => SourceOf(type)?.Invoke();

    protected override void OnAwake() => this.Listen(type switch
    {
        CurrencyType.Gold => MsgType.GoldChange,
        CurrencyType.Diamond => MsgType.DiamondChange,
        CurrencyType.PotCardChip => MsgType.PotCardChipChange,
        _ => MsgType.CapsuleToysCoinChange,
    }, OnDataChange);

    protected override void OnEnable() => OnDataChange();

    static Action? SourceOf(CurrencyType type) => type switch
    {
        CurrencyType.Gold => () => GetMoneyPanel.ShowPanel(),
        CurrencyType.Diamond => () => UIManager.Instance.Show<IAPPanel>(),
        CurrencyType.PotCardChip => () => UIManager.Instance.Show<PotCardTipPanel>(exclusive: false),
        CurrencyType.CapsuleToysCoin => () => Toast.ShowByLangId(CapsuleCoinsText),
        _ => null,
    };

    void OnDataChange() => numText.Text = PriceTag.Format(BagManager.Instance.GetItemNum((int)type));
}
