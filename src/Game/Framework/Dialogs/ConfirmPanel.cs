namespace Tavik;

/// <summary>What the player is short of, which decides the shortcuts that a <see cref="ConfirmPanel"/> offers.</summary>
public enum ConfirmPanelType { Default, 技能书, 菜品, 突破材料, 四叶草兑换, 服务分, ThreeElements }

/// <summary>Asks for a confirmation, or tells of a shortage and offers ways to make it good.</summary>
public sealed partial class ConfirmPanel : BaseUI
{
    Args args = new("", "");

    public sealed record Args(
        string Title, string Content, Action? Done = null, Action? Cancel = null, bool HasCancel = true, ConfirmPanelType Type = default);

    public static void ShowPanel(
        string title, string content, Action? doneAction = null, Action? cancelAction = null, bool hasCancel = true,
        ConfirmPanelType panelType = ConfirmPanelType.Default)
    {
        UIManager.Instance.Show<ConfirmPanel>(param: new Args(title, content, doneAction, cancelAction, hasCancel, panelType));
        Msg.Send(MsgType.HideCurrentNativeAd);
    }

    public static void ShowByLangId(
        int title, int content, Action? doneAction = null, bool hasCancel = true, ConfirmPanelType panelType = ConfirmPanelType.Default) =>
        ShowPanel(LocalizationManager.GetString(title), LocalizationManager.GetString(content), doneAction, null, hasCancel, panelType);

    public void OnDone() => Finish(args.Done);

    public void OnCancel() => Finish(args.Cancel);

    protected override void OnShow(object? arg)
    {
        args = arg as Args ?? args;
        (titleText.Text, contentText.Text, cancelButton.Active) = (args.Title, args.Content, args.HasCancel);
        shortcutList.DestroyChildren();
        shortcutList.With(ShortcutsOf(args.Type).Select(BuildShortcut));
        shortcutList.Active = shortcutList.Children.Any(row => row.IsAlive());
    }

    // A plain notice has only one answer, so closing it is that answer.
    void OnClose() => Finish(args is { HasCancel: false, Type: ConfirmPanelType.Default } ? args.Done : args.Cancel);

    // The dialog goes first, so that the action can open another one.
    void Finish(Action? action)
    {
        DestroySelf();
        Msg.Send(MsgType.RecoverNativeAd);
        action?.Invoke();
    }
}
