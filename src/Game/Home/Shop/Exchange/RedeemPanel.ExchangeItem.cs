/*
 * Holds the quantity chosen for one clover offer and draws its controls. Minus, plus and slider
 * all end in Choose, which clamps the number and redraws whatever depends on it; Refresh calls
 * Choose too, after clovers or counts have changed. The trade itself is left to the onExchange
 * callback, which reads Quantity.
 */
namespace LanternLane.Home;

partial class RedeemPanel
{
    /// <summary>The terms of an offer: <c>Num</c> things for <c>Cost</c> clovers. A limit of 0 or less is none.</summary>
    public sealed record Offer(ExchangeType Type, int Name, string Picture, int Quality, int LimitCount = 20, int Cost = 20, int Num = 1);

    /// <summary>One offer on the panel, with the quantity chosen for it.</summary>
    public sealed class ExchangeItem(Offer offer)
    {
        const int QuantityText = 3465, OwnText = 3487, RemainText = 7368;

        PriceTag costText = null!;
        Button exchangeBtn = null!;
        Label remtimesText = null!;
        /// <summary>
        /// These stay null for the blind box, which has no quantity to choose; hence the
        /// null-conditional access below.
        /// </summary>
        Label? exchangeText, ownText;
        Slider? slider;
        Node? fewer, more;

        public ExchangeType Type => offer.Type;
        public int LimitCount => offer.LimitCount;
        public int Cost => offer.Cost;
        public int Num => offer.Num;
        public bool IsBlindBox => Type == ExchangeType.菜品锅底盲盒;
        /// <summary>
        /// No limit becomes int.MaxValue, so that in Most the clovers alone decide.
        /// </summary>
        public int Remtimes => LimitCount <= 0 ? int.MaxValue : Math.Max(0, LimitCount - Save.GetExchangeItemCount((int)Type));
        public int Quantity { get; private set; } = 1;

        /// <summary>
        /// With 130 clovers, a cost of 20 and 4 trades left, this is min(4, 6) = 4. Cost must not
        /// be 0.
        /// </summary>
        int Most => Math.Min(Remtimes, Save.GetIntegral() / Cost);

        /// <summary>
        /// The slider's share from 0 to 1 is spread over 1 to Most: at Most 5, a share of 0.5 gives
        /// 1 + 2 = 3. Choose turns 3 back into (3 - 1) / (5 - 1) = 0.5.
        /// </summary>
        public Node Build(Action onExchange) =>
            Kit.Banner(Kit.Showcase(offer.Picture, offer.Quality, margin: 24).Height(228),
                Kit.Row(Kit.Text(offer.Name, Lettering.Heading.Left).Grow(), Kit.Text(out remtimesText, Lettering.Note.OneLine)),
                IsBlindBox ? Kit.Text(650087, Lettering.Note.Left) : Kit.Row(
                    Kit.IconButton("sign-minus", () => Choose(Quantity - 1), 64).Named("Fewer").As(out fewer),
                    Kit.Slider(out slider, share => Choose(1 + (int)MathF.Round(share * (Most - 1)))).Grow(),
                    Kit.IconButton("plus", () => Choose(Quantity + 1), 64).Named("More").As(out more)).Gap(14),
                Kit.Row(
                    IsBlindBox
                        ? Kit.Space()
                        : Kit.Column(Kit.Text(out exchangeText, Lettering.Body.Left), Kit.Text(out ownText, Lettering.Note.Left))
                            .Gap(0).Grow(),
                    Kit.SmallPriceButton(out costText, onExchange).Width(220).Named("Trade").As(out exchangeBtn)))
                .Named($"Offer{(int)Type}");

        public void Refresh()
        {
            exchangeBtn.Interactable = Most >= 1;
            remtimesText.Text = LimitCount > 0 ? LocalizationManager.GetString(RemainText, Remtimes) : "";
            int owned = Type == ExchangeType.突破道具 ? Save.GetLimitCutPoint() : Save.GetStaffTrainPoint();
            ownText?.Text = LocalizationManager.GetString(OwnText, owned);
            // Clamps the old choice to the new Most: 5 drops to 2 when only 2 can still be paid
            // for, and a 0 rises to 1 once a trade is possible again.
            Choose(Quantity);
        }

        void Choose(int quantity)
        {
            // The lower bound comes first so that a Most of 0 wins and gives 0; Math.Clamp would
            // throw with 1 above 0. The blind box stays at 1 even when it cannot be paid for.
            Quantity = IsBlindBox ? 1 : Math.Min(Math.Max(quantity, 1), Most);
            // At a Most of 1 the division would be by zero, so the slider stands full for 1 and
            // empty for 0.
            slider?.SetSilently(Most > 1 ? (Quantity - 1f) / (Most - 1) : Most);
            exchangeText?.Text = LocalizationManager.GetString(QuantityText, Quantity);
            // At quantity 0 the tag still shows the price of one.
            costText.ShowCost(ItemId.Clover, Cost * Math.Max(Quantity, 1));
            // A step that can change nothing is drawn grey: with no clovers for one more, the plus had stayed live and silent.
            fewer?.Get<Button>()!.Interactable = Quantity > 1;
            more?.Get<Button>()!.Interactable = Quantity < Most;
        }
    }
}
