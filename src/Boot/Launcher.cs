/*
 * Starts when UpdateCheckUI instantiates the template after its update check. StartGame compares
 * the module's bytes with the digest that BootModule holds for the content in play, and only a
 * match is loaded and entered. Login then takes the place of the boot scene, which stays up if a
 * step ends the routine early.
 */
using System.Reflection;

namespace LanternLane.Boot;

/// <summary>Verifies and loads the game module, calls its entry and hands over to its launcher scene.</summary>
public sealed class Launcher : Component
{
    public const string Address = "Launcher.prefab", ModuleAddress = "HotUpdate.bytes";
    const string FirstScene = "Login";

    [Template(Address)]
    static Node Build() => new Node().With(new Launcher());

    protected override void OnStart() => Run(StartGame());

    IEnumerable<Wait> StartGame()
    {
        if (Assets.Get<DataFile>(ModuleAddress)?.Bytes is not { } code) yield break;
        Log.Info($"Code Dll:{ModuleAddress}  size:{code.Length}");

        var boot = BootModule.Current;
        // An installed update brings its own module, so its catalog entry gives the digest; a null
        // here matches nothing.
        string? expected = boot.Installed is { } update ? update.Find(ModuleAddress)?.digest : boot.ShippedModuleDigest;
        if (!Catalog.Digest(code).Equals(expected, StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"{ModuleAddress} does not match its published digest and was not loaded.");
            Scenes.Find<UpdateCheckUI>()?.ShowDamaged();
            yield break;
        }

        var module = boot.LoadModule(code);
        if (module.GetType("HotUpdateEntry")?.GetMethod("Entry", BindingFlags.Public | BindingFlags.Static) is not { } entry) yield break;
        Assets.Register(module);
        entry.Invoke(null, null);

        // Loaded inactive, so that the boot scene is unloaded only after Login has come up.
        var login = Scenes.Load(FirstScene, activate: false);
        yield return login;
        if (login.Result is not { } scene) yield break;
        Scenes.Active = scene;
        scene.Activate();
        Scenes.Unload(BootModule.SceneName);
    }
}
