/*
 * Lays out the purchase window: the item paid on the left, the item received on the right, a count
 * with minus and plus buttons, the tip on the level reached, and the buy button. The icons and
 * amounts are left empty here, as OnShow sets the sprites and RefreshNumText the numbers. Typing
 * in the count field is not wired here but in OnEnable, through the field's Changed event.
 */
namespace LanternLane.Pass;

partial class PassRedeemPanelBase
{
    InputField buyCount = null!;
    Image costIcon = null!, rewardIcon = null!, btnIcon = null!;
    Label costNum = null!, rewardNum = null!, btnText = null!, tipText = null!;

    protected override Node Build() =>
        Kit.Window(PassText.BuyLevels, Hide,
            Kit.Row(
                Kit.Column(Kit.Icon(out costIcon, 110), Kit.Text(out costNum, Lettering.Heading.OneLine)).Cross(Align.Center).Gap(6),
                Kit.Icon("sign-arrow", 64),
                Kit.Column(Kit.Icon(out rewardIcon, 110), Kit.Text(out rewardNum, Lettering.Golden.OneLine)).Cross(Align.Center).Gap(6))
                .Gap(40).Justify(Align.Center),
            Kit.Row(
                Kit.IconButton("pass-minus", OnSubBtnClick, 84).Named("Minus"),
                Kit.Input(out buyCount).Width(300),
                Kit.IconButton("plus", OnAddBtnClick, 84).Named("Plus")).Gap(20).Justify(Align.Center),
            Kit.Text(out tipText, Lettering.Good),
            Kit.Row(
                Kit.Button(OnRedeemBtnClick, theme.Accent, Kit.Icon(out btnIcon, 56), Kit.Text(out btnText, Lettering.Outlined.OneLine))
                    .Named("Redeem")).Justify(Align.Center));
}
