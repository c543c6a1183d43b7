/*
 * Builds the node tree of one day's row and sets the fields through which SetItem later changes
 * it. Build makes the component and Layout attaches it to the finished sheet, so the fields are
 * null until Layout has run. The claim buttons call handlers that claim from the calendar and then
 * run SetItem again.
 */
namespace LanternLane.Progression;

partial class SignInSevenItem
{
    Label caption = null!;
    Item freeItem = null!, adItem = null!;
    /// <summary>
    /// Both price and secondPrice show diaCost, the first on the button that pays it, the second as
    /// a note under the free gift's button; latePrice shows reissuanceCost.
    /// </summary>
    PriceTag price = null!, latePrice = null!, secondPrice = null!;
    /// <summary>
    /// The bar needs a row of its own, because SetItem hides it through its parent: placed straight
    /// in the column, it would take the caption away with it.
    /// </summary>
    ProgressBar dayBar = null!;
    Node todayMark = null!, adMark = null!, lockBtn = null!, getBtn = null!, moreTans = null!, reissuanceTrans = null!, acceptedBtn = null!;

    public static Node Build() => new SignInSevenItem().Layout();

    /// <summary>
    /// The five nodes of the inner stack share one place, so SetItem's flags alone decide which is
    /// seen. On a day not missed, moreTans shows once the free gift is taken, and acceptedBtn
    /// replaces it after the second.
    /// </summary>
    Node Layout() =>
        Kit.Sheet(
            Kit.Row(
                Kit.Column(
                    Kit.Text(out caption, Lettering.Heading),
                    Kit.Row(Kit.Progress(out dayBar, Tone.Gold).Width(150).Height(28))).Gap(8).Grow(),
                Item.Build(140).As(out freeItem),
                Kit.Text("+", Lettering.Heading.OneLine),
                Item.Build(140).As(out adItem).With(AdMark().As(out adMark)),
                Kit.Stack(
                    Kit.IconButton("lock", OnLockBtnClick).Named("Locked").As(out lockBtn),
                    Kit.Column(
                        Kit.SmallButton(685002, OnGetBtnClick).Width(220).Named("Free"),
                        Kit.Text(685035, Lettering.Note.OneLine),
                        Kit.Row(
                            Kit.Icon("icon-video", 36), Kit.Text(685036, Lettering.Note.OneLine),
                            Kit.Price(out secondPrice, Lettering.Note)).Gap(8).Named("SecondWay")).Gap(4).Width(240).As(out getBtn),
                    Kit.Column(
                        EntryCard.SmallAdButton(685030, OnAdBtnClick).Named("Ad"),
                        Kit.SmallPriceButton(out price, OnDiaBtnClick, Tone.Blue).Named("Diamonds")).Gap(10).Width(220).As(out moreTans),
                    Kit.Column(
                        Kit.Text(685031, Lettering.Note),
                        Kit.SmallPriceButton(out latePrice, OnReissuanceBtn, Tone.Blue).Named("Late"))
                        .Gap(6).Width(220).As(out reissuanceTrans),
                    Kit.Text(685032, Lettering.Good).As(out acceptedBtn)).Width(240)),
            Kit.Ribbon(685033).As(out todayMark)).Height(214).With(this);

    /// <summary>The plum video sign of the ad buttons, on the corner of the gift that an ad (or diamonds) brings, so that a line does
    /// not read as two gifts for one Collect.</summary>
    static Node AdMark() =>
        Kit.Row(Kit.Icon("icon-video", 44)).Justify(Align.Center).With(new Image(Art.Get("kit-button-small", Tone.Plum.ArtClass())))
            .Size(76, 58).On(Anchor.TopRight, -6, -6).Named("AdMark");
}
