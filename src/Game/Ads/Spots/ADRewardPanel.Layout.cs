/*
 * Lays out the reward window and keeps, through the out parameters, the widgets that OnShow fills,
 * so Build must run before it.
 */
namespace LanternLane.Ads;

partial class ADRewardPanel
{
    Image Img = null!;
    /// <summary>
    /// Pitch() reads Txt and pitch back as the ad card's words.
    /// </summary>
    Label Txt = null!, itemName = null!, pitch = null!, today = null!;
    Node visitor = null!;

    /// <summary>
    /// Cancel's text 645052 equals PitchBase; types start at 1, so pitches start at 645053.
    /// </summary>
    protected override Node Build() =>
        Kit.Window(TitleText, Hide,
            Kit.Text(out pitch),
            EntryCard.Stage(Kit.Row(
                Kit.Figure(new Puppet(AdSpotTemplates.VisitorLook, "show"), 1.9f).As(out visitor),
                Kit.Column(Kit.Icon(out Img, 230), Kit.Text(out Txt, Lettering.Title), Kit.Text(out itemName, Lettering.Heading))
                    .Gap(0).Cross(Align.Center)).Gap(70).Height(420)),
            Kit.Text(out today, Lettering.Note),
            Kit.Row(Kit.Button(645052, OnCancel, Tone.Gold).Named("Cancel"), Kit.AdButton(645011, OnWatch).Named("Ad")),
            POPWindows.Build());
}
