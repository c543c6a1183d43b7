/*
 * Draws one cell of the picture strip from the shared puzzle progress and reports taps on it. The
 * panel's list calls UpdateData to bind the cell to a picture, and RefreshUI then reads the found
 * pieces and the redeemed bit afresh, so the cell keeps no progress of its own. A tap only sends a
 * message; FireflyPuzzlePanel hears it and changes the selection.
 */
namespace LanternLane.Events;

/// <summary>
/// One picture in the puzzle's strip: its picture, dark and marked with a question until complete, and how many of its pieces are found.
/// </summary>
public sealed class FireflyPuzzleItem(Image iconImage, Label numText, Node selectedTrans, Node gotTrans, Node hiddenMark) : Component
{
    /// <summary>
    /// Also tints the whole picture behind the pieces in FireflyPuzzlePanel, so a change here shows
    /// in both places.
    /// </summary>
    public static readonly Color hideColor = new(0, 0, 0, 0.55f);
    static readonly Color Missing = Color.Hex(0xFF5B5B);

    int groupIdx;
    bool isSelected;
    PuzzleConfig puzzleConfig = null!;

    public static Node Build() =>
        Kit.Stack(
                Kit.Surface("kit-selection").Cover().Margin(-6).Hidden().As(out Node selected),
                Kit.Surface("kit-sheet",
                    Kit.Stack(Kit.Picture(out var icon).Size(120),
                        Kit.Text("?", Lettering.Title with { Size = 72, Markup = false }).On(Anchor.Center).As(out Node hidden)),
                    Kit.Text(out var num, Lettering.Small.OneLine)).Pad(10).Gap(2),
                Kit.Icon("sign-check", 48).On(Anchor.TopRight, -14, -14).As(out Node got).Hidden())
            .Size(160, 180)
            .With(out FireflyPuzzleItem item, new FireflyPuzzleItem(icon, num, selected, got, hidden))
            .OnTap(() => item.OnSelected());

    public void UpdateData(int groupIdx, PuzzleConfig config, bool isSelected)
    {
        (this.groupIdx, puzzleConfig, this.isSelected) = (groupIdx, config, isSelected);
        RefreshUI();
    }

    public void RefreshUI()
    {
        iconImage.Show(puzzleConfig.icon);
        // With 3 of 4 pieces the count has the Missing colour, the picture is dark and the
        // question mark is on; the fourth piece switches all three.
        int n = FireflyPuzzleGameData.Instance.MarkedCount(groupIdx);
        numText.Text = $"{PriceTag.Format(n)}/{PriceTag.Format(FireflyPuzzleGameData.debris_unit)}";
        numText.Color = n == FireflyPuzzleGameData.debris_unit ? Palette.Ink : Missing;
        selectedTrans.Active = isSelected;
        gotTrans.Active = FireflyPuzzleGameData.Instance.IsGotReward(groupIdx);
        iconImage.Tint = n == FireflyPuzzleGameData.debris_unit ? Color.White : hideColor;
        hiddenMark.Active = n < FireflyPuzzleGameData.debris_unit;
    }

    public void OnSelected() => Msg.FireflyPuzzleSelectGroup.Send(groupIdx);

    /// <summary>
    /// The sprite is dropped here, so a cell needs RefreshUI to show its picture again.
    /// </summary>
    protected override void OnDisable() => iconImage.Sprite = null;
}
