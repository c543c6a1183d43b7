namespace LanternLane.Home;

/// <summary>The ways to more action points: the daily free ones, ads and exchanges.</summary>
public sealed class AddEnergyPanel : BaseUI
{
    public void GoPayCard() => AdvertisingCardPanel.ShowInsteadOf(this);

    public void HidePanel() => Hide();

    protected override Node Build() =>
        Kit.Window(645031, HidePanel,
            Kit.Text(645033),
            Kit.Well(Kit.Grid(3, [ShopAdItem.ActionPoints(), .. AdSettings.Current.EnergyExchanges.Select(AddEnergyItem.Build)])
                .Gap(12)).Pad(14),
            POPWindows.Build(GoPayCard));
}
