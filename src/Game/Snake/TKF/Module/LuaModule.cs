namespace TKF.Module.Framework;

/// <summary>The stand-in module built for a name that has no class in the domain.</summary>
public sealed class LuaModule : BusinessModule
{
    object? m_args;

    public LuaModule(string name) : base(name) { }

    public object? Args => m_args;

    public override void Create(object? args)
    {
        m_args = args;
        GetEventTable();
    }
}
