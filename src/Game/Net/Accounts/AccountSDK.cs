using static Tavik.CommonTipPanel;

namespace LanternLane.Network;

/// <summary>Shows the dialogs of the login and the cloud save, and knows whether one is open.</summary>
public sealed partial class AccountSDK : MonoSingleton<AccountSDK>
{
    /// <summary>A dialog of this layer is open.</summary>
    public bool isShowingTip => UIManager.Existing?.ShowingList.Any(entry => entry.layer == UILayer.System) ?? false;

    public static void ShowAboveAll<T>(object? param = null) where T : BaseUI =>
        UIManager.Instance.Show<T>(UILayer.System, exclusive: false, param: param);

    /// <summary>Opens over any other tip: a login that waits for the answer must never lose its question.</summary>
    public void ShowLoginTip(CommonTipShowParam arg) =>
        UIManager.Instance.Show<CommonTipPanel>(UILayer.System, useInstance: false, exclusive: false, param: arg);

    /// <summary>A message with one button. However it is closed, the action runs.</summary>
    public void Tell(string message, int okTitle, Action then) =>
        ShowLoginTip(new(message, _ => then(), ShowStyle.Ok, LocalizationManager.GetString(okTitle)));

    public void Ask(string message, int okTitle, Action onOk, Action? onCancel = null) => ShowLoginTip(new(
        message, click => (click == ClickType.Ok ? onOk : onCancel)?.Invoke(), ShowStyle.all,
        LocalizationManager.GetString(okTitle), LocalizationManager.GetString(LoginText.Cancel)));

    public void ShowRetryTip(Action retry) => Tell(LocalizationManager.GetString(LoginText.NetworkFailure), LoginText.Retry, retry);

    public void ShowDataChooseTip(DataChoosePanel.Args arg) => ShowAboveAll<DataChoosePanel>(arg);

    public void ShowServerDataChoosePanel(List<mult_data_info_data> data) => ShowAboveAll<DataChoosePanel_1>(data);
}
