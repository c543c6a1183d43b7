/*
 * Builds the node tree of the pack window and fills the fields that the rest of the class works
 * through. Build has to run before OnShow, which writes to endTimeText and skeletonGraphic and,
 * through RefreshUI, to the price and the buy and choose nodes. Props and Packs turn the settings
 * into one chip per prop and one card per gift pack.
 */
namespace LanternLane.Events;

partial class HalloweenPackPanel
{
    const int PackNameText = 720051, PackBlurbText = 720052;
    const int TitleText = 720050, MottoText = 720053, ChooseTitleText = 720054, GiftsText = 720055;
    const string FigureLook = "Role/QingPumpkin";

    Label endTimeText = null!, chooseLabel = null!;
    Node chooseBtn = null!, chooseTrans = null!, buyTrans = null!, boughtTrans = null!;
    TabController toggleGroup = null!;
    PriceTag price = null!;
    Puppet skeletonGraphic = null!;

    /// <summary>
    /// The figure is created with the first clip, so AnimName needs at least one entry. The bought
    /// mark and the sheet of props start hidden until RefreshUI sets them from the save. The chips'
    /// callback is empty because the choice is read from toggleGroup only when the Choose button is
    /// tapped.
    /// </summary>
    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Kit.OfferPoster("poster-halloween", 900, 450, Kit.Text(MottoText, Lettering.Outlined.Left).Width(380), out endTimeText,
                Kit.Figure(skeletonGraphic = new Puppet(FigureLook, Config.AnimName[0]), scale: 1.1f)
                    .At(Anchor.Bottom, -40, 30).OnTap(OnChangeAnimBtnClick).Named("Figure")),
            Kit.Banner(Kit.Showcase("halloween-pack", 4),
                Kit.Text(PackNameText, Lettering.Heading.Left),
                Kit.Text(PackBlurbText, Lettering.Note.Left),
                Kit.Row().Gap(8).With(new ItemCells(Config.Pack.Items)),
                Kit.Row(Kit.Space(),
                    Kit.SmallPriceButton(out price, OnBuy).Named("Buy").As(out buyTrans),
                    Kit.Done(BoughtText).Hidden().As(out boughtTrans))).Named("Pack"),
            Kit.Sheet(
                Kit.Text(ChooseTitleText, Lettering.Heading),
                Kit.Chips(out toggleGroup, () => { }, Props()),
                Kit.Row(Kit.Button(OnChooseBtnClick, Tone.Gold, Kit.Text(out chooseLabel, Lettering.Outlined.OneLine))
                    .Named("Choose").As(out chooseBtn))).Hidden().As(out chooseTrans),
            Kit.Section(GiftsText),
            Kit.Row(Packs()).Gap(14));

    static IEnumerable<(string Tag, Words Title)> Props()
    {
        for (int i = 0; i < Config.Props.Length; i++)
        {
            var item = GameDataHelp.Instance.GetFusionItemConfigById(Config.Props[i][0])!;
            // The chips must keep the order of Config.Props, since OnChooseBtnClick looks up the
            // same array by SelectedIndex: the second chip has tag "1" and gives Config.Props[1].
            yield return (i.ToString(), $"{LocalizationManager.GetString(item.name)} {PriceTag.Times(Config.Props[i][1])}");
        }
    }

    /// <summary>Fills its row with the cells of some items.</summary>
    sealed class ItemCells(int[] pairs) : Component
    {
        protected override void OnAwake() => Item.Fill(Node, pairs, 96);
    }

    static IEnumerable<Node> Packs()
    {
        foreach (var pack in Config.Packs) yield return HalloweenPackItem.Build(pack);
    }
}
