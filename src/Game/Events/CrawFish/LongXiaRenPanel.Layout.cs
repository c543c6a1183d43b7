/*
 * Lays out the angler's offer: his portrait, the bait on sale and two buttons. RefreshTexts fills
 * rewardText and costText on show; the window's own close and the later button both end in
 * OnCancel, and the price button in OnGet.
 */
namespace LanternLane.Events;

partial class LongXiaRenPanel
{
    const int TitleText = 730045, OfferText = 730046, LaterText = 730047;

    Label rewardText = null!;
    PriceTag costText = null!;

    protected override Node Build() =>
        Kit.Window(TitleText, OnCancel,
            Kit.Row(
                Kit.Figure(new Puppet(CrawFishTemplates.AnglerLook, "portrait"), 1.5f),
                Kit.Column(
                    Kit.Text(OfferText, Lettering.Body.Left),
                    Kit.Well(Kit.Row(Kit.Icon("Ui/Icon/Item/Bait.png", 96), Kit.Text(out rewardText, Lettering.Large.OneLine)).Gap(12))
                ).Gap(16).Grow()).Gap(20),
            Kit.Row(
                Kit.Button(LaterText, OnCancel, Tone.Gold),
                Kit.PriceButton(out costText, OnGet).Named("Get")).Gap(24));
}
