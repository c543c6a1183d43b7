namespace Coiler.Game;

/// <summary>
/// The arena's scene, loaded beside "Main" by the snake-year fair: the root under which the map and the snakes are placed, the
/// camera that follows the player, the framework's page root and the controller that starts everything.
/// </summary>
public static class SnakeGameScene
{
    public const string Name = "SnakeGame";

    /// <summary>World units the camera shows above and below its middle.</summary>
    public const float ViewHalfHeight = 4.2f;

    [Scene(Name)]
    static void Build(Node root)
    {
        var sceneRoot = root.AddChild("SceneRoot");
        var cameraNode = root.AddChild("Camera");
        cameraNode.Add(new Camera { Root = sceneRoot, HalfHeight = ViewHalfHeight, Background = Palette.Pine });
        var camera = cameraNode.Add(new GameCamera());
        root.AddChild("UIRoot").Add(new TKF.UI.Framework.UIRoot());
        // The controller starts the match as soon as it wakes: its fields are set first.
        root.AddChild("SnakeYearGameController").Add(new SnakeYearGameController { m_SceneRoot = sceneRoot, m_Camera = camera });
    }
}
