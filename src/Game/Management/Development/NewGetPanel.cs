namespace LanternLane.Management;

/// <summary>Shows foods that were granted together. It is opened with an array of their ids.</summary>
public sealed class NewGetPanel : BaseUI
{
    const int Columns = 3;

    Action? callback;
    Node items = null!, getBtn = null!;

    public void SetCloseCallback(Action? action) => callback = action;

    public void ClosePanel()
    {
        var action = callback;
        callback = null;
        action?.Invoke();
        Hide();
    }

    protected override Node Build() =>
        Kit.Window(title: 632039, onClose: null,
            Kit.Stack(Kit.Sunburst(760), Kit.Grid(Columns).Gap(28).As(out items)).Margin(top: 20),
            Kit.Text(632040, Lettering.Note),
            Kit.Row(Kit.Button(DialogText.Ok, ClosePanel).Named("Ok").With(new EscapeMonitor(ClosePanel)).As(out getBtn)).Height(112));

    /// <summary>The foods are in the window from its first frame; only its OK waits, so that a click meant for what lay beneath does
    /// not close it.</summary>
    protected override void OnShow(object? arg)
    {
        getBtn.Active = false;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Unlock);
        RecieveObject[] foods = [.. (arg as IEnumerable<int> ?? []).Select(id => new RecieveObject(id, 0))];
        // Fewer foods than a row's three stand in as many columns, each as wide as in a full row, not squeezed into a third each.
        items.Arrange((GridLayout)items.Box.Layout! with { Columns = Math.Clamp(foods.Length, 1, Columns) });
        Get10xItem.Reveal(items, foods);
        Run(Get10xItem.ShowLater(getBtn));
    }
}
