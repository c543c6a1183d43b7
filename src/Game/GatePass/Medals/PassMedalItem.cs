/*
 * Shows one medal with one of three states below it. Build makes the nodes, SetItem binds a config
 * row and a callback, and RefrehshBtn picks the state; a tap on the hang button hands the row to
 * the callback.
 */
namespace LanternLane.Pass;

/// <summary>A medal of an earlier period in the grid: hang it, see that it hangs, or see that it was not won.</summary>
public sealed class PassMedalItem(Label title, Showcase icon, Node showBtn, Node showedBtn, Node notGetBtn) : Component
{
    GatePassMedalConfig config = null!;
    Action<GatePassMedalConfig>? showCB;

    public static Node Build()
    {
        // The button's handler needs the cell before it exists, so it captures this variable,
        // which is set below before any tap can come.
        PassMedalItem? cell = null;
        var node = Kit.Column(
            Kit.Showcase(out var icon).Size(180),
            Kit.Text(out var title, Lettering.Small.OneLine),
            Kit.Stack(
                Kit.SmallButton(PassText.Hang, () => cell!.OnShowBtnClick(), Tone.Green).Named("Hang").As(out Node show),
                Kit.Done(PassText.OnWall).As(out Node showed),
                Kit.Text(PassText.NotWon, Lettering.Note.OneLine).As(out Node notGet))).Gap(6).Cross(Align.Center).Width(230);
        cell = new PassMedalItem(title, icon, show, showed, notGet);
        return node.With(cell);
    }

    public void SetItem(GatePassMedalConfig row, bool isShowed, Action<GatePassMedalConfig> onShow)
    {
        (config, showCB) = (row, onShow);
        var item = GameDataHelp.Instance.GetFusionItemConfigById(row.itemID);
        title.Text = LocalizationManager.GetString(item?.name ?? 0);
        bool owned = GatePassManager.IsContainsMedal(row.itemID);
        icon.Show(item?.res ?? "", item?.quality ?? 1, locked: !owned);
        RefrehshBtn(isShowed);
    }

    /// <summary>
    /// Needs the config from SetItem. An owned medal shows the hang button, or the on-wall mark
    /// once hung; one not owned shows the not-won text.
    /// </summary>
    public void RefrehshBtn(bool isShowed)
    {
        bool owned = GatePassManager.IsContainsMedal(config.itemID);
        showBtn.Active = owned && !isShowed;
        showedBtn.Active = isShowed;
        notGetBtn.Active = !owned;
    }

    public void OnShowBtnClick()
    {
        showCB?.Invoke(config);
        // Switches this cell to the hung state itself, without waiting for an answer from the
        // callback.
        RefrehshBtn(true);
    }
}
