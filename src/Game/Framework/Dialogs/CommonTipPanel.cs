namespace Tavik;

/// <summary>A message with one or two buttons that reports which was pressed.</summary>
public sealed partial class CommonTipPanel : BaseUI
{
    public enum ClickType { none, Ok, Cancel }

    public enum ShowStyle { all = 1, Ok }

    /// <summary>The show argument. An empty title keeps the usual one.</summary>
    public sealed record CommonTipShowParam(
        string msg, Action<ClickType>? cb = null, ShowStyle style = ShowStyle.all, string OKBtnTitle = "", string CancelBtnTitle = "");

    public void ExecShow(CommonTipShowParam arg) => OnShow(arg);

    protected override Node Build() => new();
}
