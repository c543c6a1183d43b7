namespace Tavik;

/// <summary>A message with one or two buttons that reports which was pressed.</summary>
public sealed class CommonTipPanel : MessageDialog
{
    Action<ClickType>? callback;
    bool managed = true;

    public enum ClickType { none, Ok, Cancel }

    public enum ShowStyle { all = 1, Ok }

    /// <summary>The show argument. An empty title is the usual one.</summary>
    public sealed record CommonTipShowParam(
        string msg, Action<ClickType>? cb = null, ShowStyle style = ShowStyle.all, string OKBtnTitle = "", string CancelBtnTitle = "");

    /// <summary>Fills an instance that was placed in a scene, without the panel manager.</summary>
    public void ExecShow(CommonTipShowParam arg)
    {
        OnShow(arg);
        managed = false;
    }

    public override void OnClickOk() => Answer(ClickType.Ok);

    public override void OnClickCancel() => Answer(ClickType.Cancel);

    protected override Node Build() => BuildWindow(onClose: null).With(new EscapeMonitor(OnBack));

    protected override void OnShow(object? arg)
    {
        var param = arg as CommonTipShowParam ?? new("");
        (callback, message.Text) = (param.cb, param.msg);
        okTitle.Text = param.OKBtnTitle is "" ? LocalizationManager.GetString(DialogText.Ok) : param.OKBtnTitle;
        cancelTitle.Text = param.CancelBtnTitle is "" ? LocalizationManager.GetString(DialogText.Cancel) : param.CancelBtnTitle;
        okButton.Node.Active = param.style is ShowStyle.all or ShowStyle.Ok;
        cancelButton.Node.Active = param.style is ShowStyle.all;
    }

    void OnBack()
    {
        if (cancelButton.Node.Active) OnClickCancel();
        else if (okButton.Node.Active) OnClickOk();
    }

    void Answer(ClickType answer)
    {
        if (managed) Hide();
        else Node.Active = false;
        callback?.Invoke(answer);
    }
}
