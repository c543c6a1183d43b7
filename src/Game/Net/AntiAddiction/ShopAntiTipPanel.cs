namespace LanternLane.Network;

/// <summary>Explains the limits on what a minor may spend.</summary>
public sealed class ShopAntiTipPanel : AccountTip<ShopAntiTipPanel>
{
    protected override Node Build() =>
        Window(535112, Close, Kit.Inset(Kit.Text(535115, Lettering.Body.Left)), Kit.Row(Kit.Button(LoginText.Ok, Close)));
}
