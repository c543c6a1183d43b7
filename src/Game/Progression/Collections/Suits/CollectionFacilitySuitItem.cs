/*
 * Draws one suit as a card with its name, picture, owned count, red dot and a ribbon for how it is
 * got. SetItem fills the card from the suit's row and the pictorial book's counts, and a tap
 * passes the stored row to the home panel above it in the tree.
 */
namespace LanternLane.Progression;

/// <summary>The card of one suit or single piece, with how much of it the player owns.</summary>
public sealed class CollectionFacilitySuitItem : Component
{
    NewSuitConfig config = null!;
    Showcase icon = null!;
    Label nameText = null!;
    ProgressBar progress = null!;
    Node redPoint = null!, tagActivity = null!, tagOnSale = null!;

    public static Node Build() => new CollectionFacilitySuitItem().Assemble();

    public void SetItem(NewSuitConfig suit)
    {
        var book = PictorialBookManager.Instance;
        var way = (CollectionFacilityHomePanel.FilterType)suit.getway;
        config = suit;
        Node.Name = $"Suit{suit.id}";
        nameText.Text = LocalizationManager.GetString(suit.name);
        // The picture's quality follows the way of getting the suit: a getway of 1 is drawn with
        // quality 3.
        icon.Show(suit.icon, quality: suit.getway + 2);
        progress.Show(book.GetOwnFacilityCount(suit, only12L: false), book.GetAllFacilityCount(suit));
        redPoint.Active = book.GetFacilityRedPointByConfig(suit);
        // At most one ribbon shows; a getway that is neither Activity nor Gold hides both.
        tagActivity.Active = way == CollectionFacilityHomePanel.FilterType.Activity;
        tagOnSale.Active = way == CollectionFacilityHomePanel.FilterType.Gold;
    }

    /// <summary>
    /// The card must sit somewhere below a CollectionFacilityHomePanel, as the result of the search
    /// is used without a null test.
    /// </summary>
    void OnBtnClick() => Node.GetAbove<CollectionFacilityHomePanel>()!.Open(config);

    Node Assemble() =>
        Kit.Sheet(
            Kit.Showcase(out icon, margin: 0).Height(270),
            Kit.Text(out nameText, Lettering.Heading.OneLine),
            Kit.Progress(out progress, Tone.Gold).Height(42),
            Kit.Ribbon(673023, Tone.Plum).As(out tagActivity),
            Kit.Ribbon(673027).As(out tagOnSale),
            Kit.Dot().As(out redPoint)).Gap(8).OnTap(OnBtnClick).With(this);
}
