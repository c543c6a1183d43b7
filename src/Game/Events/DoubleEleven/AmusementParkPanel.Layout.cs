namespace LanternLane.Events;

partial class AmusementParkPanel
{
    const int TitleText = 786120, MottoText = 786121, ShopText = 786116;
    static readonly (int Name, string Picture)[] rides = [(786122, "park-carousel"), (786123, "park-wheel")];

    Label EndTimeText = null!;

    protected override Node Build()
    {
        var pools = DoubleElevenSettings.Current.ParkPools;
        return Kit.Page(TitleText, Hide,
            Kit.Text(MottoText, Lettering.Body),
            Kit.Row(Kit.Countdown(out EndTimeText)),
            Kit.Grid(2, pools.Select((pool, i) => Kit.Tile(
                Kit.Showcase(rides[i % rides.Length].Picture, 4, margin: 20).Height(560),
                Kit.Text(rides[i % rides.Length].Name, Lettering.Heading),
                Kit.Row(Kit.SmallButton(786128, () => OnJumpToPoolPanel(pool), Tone.Plum))).OnTap(() => OnJumpToPoolPanel(pool)).Named($"Ride{i + 1}"))).Gap(24),
            Kit.Space(),
            Kit.Row(Kit.Button(ShopText, OnJumpToShop, Tone.Blue).Named("Shop")));
    }
}
