namespace Tavik;

/// <summary>
/// What the back key does in a panel. It may sit on any node of the panel, usually the close button, and counts while that node is
/// shown. Without an action it only keeps the key from the panels below.
/// </summary>
public sealed class EscapeMonitor(Action? action = null) : Component
{
    public Action? EscapeAction { get; set; } = action;
}
