/*
 * Compares the register's gold with the last shown amount on each update, rewriting the label and
 * switching the bubble only on a change. Init must run before the first update or tap, as both use
 * the register.
 */
namespace LanternLane.Simulation;

/// <summary>The gold waiting in the self-service register; a tap collects it.</summary>
public sealed class CashRegisterHudItem : HudItem
{
    const float FloatSeconds = 1.2f;
    const float FloatPixels = 70;

    CashRegister cashRegister = null!;
    Node bubble = null!;
    Label goldText = null!;
    Label collectText = null!;
    /// <summary>
    /// Starts at -1 so that a first reading of 0 still counts as a change and hides the bubble.
    /// </summary>
    int shownGold = -1;

    public void Init() => cashRegister = Restaurant.Current.CashRegister;

    public void OnCollect() => cashRegister.Collect(isTips: false);

    /// <summary>Lets a collected amount float up.</summary>
    public void ShowTiaozi(int gold)
    {
        var text = collectText.Node;
        collectText.Text = $"+{PriceTag.Format(gold)}";
        text.StopTweens();
        // Fades slowly at first: at t = 0.5 the text is 35 pixels up with alpha 0.75.
        Tweens.Value(text, 0, 1, FloatSeconds, t => (text.Position, text.Alpha) = (new(0, FloatPixels * t), 1 - t * t));
    }

    public void RefreshGoldText()
    {
        if (shownGold == cashRegister.Gold)
            return;

        shownGold = cashRegister.Gold;
        goldText.Text = PriceTag.Format(shownGold);
        bubble.Active = shownGold > 0;
    }

    protected override void OnUpdate() => RefreshGoldText();

    [Template("Prefabs/Hud/CashRegisterHudItem.prefab")]
    static Node Build() => new CashRegisterHudItem().Layout();

    Node Layout()
    {
        var holder = Bubbles.Tappable(this, "bubble-bill", OnCollect);
        bubble = holder.Children[0].With(Kit.Text(out goldText, Lettering.Golden.OneLine).Size(200, 44).On(Anchor.Top));
        // Hangs on the holder, not the bubble, so the floating amount stays visible when zero gold
        // hides the bubble.
        return holder.With(Kit.Text(out collectText, Lettering.Golden.OneLine).Size(240, 48));
    }
}
