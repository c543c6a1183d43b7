namespace LanternLane.Progression;

/// <summary>Shows what the player has just received.</summary>
public sealed partial class GetEverythingPanel : BaseUI
{
    public static void ShowPanel(GetEverythingItem.ItemData reward, Action? callback = null, bool showBagBtn = false) =>
        ShowPanel([reward], callback, showBagBtn);

    public static void ShowPanel(List<GetEverythingItem.ItemData> rewards, Action? callback = null, bool showBagBtn = false) =>
        callback?.Invoke();

    protected override Node Build() => new();
}
