namespace LanternLane.Engine;

/// <summary>An orthographic view of the world, centred on its node and shaped like the screen.</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfHeight = 9.5f;

    /// <summary>The camera that draws behind the interface, unless it is disabled.</summary>
    public static Camera? Main
    {
        get => Stage.Service<Choice>().Main is var main && main.IsAlive() ? main : null;
        set => Stage.Service<Choice>().Main = value;
    }

    /// <summary>A camera that stands for the interface: while it is disabled, no canvas is drawn.</summary>
    public static Camera? Interface
    {
        get => Stage.Service<Choice>().Interface is var camera && camera.IsAlive() ? camera : null;
        set => Stage.Service<Choice>().Interface = value;
    }

    /// <summary>Units from the middle of the view to its top.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    /// <summary>The only part of the tree that this camera sees; null for its own scene and the persistent one.</summary>
    public Node? Root { get; set; }

    /// <summary>Draws in tree order, later on top, instead of by depth: for a scene of flat layers, such as a mini-game's.</summary>
    public bool TreeOrder { get; set; }

    public Color Background { get; set; } = Color.Clear;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Node.WorldPosition, Screen.Size / PixelsPerUnit);

    float PixelsPerUnit => Screen.Height / 2 / HalfHeight;

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.WorldPosition) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / PixelsPerUnit + Node.WorldPosition;

    sealed class Choice : StageService
    {
        public Camera? Main, Interface;
    }
}
