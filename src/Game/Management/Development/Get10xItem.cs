namespace LanternLane.Management;

/// <summary>One food in a row of foods just received. It holds its place unseen until its turn.</summary>
public sealed class Get10xItem(Slot slot, Label nameText, Node newNode) : Component
{
    const float ShowDelay = 0.25f, ShowInterval = 0.12f;
    const int NewQuality = 5, RepeatQuality = 1;

    public static Node Build() =>
        Kit.Column(
                Kit.Slot(out var slot, 168).With(Kit.Ribbon(632036).As(out Node ribbon)),
                Kit.Text(out var name, Lettering.Small with { VerticalAlign = Align.Start }).Size(190, 96))
            .Gap(4).Cross(Align.Center).With(new Get10xItem(slot, name, ribbon));

    /// <summary>Fills a grid with the results and shows them one after another.</summary>
    public static IEnumerable<Wait> Reveal(Node grid, IReadOnlyList<RecieveObject> results)
    {
        UtilTool.FillClones(Build, grid, results, (Get10xItem cell, RecieveObject result) => cell.SetData(result));
        for (int i = 0; i < results.Count; i++)
        {
            yield return Wait.Seconds(i == 0 ? ShowDelay : ShowInterval);
            var node = grid.Children[i];
            (node.Alpha, node.Scale) = (1, new(0.2f));
            node.TweenScale(1, 0.3f).Ease(Ease.OutBack);
            SoundManager.Instance.PlayEffectOneShot(Sfx.Coin);
        }
    }

    void SetData(RecieveObject result)
    {
        slot.Icon.Show(MooncakeIcon.Of(result.Food));
        nameText.Text = LocalizationManager.GetString(result.Food.name);
        (slot.Quality, newNode.Active, Node.Alpha) = (result.IsNew ? NewQuality : RepeatQuality, result.IsNew, 0);
    }
}
