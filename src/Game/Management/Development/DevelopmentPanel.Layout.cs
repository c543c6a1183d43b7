/*
 * Builds the controls that the rest of DevelopmentPanel fills and switches. The page holds the
 * tabs, the vessel, a row of ingredients for each tab and the two draw buttons, with the odds
 * window laid over it. Both ingredient rows are built together from the settings, and Refresh
 * activates the one that belongs to the selected tab. Texts and prices are also written by
 * Refresh, so the title given here is just a starting value.
 */
namespace LanternLane.Management;

partial class DevelopmentPanel
{
    TabController tabController = null!;
    Label titleText = null!, descriptionText = null!, probabilityText = null!, developmentTimesText = null!;
    PriceTag integralTag = null!, tenPrice = null!, onePrice = null!;
    Image vessel = null!;
    ListView listView = null!;
    /// <summary>
    /// Cells gathers the DevelopmentItem components below potDevItems or foodDevItems, so whatever
    /// stands in the active row is what a draw checks and spends.
    /// </summary>
    Node potDevItems = null!, foodDevItems = null!, probabilityView = null!, tenButton = null!, oneButton = null!;

    /// <summary>
    /// Closing the odds turns off probabilityView alone and leaves the page open; OnShow turns it
    /// off too, so the panel does not open with the odds still up.
    /// </summary>
    protected override Node Build() => Kit.Stack(
        Kit.Page(title: FoodTitle, onClose: Hide,
            Kit.Tabs(out tabController, Refresh, (FoodTab, 8123), (PotTab, 8124)),
            Kit.Well(
                Kit.Stack(
                    Kit.Sunburst(820),
                    Kit.Icon(out vessel, 600),
                    new Node().With(RecieveFusionBasePanel.Steam()).On(Anchor.Center, 0, 130),
                    Kit.Row(Kit.Pill(Kit.Price(out integralTag, Lettering.Light)),
                        Kit.SmallButton(632001, () => Panels.Show<RedeemPanel>(), Tone.Gold)).Gap(10).At(Anchor.TopLeft, 6, -10),
                    Kit.RoundButton("icon-fusion", 630000, GoToBoard).At(Anchor.TopRight, -20, -10)).Fill(),
                Kit.Row(Rules.PotDevConfigs.Select(DevelopmentItem.Build)).As(out potDevItems),
                Kit.Row(Rules.FoodDevConfigs.Select(DevelopmentItem.Build)).Gap(48).As(out foodDevItems),
                Kit.Text(out descriptionText, Lettering.Small).Margin(left: 30, right: 30, bottom: 10)).Fill(),
            Kit.Inset(Kit.Row(Kit.Text(out probabilityText, Lettering.Body.Left).Grow(),
                Kit.SmallButton(632002, OnProbabilityClick, Tone.Blue))),
            Kit.Text(out developmentTimesText, Lettering.Note),
            Kit.Row(Kit.PriceButton(out tenPrice, OnDevelopment10, 632004, Tone.Gold).Width(400).Named("Ten").As(out tenButton),
                Kit.PriceButton(out onePrice, OnDevelopment, 632003).Width(400).Named("One").As(out oneButton)))
            .Titled(out titleText),
        Kit.Overlay(Kit.Window(title: 632002, onClose: () => probabilityView.Active = false,
            Kit.List(out listView, OddsRow).Height(1100))).As(out probabilityView)).Fill();

    /// <summary>
    /// The parts are named because OnProbabilityClick finds them by "icon", "dish", "owned" and
    /// "prob" when it fills a row. A name changed here must change there, or the lookup gives null
    /// and the binding fails. The check mark is shown for foods already unlocked.
    /// </summary>
    static Node OddsRow() =>
        Kit.Sheet(Kit.Row(
            Kit.Icon(out _, 84).Named("icon"),
            Kit.Text("", Lettering.Body.Left).Grow().Named("dish"),
            Kit.Icon("sign-check", 48).Named("owned"),
            Kit.Text("", Lettering.Note.OneLine).Named("prob"))).Pad(new Insets(22, 8, 22, 16));
}
