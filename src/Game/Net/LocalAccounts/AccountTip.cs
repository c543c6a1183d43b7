namespace LanternLane.Network;

/// <summary>Base of the small account panels: one of a kind, above all else, and destroyed on closing with whatever was typed.</summary>
public abstract class AccountTip<T> : BaseUI where T : AccountTip<T>
{
    protected const int WrongAnswerText = 535070;

    protected ShowToast toast = null!;

    protected static NewAccountDataManager Accounts => NewAccountDataManager.Instance;

    public static new void Show() => AccountSDK.ShowAboveAll<T>();

    public static void Close()
    {
        UIManager.Instance.FindUI<T>()?.DestroySelf();
        UIManager.Instance.Hide<T>();
    }

    /// <summary>Shows a message on the panel, if it is open.</summary>
    public static void SetMsg(string msg) => UIManager.Existing?.FindUI<T>()?.toast.Show(msg);

    protected Node Window(Words title, Action? onClose, params IEnumerable<Node?> rows) =>
        Kit.Window(title, onClose, [.. rows, ShowToast.Build(out toast)]);
}
