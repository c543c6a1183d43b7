using System.Reflection;

namespace LanternLane.Boot;

/// <summary>The way into the boot module, and what its host hands it.</summary>
public sealed class BootModule : StageService
{
    public const string SceneName = "Boot";

    /// <summary>The SHA-256 of the shipped game module, fixed when the host was built.</summary>
    public string ShippedModuleDigest { get; private set; } = "";

    public Func<byte[], Assembly> LoadModule { get; private set; } = Assembly.Load;

    /// <summary>The downloaded update that this run plays, if any.</summary>
    public Catalog? Installed { get; set; }

    public static BootModule Current => Stage.Service<BootModule>();

    /// <summary>Opens the boot screen on the current stage.</summary>
    /// <param name="loadModule">For a host that holds the game module already, or has more to do with it.</param>
    public static void Start(string shippedModuleDigest, Func<byte[], Assembly>? loadModule = null)
    {
        Current.ShippedModuleDigest = shippedModuleDigest;
        Current.LoadModule = loadModule ?? Assembly.Load;
        Assets.Register(typeof(BootModule).Assembly);
        Scenes.Load(SceneName);
    }
}
