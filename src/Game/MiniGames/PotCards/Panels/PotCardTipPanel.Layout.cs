/*
 * Builds the chips window and keeps the labels and nodes that InitData, RefreshBtn, RefreshTime
 * and RefreshUI change later. The timed claim and the weekly gift each have a row in which the
 * buttons for all states are laid out side by side; code switches them on and off and doesn't
 * rebuild the row.
 */
namespace LanternLane.PotCards;

partial class PotCardTipPanel
{
    const int Title = 700050, HowText = 700051, FreeText = 700052, WeeklyTitle = 700054, WeeklyText = 700055,
        TakenText = 700056, ClaimText = 700060, ShopText = 700057, ToGardenText = 700058, ClaimTitle = 700059;

    Label rewardTxt = null!, cdTxt = null!, diamondTxt = null!, weeklyTxt = null!, chipsTxt = null!;
    /// <summary>
    /// RefreshUI shows btnObj and buyBtn together or not at all. RefreshBtn shows exactly one of
    /// getBtn and recievedBtn, depending on the weekly flag.
    /// </summary>
    Node btnObj = null!, buyBtn = null!, getBtn = null!, recievedBtn = null!, toGardenBtn = null!;

    /// <summary>
    /// The weekly button's red dot uses the same WeeklyDot key that OnWeeklyPurchaseBtnClick
    /// updates, so both must keep using the constant.
    /// </summary>
    protected override Node Build() =>
        Kit.Window(title: Title, onClose: Hide,
            Kit.Row(Kit.Icon("Ui/Icon/Item/PotCardChip.png", 96), Kit.Text(out chipsTxt, Lettering.Large.OneLine)).Gap(12),
            Kit.Inset(Kit.Text(HowText, Lettering.Body.Left)),
            Kit.Section(ClaimTitle),
            Kit.Row(Kit.Icon("Ui/Icon/Item/PotCardChip.png", 80), Kit.Text(out rewardTxt, Lettering.Large.OneLine), Kit.Space(),
                Kit.Text(out cdTxt, Lettering.Note.OneLine),
                Kit.AdButton(FreeText, OnADGetBtnClick).Named("Free").As(out btnObj),
                Kit.Button(OnGetBtnClick, Tone.Gold, Kit.Icon("Ui/Icon/Item/Diamond.png", 48), Kit.Text(out diamondTxt, Tone.Gold.Letters(Lettering.Heading)))
                    .Named("Buy").As(out buyBtn)).Gap(12),
            Kit.Section(WeeklyTitle),
            Kit.Row(Kit.Icon("Ui/Icon/Item/PotCardChip.png", 80),
                Kit.Column(Kit.Text(WeeklyText, Lettering.Body.Left), Kit.Text(out weeklyTxt, Lettering.Heading.Left.OneLine)).Gap(4).Grow(),
                Kit.Button(ClaimText, OnWeeklyPurchaseBtnClick, Tone.Gold).Named("Weekly").RedDot(WeeklyDot).As(out getBtn),
                Kit.Done(TakenText).As(out recievedBtn)).Gap(12),
            Kit.Row(Kit.Button(ShopText, OnShopBtnClick, Tone.Blue).Named("Shop"), Kit.Button(ToGardenText, OnCardBtnClick).Named("ToGarden").As(out toGardenBtn)))
        .Width(980);
}
