namespace TKF.Module.Framework;

/// <summary>
/// A module of game logic, created by name, that takes messages by name and publishes events by name. A class offers its named
/// message handlers by entering them with <see cref="Handler"/> in its constructor; "Show" is entered for every module.
/// </summary>
public abstract class BusinessModule : Module
{
    string m_name = "";
    public string Title = "";
    EventTable? m_tblEvent;
    readonly Dictionary<string, Action<object?[]>> m_handlers = [];

    protected BusinessModule()
    {
        Handler("Show", args => Show(args.Length > 0 ? args[0] : null));
    }

    protected BusinessModule(string name) : this() => m_name = name;

    public string Name
    {
        get
        {
            if (m_name.Length == 0) m_name = GetType().Name;
            return m_name;
        }
    }

    /// <summary>Enters a named message handler; a later entry of the same name (a subclass's) replaces the earlier.</summary>
    protected void Handler(string msg, Action<object?[]> handler) => m_handlers[msg] = handler;

    public ModuleEvent Event(string type) => GetEventTable().GetEvent(type);

    public EventTable GetEventTable() => m_tblEvent ??= new EventTable();

    public void SetEventTable(EventTable table) => m_tblEvent = table;

    public virtual void Create(object? args) { }

    public override void Release()
    {
        m_tblEvent?.Clear();
        m_tblEvent = null;
    }

    public void HandleMessage(string msg, object?[] args)
    {
        if (m_handlers.TryGetValue(msg, out var handler)) handler(args);
        else OnModuleMessage(msg, args);
    }

    protected virtual void OnModuleMessage(string msg, object?[] args) { }

    public virtual void Show(object? arg) { }
}
