/*
 * Builds the carousel window: one page and one tab per card slot, two arrows and a button to the
 * pass. Pages and tabs are all created at once, and UpdateUI later switches them on and off by
 * slot index. The particle burst takes its life from StepSeconds, the same time for which the
 * arrows stay hidden after a step.
 */
namespace LanternLane.Home;

partial class AdvertisingCardPanel
{
    /// <summary>
    /// Entry i of each list belongs to Slots[i]. Page and Tab append as the slots are enumerated,
    /// so each must run once per slot and in order.
    /// </summary>
    readonly List<Node> pages = [], tabs = [], marks = [];
    Node arrows = null!, goToPass = null!;
    Label Lefttext = null!, Rithttext = null!;
    Emitter m_pEffect = null!;

    protected override Node Build() =>
        Window(645042,
            Kit.Text(645047),
            EntryCard.Stage(
                Kit.Stack(Slots.Select(Page)),
                new Node()
                    .With(out m_pEffect,
                        new Emitter(Art.Get("reward-glint")) { Count = 10, Spread = 360, Distance = 320, Life = StepSeconds })
                    .On(Anchor.Top, 0, -190),
                Kit.Stack(
                    Arrow("sign-previous", Left, out Lefttext).At(Anchor.TopLeft, 4, -140).Named("Left"),
                    Arrow("sign-next", Ritht, out Rithttext).At(Anchor.TopRight, -4, -140).Named("Right")).Cover().As(out arrows)),
            Kit.Row(Slots.Select(Tab)).Gap(16),
            Kit.Row(Kit.SmallButton(PassText.GoToPass, OnGoToPass, Tone.Red).Named("GoToPass")).Justify(Align.Center).As(out goToPass));

    Node Page(AdSettings.CardSlot slot)
    {
        var row = CountdownGGManager.RowOf(slot.Item)!;
        // Pages start hidden; UpdateUI reveals the selected one.
        pages.Add(Kit.Column(
            Kit.Picture(row.pic).Size(470, 330),
            Kit.Text(CardText.Name(slot.Item), Lettering.Large),
            Kit.Text(CardText.Skips(row)),
            Kit.Text(CardText.Length(row), Lettering.Section),
            slot.BuyButton(small: false)).Gap(10).Cross(Align.Center).Pad(10).Hidden());
        return pages[^1];
    }

    Node Tab(AdSettings.CardSlot slot, int index)
    {
        var row = CountdownGGManager.RowOf(slot.Item)!;
        marks.Add(Kit.Surface("kit-selection").Cover().Margin(-9, -9, -9, -1));
        var card = Kit.Sheet(Kit.Picture(row.pic).Size(156, 108), Kit.Text(CardText.Length(row), Lettering.Small.OneLine))
            .Gap(0).Pad(new Insets(14, 12, 14, 18));
        // The mark sits in the tab's stack, so a hidden tab hides its mark too.
        tabs.Add(Kit.Stack(marks[^1], card).OnTap(() => Select(index)).Named($"Slot{index}"));
        return tabs[^1];
    }

    /// <summary>
    /// UpdateUI fills the caption with the length of the card the arrow leads to.
    /// </summary>
    static Node Arrow(string icon, Action onTap, out Label caption) =>
        Kit.Column(Kit.Icon(icon, 88), Kit.Text(out caption, Lettering.Small.OneLine)).Gap(0).Cross(Align.Center).Width(150).OnTap(onTap);
}
