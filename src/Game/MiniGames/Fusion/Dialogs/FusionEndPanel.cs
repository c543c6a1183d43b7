/*
 * Shows a list of items in a window and uncovers them in turn. ShowPanel packs the items and a
 * callback into Args, OnShow stores them, and Reveal fills the grid before it walks through the
 * cells. The button appears only when that walk has ended, and it closes the window through
 * OnHidePanel.
 */
using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.MiniGames;

/// <summary>Shows what a super merge has made, one cell after another.</summary>
public sealed class FusionEndPanel : BaseUI
{
    const float ShowDelay = 0.25f, ShowInterval = 0.1f, BtnShowDelay = 0.2f;

    Args args = new([], null);
    Node cells = null!, getBtn = null!;

    sealed record Args(List<ItemData> Items, Action? Callback);

    public static void ShowPanel(ItemData item, Action? callback = null) => ShowPanel([item], callback);

    public static void ShowPanel(List<ItemData> items, Action? callback = null) =>
        UIManager.Instance.Show<FusionEndPanel>(param: new Args(items, callback));

    public void OnHidePanel()
    {
        // The window hides before the callback runs, so whatever the callback opens comes after
        // this Hide.
        Hide();
        args.Callback?.Invoke();
    }

    protected override Node Build() =>
        Kit.Window(title: 630001, onClose: null,
            Kit.Surface("kit-well", Kit.Scroll(Kit.Grid(3).Gap(16).Pad(0, 24).As(out cells)).AtMost(height: 940)),
            Kit.Row(Kit.Button(DialogText.Ok, OnHidePanel).With(new EscapeMonitor(OnHidePanel)).As(out getBtn)).Height(112));

    protected override void OnShow(object? arg)
    {
        // An argument of any other type, or none, leaves the previous args in place.
        args = arg as Args ?? args;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
        Run(Reveal());
    }

    IEnumerable<Wait> Reveal()
    {
        getBtn.Active = false;
        UtilTool.FillClones(() => GetEverythingItem.Build(Lettering.Small), cells, args.Items, (GetEverythingItem cell, ItemData item) => cell.UpdateData(item));
        // With three items the cells uncover at about 0.25, 0.35 and 0.45 seconds, and the button
        // follows at 0.65.
        for (int i = 0; i < args.Items.Count; i++)
        {
            yield return Wait.Seconds(i == 0 ? ShowDelay : ShowInterval);
            cells.Children[i].Get<GetEverythingItem>()!.Reveal();
        }
        yield return Wait.Seconds(BtnShowDelay);
        getBtn.Active = true;
    }
}
