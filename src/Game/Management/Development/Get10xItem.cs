namespace LanternLane.Management;

/// <summary>One food in a row of foods just received.</summary>
public sealed class Get10xItem(Slot slot, Label nameText, Node newNode) : Component
{
    const float PopFrom = 0.6f, PopSeconds = 0.3f, CloseDelay = 0.5f;
    const int NewQuality = 5, RepeatQuality = 1;

    public static Node Build() =>
        Kit.Column(
                Kit.Slot(out var slot, 168).With(Kit.Ribbon(632036).As(out Node ribbon)),
                Kit.Text(out var name, Lettering.Small with { VerticalAlign = Align.Start }).Size(190, 96))
            .Gap(4).Cross(Align.Center).With(new Get10xItem(slot, name, ribbon));

    /// <summary>Fills a grid with the results, every one in view from the window's first frame, each popping from a size that
    /// already reads: a window of new foods never shows its burst of light over an empty space.</summary>
    public static void Reveal(Node grid, IReadOnlyList<RecieveObject> results)
    {
        UtilTool.FillClones(Build, grid, results, (Get10xItem cell, RecieveObject result) => cell.SetData(result));
        foreach (var node in grid.Children.Take(results.Count))
        {
            node.StopTweens();
            (node.Alpha, node.Scale) = (1, new(PopFrom));
            node.TweenScale(1, PopSeconds).Ease(Ease.OutBack).Unscaled();
        }
        SoundManager.Instance.PlayEffectOneShot(Sfx.Coin);
    }

    /// <summary>Brings a window's OK up half a second after the window.</summary>
    public static IEnumerable<Wait> ShowLater(Node button)
    {
        yield return Wait.RealSeconds(CloseDelay);
        button.Active = true;
    }

    void SetData(RecieveObject result)
    {
        slot.Icon.Show(MooncakeIcon.Of(result.Food));
        nameText.Text = LocalizationManager.GetString(result.Food.name);
        (slot.Quality, newNode.Active) = (result.IsNew ? NewQuality : RepeatQuality, result.IsNew);
    }
}
