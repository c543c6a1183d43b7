/*
 * Creates one shop row per configured card and assigns the nodes that RefreshUI later fills. The
 * card's position in the settings is passed on as the ID that decides whether the server has it
 * open.
 */
namespace LanternLane.Home;

partial class FreeCardItem
{
    /// <summary>
    /// m_UseText sits inside Use, so the ribbon needs both to be active.
    /// </summary>
    Node Use = null!, m_UseText = null!;
    Label m_DayText = null!, m_EndText = null!;

    /// <summary>A row for each of the four cards.</summary>
    public static IEnumerable<Node> BuildAll() =>
        AdSettings.Current.Cards.Select((slot, index) => new FreeCardItem(slot.Item, index).Layout(slot));

    Node Layout(AdSettings.CardSlot slot) =>
        Kit.Sheet(Kit.Row(
            Kit.Picture(CountdownGGManager.RowOf(configId)!.pic).Size(230, 160).With(
                Kit.Stack(Kit.Icon("sign-check", 72).On(Anchor.BottomRight, -16, 24), Kit.Ribbon(645041, Tone.Green).As(out m_UseText))
                    .Cover().As(out Use)),
            Kit.Column(
                Kit.Row(Kit.Text(CardText.Name(configId), Lettering.Heading.Left).Grow(),
                    Kit.IconButton("sign-help", OpenInfo, 60).Named("Info")),
                Kit.Row(
                    Kit.Column(Kit.Text(out m_DayText, Lettering.Small.Left), Kit.Text(out m_EndText, Lettering.Note.Left)).Gap(0).Grow(),
                    slot.BuyButton(small: true))).Gap(8).Grow())).Named($"Card{configId}").With(this);
}
