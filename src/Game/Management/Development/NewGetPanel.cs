namespace LanternLane.Management;

/// <summary>Shows foods that were granted together. It is opened with an array of their ids, or with <see cref="Brought"/>.</summary>
public sealed class NewGetPanel : BaseUI
{
    const int Columns = 3;
    const int OrderedFromNowText = 632040, BroughtByText = 764323;

    /// <summary>Foods that a piece bought put on the menu: the window, which comes by itself, names the piece, so that the player
    /// knows why it opened.</summary>
    public sealed record Brought(int[] Foods, int Facility);

    Action? callback;
    Node items = null!, getBtn = null!;
    Label note = null!;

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
            Kit.Text(out note, Lettering.Note),
            Kit.Row(Kit.Button(DialogText.Ok, ClosePanel).Named("Ok").With(new EscapeMonitor(ClosePanel)).As(out getBtn)).Height(112));

    /// <summary>The foods are in the window from its first frame; only its OK waits, so that a click meant for what lay beneath does
    /// not close it.</summary>
    protected override void OnShow(object? arg)
    {
        getBtn.Active = false;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Unlock);
        var brought = arg as Brought;
        note.Text = brought is not null && GameDataHelp.Instance.GetFacilityConfigById(brought.Facility) is { } piece
            ? LocalizationManager.GetString(BroughtByText, LocalizationManager.GetString(piece.name))
            : LocalizationManager.GetString(OrderedFromNowText);
        RecieveObject[] foods = [.. (brought?.Foods ?? arg as IEnumerable<int> ?? []).Select(id => new RecieveObject(id, 0))];
        // Fewer foods than a row's three stand in as many columns, each as wide as in a full row, not squeezed into a third each.
        items.Arrange((GridLayout)items.Box.Layout! with { Columns = Math.Clamp(foods.Length, 1, Columns) });
        Get10xItem.Reveal(items, foods);
        Run(Get10xItem.ShowLater(getBtn));
    }
}
