/*
 * Shows how many hourly hints there have been, in a small window that the player closes.
 */
namespace LanternLane.Network;

/// <summary>The hourly reminder to take a break.</summary>
public sealed class PlayTimeTip : AccountTip<PlayTimeTip>
{
    const int HoursText = 8005;

    Label content = null!;

    public static void ShowContent(int hours)
    {
        // A tip still open from an earlier hint only takes the new number, so that tips do not
        // pile up.
        if (UIManager.Instance.FindUI<PlayTimeTip>() is { } open) open.OnShow(hours);
        else AccountSDK.ShowAboveAll<PlayTimeTip>(hours);
    }

    protected override void OnShow(object? arg) => content.Text = LocalizationManager.GetString(HoursText, arg ?? 1);

    protected override Node Build() =>
        Window(535114, Close, Kit.Row(Kit.Icon("dish-milk-tea", 180)), Kit.Text(out content), Kit.Row(Kit.Button(LoginText.Ok, Close)));
}
