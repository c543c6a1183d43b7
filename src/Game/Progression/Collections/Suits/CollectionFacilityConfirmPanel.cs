/*
 * Shows one suit piece in a window whose text depends on the Mode in Args. Attributes gives the
 * score and bonus, Way gives the source, and Predecessor names the suit in which the piece is
 * found. OnShow sends all three texts through Fill, passing an empty one for those that the mode
 * does not use, so nothing remains from an earlier showing.
 */
using GetWay = LanternLane.Management.FacilityManager.GetWay;

namespace LanternLane.Progression;

/// <summary>Says what a piece of a suit does, where it comes from, or that it must be owned before another is sold.</summary>
public sealed class CollectionFacilityConfirmPanel : BaseUI
{
    const int AttributesTitleText = 8460, PredecessorTitleText = 8327, WayTitleText = 8328;
    const int WayText = 8329, InSuitText = 8333, SinglePieceText = 8467, ScoreText = 88;

    Showcase icon = null!;
    Label titleText = null!, nameText = null!, descText = null!, setText = null!, attributeText = null!, scoreText = null!;

    public enum Mode { Attributes, Predecessor, Way }

    public sealed record Args(SuitPiece Piece, Mode Mode);

    protected override void OnShow(object? arg)
    {
        var (piece, mode) = (Args)arg!;
        float score = piece.Facility.environmentGain[0];
        titleText.Text = LocalizationManager.GetString(mode switch
        {
            Mode.Attributes => AttributesTitleText,
            Mode.Predecessor => PredecessorTitleText,
            _ => WayTitleText,
        });
        icon.Show(piece.Style.icon, quality: 4);
        nameText.Text = LocalizationManager.GetString(piece.Style.name);
        descText.Text = LocalizationManager.GetString(piece.Style.info);
        // A score of zero or less produces no text, so the line is hidden instead of showing +0.
        Fill(scoreText, mode == Mode.Attributes && score > 0
            ? $"{LocalizationManager.GetString(ScoreText)}<color=#08736A>        +{PriceTag.Format(score)}</color>" : "");
        Fill(attributeText, mode == Mode.Attributes ? piece.Facility.BonusText() : "");
        Fill(setText, mode == Mode.Way ? WayOf(piece) : mode == Mode.Predecessor ? WhereToFind(piece) : "");
    }

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Showcase(out icon, 20).Height(360),
            Kit.Text(out nameText, Lettering.Large),
            Kit.Text(out descText, Lettering.Note),
            Kit.Inset(Kit.Text(out scoreText), Kit.Text(out attributeText), Kit.Text(out setText)))
        .Titled(out titleText);

    /// <summary>
    /// Hides the label's node when the text is empty, and shows it again once there is text.
    /// </summary>
    static void Fill(Label label, string text) => (label.Text, label.Node.Active) = (text, text != "");

    static string WayOf(SuitPiece piece)
    {
        int text = ManagementText.SourceOf(piece.Way);
        // The pass period is appended as digits to the text id, not added: id 83 with period 2
        // becomes 832, not 85. passPeriod needs an entry at the piece's StyleIndex.
        if (piece.Way == GetWay.GatePass) text = int.Parse($"{text}{piece.Facility.passPeriod[piece.StyleIndex]}");
        return LocalizationManager.GetString(WayText, LocalizationManager.GetString(text));
    }

    static string WhereToFind(SuitPiece piece)
    {
        // A piece that belongs to no suit has no suit name to give, so its source is told instead.
        if (piece.Suit is not { } suit) return WayOf(piece);
        // The suit's type picks the wording: Solo uses the text for single pieces, and any other
        // type the one for suits.
        bool isSingle = (CollectionFacilityHomePanel.TagType)suit.type == CollectionFacilityHomePanel.TagType.Solo;
        return LocalizationManager.GetString(isSingle ? SinglePieceText : InSuitText, LocalizationManager.GetString(suit.name));
    }
}
