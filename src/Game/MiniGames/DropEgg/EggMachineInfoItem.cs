/*
 * Shows one draw of the history: Build makes an empty row for the list, and SetData fills it from
 * the record that DropEggMachineInfoPanel passes.
 */
namespace LanternLane.MiniGames;

/// <summary>A row of the draw history: what was drawn, how many, and when.</summary>
public sealed class EggMachineInfoItem(Label nameText, Image iconImage, Label count, Label historyTime) : Component
{
    public static Node Build()
    {
        // Caught in locals first, because the component's constructor needs the finished labels
        // and icon.
        Image icon = null!;
        Label name = null!, number = null!, time = null!;
        var row = Kit.Row(
                Kit.Icon(out icon, 72),
                Kit.Column(Kit.Text(out name, Lettering.Body.Left), Kit.Text(out time, Lettering.Note.Left)).Gap(0).Grow(),
                Kit.Text(out number, Lettering.Body.OneLine))
            .Gap(16).Pad(12, 6).Height(100);
        return row.With(new EggMachineInfoItem(name, icon, number, time));
    }

    public void SetData(DropEggHistoryInfo info)
    {
        var item = GameDataHelp.Instance.GetFusionItemConfigById(info.EggItemID);
        // An id without a config row leaves the name empty instead of throwing; count and time
        // still appear.
        nameText.Text = item is null ? "" : LocalizationManager.GetString(item.name);
        if (item is not null) iconImage.Show(item.res);
        count.Text = PriceTag.Times(info.EggItemCount);
        historyTime.Text = GameTime.Shown(info.DropEggTime);
    }
}
