/*
 * Lays out the card for one drawn food. Build fills the fields through its out parameters, and
 * ShowResult then writes the texts, prices and picture and switches the optional parts on or off
 * for each result. OK and Escape both go through OnHidePanel, which leads on to the next new food
 * or the summary, so a plain Hide in its place would cut a ten-fold draw short.
 */
namespace LanternLane.Management;

partial class RecievePanel
{
    Label titleText = null!, nameText = null!, infoText = null!, tipsText = null!, scoreText = null!;
    Image iconImage = null!;
    PriceTag buyTag = null!, saleTag = null!;
    Node rareTrans = null!, scoreTrans = null!, newEffectTrans = null!;

    /// <summary>
    /// NewTitle is only the starting title: Titled hands out the label because ShowResult changes
    /// it for a repeat.
    /// </summary>
    protected override Node Build() =>
        Kit.Window(title: NewTitle, onClose: null,
            Kit.Stack(
                Kit.Stack(Kit.Sunburst(780), new Node().With(Sparkles()).On(Anchor.Center)).Cover().As(out newEffectTrans),
                Kit.Picture(out iconImage).Size(500, 420),
                Kit.Ribbon(632032, Tone.Plum).At(Anchor.TopLeft, 40, -20).As(out rareTrans)).Height(460),
            Kit.Text(out nameText, Lettering.Large),
            Kit.Text(out infoText, Lettering.Note),
            Kit.Inset(
                Kit.Fact(632033, Kit.Price(out buyTag, Lettering.Body)),
                Kit.Fact(632034, Kit.Price(out saleTag, Lettering.Body)),
                Kit.Fact(632035, Kit.Text(out scoreText, Lettering.Good.OneLine)).As(out scoreTrans)),
            Kit.Text(out tipsText, Lettering.Warning),
            Kit.Row(Kit.Button(DialogText.Ok, OnHidePanel).Named("Ok").With(new EscapeMonitor(OnHidePanel))))
        .Titled(out titleText);

    static Emitter Sparkles() =>
        new(Art.Get("fusion-spark")) { Count = 3, Interval = 0.2f, Spread = 360, Distance = 380, Life = 1.3f, Size = (2.2f, 0.8f) };
}
