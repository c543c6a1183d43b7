/*
 * Builds the invitation window and, through out parameters, fills the fields that OnShow and its
 * helpers write to later. The texts start empty, and the button presses go to the handlers of the
 * same class.
 */
namespace LanternLane.PotCards;

partial class PotCardHomePanel
{
    /// <summary>Sending the guest off is paid with an ad: under "Send away" the button says "Watch an ad".</summary>
    const int SendAwayText = 700042, WatchAdText = 764054;
    const int Title = 700040, PlayText = 700041, RulesText = 700043, ChipsNote = 700044;

    /// <summary>
    /// Null until Build has run, so nothing may touch these fields before the window is built.
    /// </summary>
    Label talkTxt = null!, nameTxt = null!, remainTxt = null!;
    PriceTag fee = null!;
    Image roleIcon = null!;
    RollAndFly fly = null!;
    Node speech = null!;
    CustomerFavorPanel favorPanel = null!;

    protected override Node Build()
    {
        var amount = Kit.Text("", Lettering.Heading.OneLine);
        var icon = Kit.Icon("Ui/Icon/Item/PotCardChip.png", 56);
        // The component works on the same label and icon that are placed in the cost row below,
        // where With attaches it. The lambda makes a new icon at each call, which leaves the one
        // in the row in its place.
        fly = new RollAndFly(amount.Get<Label>()!, icon, () => Kit.Icon("Ui/Icon/Item/PotCardChip.png", 56)) { FlySound = Sfx.Coin };
        return Kit.Window(title: Title, onClose: Hide,
            Kit.Row(
                Kit.Column(Kit.Icon(out roleIcon, 220), Kit.Text(out nameTxt, Lettering.Heading.OneLine)).Gap(4).Width(260),
                Kit.Column(
                    Kit.Surface("speech", Kit.Text(out talkTxt, Lettering.Body)).Pad(new Insets(30, 16, 30, 20)).As(out speech),
                    Kit.Text(out remainTxt, Lettering.Note)).Gap(16).Grow()),
            CustomerFavorPanel.Build(out favorPanel),
            Kit.Inset(Kit.Row(
                    Kit.Row(icon, amount).Gap(8).With(fly),
                    Kit.Space(),
                    Kit.SmallButton(RulesText, OnRuleBtnBeClick, Tone.Gold).Named("Rules"),
                    Kit.IconButton("sign-plus", OnChipsBtnClick, 72).Named("Chips")),
                Kit.Text(ChipsNote, Lettering.Fine.Left)).Named("Cost"),
            Kit.Row(SendAway(), Kit.PriceButton(out fee, OnPlayBtnClick, PlayText).Named("Play")))
            .Width(980);
    }

    /// <summary>
    /// The negative gap pulls the two lines together, so that they read as one caption beside the
    /// video icon.
    /// </summary>
    Node SendAway() => Kit.Button(OnADLeaveBtnclick, Tone.Plum, Kit.Icon("icon-video", 52),
            Kit.Column(Kit.Text(SendAwayText, Tone.Plum.Letters(Lettering.Heading.OneLine)), Kit.Text(WatchAdText, Tone.Plum.Letters(Lettering.Fine.OneLine)))
                .Gap(-4))
        .Named("SendAway");
}
