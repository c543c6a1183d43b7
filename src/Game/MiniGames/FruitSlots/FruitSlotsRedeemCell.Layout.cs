/*
 * Builds the node of one shop cell and wires its controls to the redeeming half of the class.
 * Build creates the component, and Layout fills the fields that RefreshUI and Choose later write
 * to, so it must run before either. Only goods sold by the amount get a stock text, a slider and
 * the two step buttons.
 */
namespace LanternLane.MiniGames;

partial class FruitSlotsRedeemCell
{
    const int SoldOutText = 786021;

    /// <summary>
    /// These stay null for goods that are one of a kind, so code shared by both sorts must check
    /// for null.
    /// </summary>
    Label? stockText, rewardText;
    Slider? slider;
    PriceTag costText = null!;
    Button rewardBtn = null!;
    Node soldOutTrans = null!;

    /// <summary>The titles and pictures of the kinds of goods.</summary>
    static readonly (int Title, int Info, string Picture)[] kinds =
    [
        (0, 0, ""),
        (786010, 786011, "Ui/Icon/Item/TrainingBook.png"),
        (786012, 786013, "Ui/Icon/Item/DriedFish.png"),
        (786014, 786015, "fruit-slots-wardrobe"),
        (786016, 786017, "fruit-slots-dish"),
        (786018, 786019, "fruit-slots-staff"),
        (786018, 786019, "fruit-slots-staff"),
    ];

    public static Node Build(FruitMachineConfig config, Action onRedeemed)
    {
        var cell = new FruitSlotsRedeemCell(config);
        return cell.Layout(onRedeemed);
    }

    Node Layout(Action onRedeemed)
    {
        // The row is picked by itemType and clamped to the table: 9 shows row 6, and -1 the blank
        // row 0.
        var (title, info, picture) = kinds[Math.Clamp(config.itemType, 0, kinds.Length - 1)];
        // The slider's share is spread over 1 to Most: with Most at 11, a share of 0.5 gives 1 + 5
        // = 6 units.
        return Kit.Banner(Kit.Showcase(picture, 4, margin: 24).Height(200),
            Kit.Row(Kit.Text(title, Lettering.Heading.Left).Grow(), ByAmount ? Kit.Text(out stockText, Lettering.Note.OneLine) : null),
            Kit.Text(info, Lettering.Note.Left),
            ByAmount ? Kit.Row(
                Kit.IconButton("sign-minus", () => OnJiaJian(false), 64).Named("Less"),
                Kit.Slider(out slider, share => Choose(1 + (int)MathF.Round(share * (Most - 1)))).Grow(),
                Kit.IconButton("plus", () => OnJiaJian(true), 64).Named("More")).Gap(14) : null,
            Kit.Row(
                ByAmount ? Kit.Text(out rewardText, Lettering.Body.Left).Grow() : Kit.Space(),
                Kit.Badge(SoldOutText).As(out soldOutTrans),
                Kit.SmallPriceButton(out costText, () =>
                {
                    // Redeeming comes first so that onRedeemed redraws from the new score and
                    // ownership; it is called after a refusal too.
                    OnRewardWithSlider();
                    onRedeemed();
                }, Tone.Gold).Width(220).Named("Redeem").As(out rewardBtn)))
            .Named($"Redeem{config.itemType}").With(this);
    }
}
