namespace TKF.Module.Framework;

/// <summary>The business-module classes by full name, each with a factory that builds one without arguments.</summary>
public static class ModuleRegistry
{
    static readonly Dictionary<string, Func<BusinessModule>> ms_factories = [];

    public static void Register(string fullName, Func<BusinessModule> factory) => ms_factories[fullName] = factory;

    public static void Register<T>(string domain) where T : BusinessModule, new() => Register(domain + "." + typeof(T).Name, () => new T());

    public static Func<BusinessModule>? Find(string fullName) => ms_factories.GetValueOrDefault(fullName);
}
