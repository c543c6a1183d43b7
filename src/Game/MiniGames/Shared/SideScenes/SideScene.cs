namespace LanternLane.MiniGames;

/// <summary>Loads a mini-game's own scene beside "Main" and shows it through the scene's camera in a panel's camera view.</summary>
public static class SideScene
{
    /// <summary>Finishes on a later frame, once the scene's camera shows in the view and <paramref name="ready"/> has run.</summary>
    public static IEnumerable<Wait> Show(string name, CameraView view, Action<Scene>? ready = null)
    {
        if (Scenes.Get(name) is not { } scene)
        {
            var load = Scenes.Load(name);
            yield return load;
            scene = load.Result!;
        }
        // A side scene has exactly one camera.
        view.Camera = scene.Root.GetBelow<Camera>();
        ready?.Invoke(scene);
    }

    public static Operation<Scene?> Close(string name) => Scenes.Unload(name);
}
