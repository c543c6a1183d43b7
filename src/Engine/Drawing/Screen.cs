namespace LanternLane.Engine;

/// <summary>The portrait screen the game sees, whatever the window's size. Its points are pixels from the lower left, y up.</summary>
public static class Screen
{
    public const float Width = 1080, Height = 1920;

    /// <summary>Design pixels to a world unit.</summary>
    public const float PixelsPerUnit = Height / 2 / Camera.DefaultHalfHeight;

    /// <summary>Design pixels to a unit of the interface's world space.</summary>
    public const float InterfacePixelsPerUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>Where the middle of the screen lies in the interface's world space, well clear of any scene.</summary>
    public static readonly Vector2 InterfaceOrigin = new(200, 200);

    /// <summary>From a screen point to the <see cref="Node.WorldPosition"/> of an interface node shown there.</summary>
    public static Vector2 ToInterface(Vector2 screen) => InterfaceOrigin + (screen - Size / 2) / InterfacePixelsPerUnit;

    public static Vector2 FromInterface(Vector2 world) => (world - InterfaceOrigin) * InterfacePixelsPerUnit + Size / 2;
}
