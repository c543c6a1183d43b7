/*
 * Builds the merchant's offer window and keeps the nodes that change with each offer. Build fills
 * the fields through its out arguments, and RefreshUI and OnUpdate write to them unchecked, so
 * Build has to run before either.
 */
namespace LanternLane.Events;

partial class EventPanel
{
    const int TitleText = 730100, AcceptText = 730101, DeclineText = 730102, GiveText = 730103, GetText = 730104;

    /// <summary>
    /// OnUpdate idles it while the price is lacking, yet a click must still reach OnGive, which
    /// says what is missing.
    /// </summary>
    Node accept = null!;
    Image roleImage = null!, rewardImage = null!, costImage = null!;
    /// <summary>
    /// RefreshUI has a local costName too, so the label is reached there as this.costName.
    /// </summary>
    Label roleText = null!, infoText = null!, rewardText = null!, costText = null!, costName = null!, rewardName = null!, whereFrom = null!;

    /// <summary>
    /// The window's close gets Hide alone, so the merchant stays; both buttons can end in Leave,
    /// which sends him off.
    /// </summary>
    protected override Node Build() =>
        Kit.Window(TitleText, Hide,
            Kit.Row(
                Kit.Stack(Kit.Picture("merchant-cart").Cover(), Kit.Icon(out roleImage, 180).On(Anchor.Center, 0, -6)).Size(240),
                Kit.Column(
                    Kit.Text(out roleText, Lettering.Section.OneLine),
                    Kit.Text(out infoText, Lettering.Body.Left)).Gap(12).Grow()).Gap(24),
            Kit.Well(
                Kit.Row(
                    Kit.Column(Kit.Text(GiveText, Lettering.Note.OneLine), Kit.Icon(out costImage, 120),
                            Kit.Text(out costName, Lettering.Note.OneLine).Named("CostName"),
                            Kit.Text(out costText, Lettering.Heading.OneLine).Named("Cost"))
                        .Gap(4),
                    Kit.Icon("sign-arrow", 72),
                    Kit.Column(Kit.Text(GetText, Lettering.Note.OneLine), Kit.Icon(out rewardImage, 120),
                        Kit.Text(out rewardName, Lettering.Note.OneLine).Named("RewardName"),
                        Kit.Text(out rewardText, Lettering.Heading.OneLine)).Gap(4)).Gap(60).Justify(Align.Center)),
            Kit.Text(out whereFrom, Lettering.Note).Named("WhereFrom"),
            Kit.Row(
                Kit.Button(DeclineText, OnCancel, Tone.Gold).Named("Decline"),
                Kit.Button(AcceptText, OnGive).Named("Accept").As(out accept)).Gap(24));
}
