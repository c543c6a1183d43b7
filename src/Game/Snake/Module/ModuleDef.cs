using TKF.Module.Framework;

namespace Coiler.Module;

/// <summary>The module names; only the login, home and match modules exist, the others name requests the home module turns down.</summary>
public static class ModuleDef
{
    public const string HomeModule = "HomeModule";
    public const string LoginModule = "LoginModule";
    public const string SettingModule = "SettingModule";
    public const string ActivityModule = "ActivityModule";
    public const string DailyCheckInModule = "DailyCheckInModule";
    public const string ShopModule = "ShopModule";
    public const string ShareModule = "ShareModule";
    public const string PVEModule = "PVEModule";
    public const string PVPModule = "PVPModule";
    public const string HostModule = "HostModule";
}

/// <summary>Raised with true after a sign-in.</summary>
public static class GlobalEvent
{
    public static readonly ModuleEvent<bool> onLogin = new();
}

/// <summary>Enters the arena's module classes under the domain they are created from.</summary>
public static class CoilerModules
{
    public const string Domain = "Coiler.Module";

    public static void Register()
    {
        ModuleRegistry.Register<LoginModule>(Domain);
        ModuleRegistry.Register<HomeModule>(Domain);
        ModuleRegistry.Register<PVEModule>(Domain);
    }
}
