/*
 * Builds the page from one card node per MonopolyMapConfig row and keeps the cards' components in
 * a field, so RefreshItems can update them later without rebuilding.
 */
namespace LanternLane.MiniGames;

partial class MonopolyHomePanel
{
    MonopolyHomeCountryItem[] cards = [];

    protected override Node Build()
    {
        // ToArray builds the nodes once; a lazy query would make a second set for the column,
        // other than the one held in cards.
        var rows = ConfigMgr.Instance.Rows<MonopolyMapConfig>().Select(MonopolyHomeCountryItem.Build).ToArray();
        cards = [.. rows.Select(node => node.Get<MonopolyHomeCountryItem>()!)];
        return Kit.Page(title: MonopolyText.HomeTitle, onClose: OnClosePanel,
            Kit.Scroll(Kit.Column(rows).Gap(22)).Fill(),
            Kit.Row(
                Kit.RoundButton("monopoly-icon-workshop", MonopolyText.WorkshopTitle, OnWorkShopPanel, Tone.Gold).Named("Workshop"),
                Kit.Space(),
                Kit.RoundButton("home-help", MonopolyText.GuideTitle, OnGuidePanel, Tone.Green).Named("Guide")).Pad(30, 0).Height(150));
    }
}
