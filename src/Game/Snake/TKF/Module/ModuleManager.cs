/*
 * Lets callers address a module by name whether or not it exists yet. SendMessage and Event go to
 * the live module, or else park the message or the listeners under its name, and CreateModule
 * later hands both over. Init has to set the domain before modules are created, since it prefixes
 * the registry lookup. ReleaseModule ends one module; ReleaseAll also drops whatever is still
 * parked.
 */
namespace TKF.Module.Framework;

/// <summary>
/// Creates business modules by name from its domain, delivers messages to them (holding those for a module that does not exist yet)
/// and hands out their events (pre-listened until the module exists).
/// </summary>
public sealed class ModuleManager : ServiceModule<ModuleManager>
{
    const string Tag = "ModuleManager";

    public sealed class MessageObject
    {
        public string target = "";
        public string msg = "";
        public object?[] args = [];
    }

    readonly Dictionary<string, BusinessModule> m_mapModules = [];
    readonly Dictionary<string, List<MessageObject>> m_mapCacheMessage = [];
    readonly Dictionary<string, EventTable> m_mapPreListenEvents = [];
    string m_domain = "";

    public string Domain => m_domain;

    public void Init(string domain)
    {
        CheckSingleton();
        m_domain = domain;
    }

    public BusinessModule? CreateModule(string name, object? args = null)
    {
        // A name already in use gives null, not the existing module; GetModule returns that one.
        if (m_mapModules.ContainsKey(name)) return null;
        // With the domain "Coiler.Module", "HomeModule" is looked up as
        // "Coiler.Module.HomeModule".
        var factory = ModuleRegistry.Find(m_domain + "." + name);
        var module = factory is null ? new LuaModule(name) : factory();
        // Entered before Create and the held messages run, so a message sent to this name
        // meanwhile is delivered directly instead of being held.
        m_mapModules[name] = module;
        // The early listeners' table goes in before Create, so events raised there already reach
        // them.
        if (m_mapPreListenEvents.Remove(name, out var table)) module.SetEventTable(table);
        module.Create(args);
        if (m_mapCacheMessage.TryGetValue(name, out var held))
        {
            for (var i = 0; i < held.Count; i++) module.HandleMessage(held[i].msg, held[i].args);
            m_mapCacheMessage.Remove(name);
        }
        return module;
    }

    public T? CreateModule<T>(object? args = null) where T : BusinessModule
    {
        var module = CreateModule(typeof(T).Name, args);
        if (module is null) return null;
        // A class that was not registered under the domain gets a LuaModule, which fails this cast
        // and throws.
        return module as T ?? throw new InvalidCastException($"CreateModule<{typeof(T).Name}>() built a {module.GetType().Name}");
    }

    public void ReleaseModule(BusinessModule? module)
    {
        if (module is null)
        {
            Debuger.LogError(Tag, "ReleaseModule() module = null!");
            return;
        }
        // Looks up by the module's own Name, so the name given to CreateModule must equal it, as
        // it does for classes entered with Register<T> and for LuaModule.
        if (!m_mapModules.Remove(module.Name))
        {
            Debuger.LogError(Tag, "ReleaseModule() 模块不是由ModuleManager创建的！ name = " + module.Name);
            return;
        }
        module.Release();
    }

    public void ReleaseAll()
    {
        foreach (var table in m_mapPreListenEvents.Values) table.Clear();
        m_mapPreListenEvents.Clear();
        m_mapCacheMessage.Clear();
        foreach (var module in m_mapModules.Values) module.Release();
        m_mapModules.Clear();
    }

    public BusinessModule? GetModule(string name) => m_mapModules.GetValueOrDefault(name);

    /// <summary>
    /// The argument is wrapped in an array, so a null reaches the "Show" handler as one null
    /// argument.
    /// </summary>
    public void ShowModule(string name, object? arg = null) => SendMessage(name, "Show", [arg]);

    public void SendMessage(string target, string msg, params object?[] args)
    {
        if (GetModule(target) is { } module)
        {
            module.HandleMessage(msg, args);
            return;
        }
        if (!m_mapCacheMessage.TryGetValue(target, out var held)) m_mapCacheMessage[target] = held = [];
        held.Add(new MessageObject { target = target, msg = msg, args = args });
        Debuger.LogWarning(Tag, "SendMessage() target不存在！将消息缓存起来! target:{0}, msg:{1}, args:{2}", target, msg, string.Join(",", args));
    }

    public ModuleEvent Event(string target, string type)
    {
        if (GetModule(target) is { } module) return module.Event(type);
        // This table is later handed to the module itself, so events returned now stay valid once
        // it exists.
        if (!m_mapPreListenEvents.TryGetValue(target, out var table)) m_mapPreListenEvents[target] = table = new EventTable();
        Debuger.LogWarning(Tag, "Event() target不存在！将预监听事件! target:{0}, event:{1}", target, type);
        return table.GetEvent(type);
    }
}
