namespace Tavik;

public enum ConfirmPanelType { Default, 技能书, 菜品, 突破材料, 四叶草兑换, 服务分, ThreeElements }

/// <summary>Asks the player to confirm.</summary>
public sealed partial class ConfirmPanel : BaseUI
{
    public static void ShowPanel(
        string title, string content, Action? doneAction = null, Action? cancelAction = null, bool hasCancel = true,
        ConfirmPanelType panelType = ConfirmPanelType.Default) => UIManager.Instance.Show<ConfirmPanel>();

    protected override Node Build() => new();
}
