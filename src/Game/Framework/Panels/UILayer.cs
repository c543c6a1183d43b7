namespace Tavik;

/// <summary>The sorting layers of panels; higher draws on top.</summary>
public static class UILayer
{
    public const int Hud = 2;
    public const int Panel = 4;
    public const int Unlock = 12;
    public const int Toast = 20;

    /// <summary>The top bar, the guide and the overlay that hides everything.</summary>
    public const int Top = 48;

    /// <summary>Questions about the account and the connection, which no panel of the game may cover.</summary>
    public const int System = 60;

    /// <summary>A running ad, which takes over the screen.</summary>
    public const int Ad = 70;
}
