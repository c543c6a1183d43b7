namespace TKF.UI.Framework;

/// <summary>A panel of the framework's page layer: a scene object under "UIRoot", shown by activating it.</summary>
public abstract class UIPanel : LanternLane.Engine.Component
{
    protected object? m_openArg;
    protected bool m_isOpenedOnce;

    /// <summary>Shows the panel and hands it <paramref name="arg"/>; <see cref="m_isOpenedOnce"/> is false only while it opens.</summary>
    public virtual void Open(object? arg)
    {
        m_openArg = arg;
        m_isOpenedOnce = false;
        if (!Node.Active) Node.Active = true;
        OnOpen(arg);
        m_isOpenedOnce = true;
    }

    public virtual void Close(object? arg = null)
    {
        if (Node.Active) Node.Active = false;
        OnClose(arg);
    }

    protected virtual void OnClose(object? arg) { }

    protected virtual void OnOpen(object? arg) { }

    public bool IsOpen => Node.Active;
}

/// <summary>A full-screen page, one at a time; its back button returns to the page before.</summary>
public abstract class UIPage : UIPanel
{
    public Button? m_btnGoBack;

    public object? OpenArg => m_openArg;

    protected override void OnEnable()
    {
        if (m_btnGoBack is not null) m_btnGoBack.Clicked += GoBack;
    }

    protected override void OnDisable()
    {
        if (m_btnGoBack is not null) m_btnGoBack.Clicked -= GoBack;
    }

    static void GoBack() => UIManager.Instance.GoBackPage();
}

/// <summary>A window over the pages; each close subscription fires once.</summary>
public abstract class UIWindow : UIPanel
{
    public Button? m_btnClose;
    public event Action<object?>? onClose;

    public override void Close(object? arg = null)
    {
        base.Close(arg);
        var listeners = onClose;
        onClose = null;
        listeners?.Invoke(arg);
    }

    protected override void OnEnable()
    {
        if (m_btnClose is not null) m_btnClose.Clicked += CloseByButton;
    }

    protected override void OnDisable()
    {
        if (m_btnClose is not null) m_btnClose.Clicked -= CloseByButton;
    }

    void CloseByButton() => Close(0);
}

/// <summary>A small panel over the pages.</summary>
public abstract class UIWidget : UIPanel;
