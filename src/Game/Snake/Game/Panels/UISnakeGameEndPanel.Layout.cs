namespace Coiler.Game;

partial class UISnakeGameEndPanel
{
    Label title = null!, windowTitle = null!, note = null!;
    Node list = null!;

    protected override Node Build() =>
        Kit.Window(SnakeTexts.Title, null,
                Kit.Text(out title, Lettering.Heading),
                Kit.Text(out note, Lettering.Note),
                Kit.Well(Kit.Column().Gap(10).As(out list)),
                Kit.Row(Kit.Button(SnakeTexts.Confirm, OnConfirm).Named("Confirm")))
            .Titled(out windowTitle);

    static Node RewardRow(int item, int count)
    {
        var row = ConfigMgr.Instance.GetConfig<ItemConfig>(item);
        return Kit.Row(Kit.Icon(row?.res ?? "snake-coin", 72), Kit.Text(row is null ? "" : LocalizationManager.GetString(row.name), Lettering.Body).Grow(),
            Kit.Text("×" + count, Lettering.Heading)).Gap(14).Named("Reward");
    }
}
