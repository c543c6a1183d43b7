namespace Tavik;

/// <summary>Marks a window's frame: closed, it keeps a click on its place for a moment from what lies under it, as a card does
/// (<see cref="ReadCard"/>): a click that follows the one that closed it was aimed at the window.</summary>
public sealed class HoldsItsPlace : Component
{
    protected override void OnDisable() => ReadCard.Vacate(Node);
}
