/*
 * Lists the suit slots and hosts the scheme panel, the rename box and a loading sign above them.
 * Each show rebuilds the list from the top, while changes to the suits or to the slot count
 * refresh it in place. The cells share the one rename box.
 */
namespace LanternLane.Management;

/// <summary>The player's saved suits, then the empty slots, then the offer of one more slot.</summary>
public sealed class SuitPanel : BaseUI
{
    ListView list = null!;
    Node loadingTrans = null!;
    SuitSchemePanel suitSchemePanel = null!;
    SuitRenamePanel renamePanel = null!;

    /// <summary>
    /// The cell factory reads renamePanel when it is called, not when the list is made, so the
    /// field can be assigned further down.
    /// </summary>
    protected override Node Build() =>
        Kit.Window(title: 620016, Hide,
                Kit.Text(620300, Lettering.Note),
                Kit.List(out list, () => SuitCell.Build(renamePanel)).Height(820),
                Kit.Row(Kit.Button(620301, OnSuitSchemePanel, Tone.Gold).Named("Schemes")))
            .With(
                SuitSchemePanel.Build().As(out suitSchemePanel),
                SuitRenamePanel.Build().As(out renamePanel),
                Kit.Pill(Kit.Icon("icon-facilities").With(new Spin(-360)), Kit.Text(620302, Lettering.Light))
                    .On(Anchor.Center).Hidden().As(out loadingTrans));

    protected override void OnAwake() =>
        this.Listen([MsgType.UserSuitDataChange, MsgType.UserSuitLengthChange], () => UpdateList(keepPosition: true));

    protected override void OnShow(object? arg) => UpdateList(keepPosition: false);

    protected override void OnHide()
    {
        suitSchemePanel.HidePanel();
        renamePanel.OnHide();
    }

    /// <summary>
    /// Polled on each update, because SuitManager flips IsLoading without sending a message.
    /// </summary>
    protected override void OnUpdate() => loadingTrans.Active = SuitManager.Instance.IsLoading;

    void UpdateList(bool keepPosition)
    {
        // With 6 slots held, 7 rows show and the last is the offer; once the cap is reached, Min
        // leaves the offer out.
        int count = Math.Min(SuitManager.Instance.MaxSuitLength + 1, GameData.MaxSuitSlots);
        list.Show(count, (SuitCell cell, int slot) => cell.UpdateData(slot), keepPosition);
    }

    void OnSuitSchemePanel() => suitSchemePanel.ShowPanel();
}
