/*
 * Lays out the park page with one tile per configured pool and fills the tiles' prizes. Ride
 * builds a tile and records its changeable nodes in rideViews; ShowRides later goes through that
 * list. It runs when the park is shown and again when a ride's window closes, so draws made there
 * appear here.
 */
namespace LanternLane.Events;

partial class AmusementParkPanel
{
    const int TitleText = 786120, MottoText = 786121, ShopText = 786116, PrizesText = 796000, WonText = 796001, HowText = 796002;
    const int PrizesShown = 4;
    /// <summary>
    /// Names and pictures go to the pools by position and repeat when there are more pools than
    /// entries: a third pool, index 2, takes entry 2 % 2 = 0.
    /// </summary>
    static readonly (int Name, string Picture)[] rides = [(786122, "park-carousel"), (786123, "park-wheel")];

    Label EndTimeText = null!;
    readonly List<(int Pool, Node Prizes, Label Won)> rideViews = [];

    protected override Node Build()
    {
        var pools = DoubleElevenSettings.Current.ParkPools;
        return Kit.Page(TitleText, Hide,
            Kit.Text(MottoText, Lettering.Body),
            Kit.Row(Kit.Countdown(out EndTimeText)),
            Kit.Grid(2, pools.Select((pool, i) => Ride(pool, i))).Gap(24),
            Kit.Text(HowText, Lettering.Note),
            Kit.Space(),
            Kit.Row(Kit.Button(ShopText, OnJumpToShop, Tone.Blue).Named("Shop")));
    }

    Node Ride(int pool, int i)
    {
        var node = Kit.Tile(
            Kit.Showcase(rides[i % rides.Length].Picture, 4, margin: 20).Height(680),
            Kit.Text(rides[i % rides.Length].Name, Lettering.Heading),
            Kit.Text(PrizesText, Lettering.Caption.OneLine),
            Kit.Row().Gap(6).As(out Node prizes),
            Kit.Text(out Label won, Lettering.Note.OneLine),
            Kit.Row(Kit.SmallButton(786128, () => OnJumpToPoolPanel(pool), Tone.Plum)))
            .OnTap(() => OnJumpToPoolPanel(pool)).Named($"Ride{i + 1}");
        rideViews.Add((pool, prizes, won));
        return node;
    }

    /// <summary>Each ride's prizes, those that come once first, and how many of those the player has already won.</summary>
    public void ShowRides()
    {
        foreach (var (pool, prizes, won) in rideViews)
        {
            var row = ConfigMgr.Instance.GetConfig<NewDroppingConfig>(pool);
            // A pool without a config row is skipped, and its tile keeps what it last showed.
            if (row is null) continue;
            var drawn = new GiftPool(row, true);
            // Unique sub-pools move to the front; OrderBy is stable, so the configured order holds
            // within each group.
            var subPools = row.items.Select(GiftPool.SubPool).OrderBy(sub => sub.droppingType == GiftPool.Unique ? 0 : 1);
            int shown = 0, once = 0, taken = 0;
            prizes.DestroyChildren();
            foreach (var sub in subPools)
                foreach (var (gift, _) in GiftPool.Primaries(sub))
                {
                    if (sub.droppingType == GiftPool.Unique)
                    {
                        once++;
                        if (drawn.IsFlagged(sub.id, gift.id)) taken++;
                    }
                    // Goes on instead of stopping, so unique prizes beyond the fourth cell are
                    // still counted. With 6 unique prizes, 2 of them won, 4 cells appear and the
                    // label gets 2 and 6.
                    if (shown++ >= PrizesShown) continue;
                    prizes.AddChild(Kit.Slot(out var slot, 96));
                    GiftPoolManager.Instance.GetItemData(gift).ShowIn(slot);
                }
            // A ride without unique prizes hides the label.
            won.Node.Active = once > 0;
            won.Text = LocalizationManager.GetString(WonText, taken, once);
        }
    }
}
