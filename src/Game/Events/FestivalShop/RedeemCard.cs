namespace LanternLane.Events;

/// <summary>The card of a festival shop's entry: a picture and a name over a price button, or over a mark once it is had.</summary>
public static class RedeemCard
{
    public static Node Build(
        out Card card, Action onBuy, out PriceTag price, out Node buy, out Node got, out Label gotText, Node? detail = null) =>
        Kit.Card(out card, onBuy, detail,
            Kit.SmallPriceButton(out price, onBuy).Named("Buy").As(out buy),
            Kit.Row(Kit.Icon("sign-check", 44), Kit.Text(out gotText, Lettering.Good.OneLine)).Gap(6).As(out got).Hidden());
}
