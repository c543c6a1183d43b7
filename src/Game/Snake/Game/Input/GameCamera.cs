/*
 * Keeps the arena camera centred on the focus player each late frame of a running match. Create
 * finds the camera held by the game controller and ensures this component on its node; OnAwake
 * then publishes the static references and puts this component in the controller's camera slot.
 * OnLateUpdate works only from the current match and player, so with either missing the camera
 * stays where it was.
 */
using TKF;

namespace Coiler.Game;

/// <summary>The arena's camera: it follows the player's head while a match runs, and stops where a view edge meets a map edge.</summary>
public sealed class GameCamera : Component
{
    const string LOG_TAG = "GameCamera";

    public static GameCamera? Current;
    public static Camera? MainCamera;
    GameContext? m_context;

    /// <summary>What the battle view shows: the camera itself, drawn into the view's box.</summary>
    public Camera? RenderTexture => MainCamera;

    public static void Create()
    {
        var camera = SnakeYearGameController.Existing?.m_Camera;
        if (camera is null || !camera.Node.IsAlive())
        {
            Debuger.LogError(LOG_TAG, "Create() Cannot Find Camera In Scene!");
            return;
        }
        SceneObjectUtils.EnsureComponent<GameCamera>(camera.Node);
    }

    public static void Release() { }

    protected override void OnAwake()
    {
        Current = this;
        MainCamera = Node.Get<Camera>();
        if (SnakeYearGameController.Existing is { } controller) controller.m_Camera = this;
    }

    protected override void OnDestroy()
    {
        m_context = null;
        if (Current == this) Current = null;
    }

    protected override void OnLateUpdate()
    {
        var manager = GameManager.Instance;
        if (!manager.IsRunning || manager.Context is not { } context || MainCamera is null) return;
        m_context = context;
        if (manager.GetPlayer(SnakeLogicControl.FocusPlayerId) is not { } player) return;
        // Half the view height in pixels; the width follows from the screen's aspect. With size
        // 540 on a 1920x1080 screen, h is 1080 and w is 1920.
        var size = MainCamera.HalfHeight * SnakeLogicControl.PixelsPerUnit;
        var h = (int)(2 * size);
        var w = (int)(2 * size * Screen.Size.X / Screen.Size.Y);
        var root = SnakeYearGameController.Existing?.m_SceneRoot;
        var offset = root is null ? Vector2.Zero : root.Position;
        var at = SnakeLogicControl.GetCameraPosByPlayer(player.HeadPos, context.mapSize, Vector3.Zero, w, h);
        // The clamped position comes back in pixels, so it is divided into scene units before the
        // scene root's offset is added.
        Node.Position = offset + new Vector2(at.X, at.Y) / SnakeLogicControl.PixelsPerUnit;
    }
}
