namespace Tavik;

/// <summary>Marks a card, box or line of words that the screen shows to be read by itself, outside any window: the card that says
/// what holds the house up, a story's speech box, the tutorial's words. A floating message keeps clear of the marked node's box
/// while it is drawn, and moves off one that comes up under it. Gone, it keeps a click on its place for a moment
/// (<see cref="Input.ClickGrace"/>): the player aimed at the card he saw, not at what it uncovered.</summary>
public sealed class ReadCard : Component
{
    static readonly List<ReadCard> Showing = [];

    /// <summary>Who answers a click on the card's place once it has gone, where what the card stood over takes no clicks of its own
    /// but answers them, as the tutorial's dimming; null keeps the click from everything.</summary>
    public Action? Answer { get; set; }

    /// <summary>Whether the card's place, once it has gone, still keeps a click from what it uncovered; null always does. The tutorial's
    /// box that goes with the last lesson keeps none: nothing comes after it to be waited for, and the strip's Go that stands there now
    /// is what the player clicks.</summary>
    public Func<bool>? Keeps { get; set; }

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable()
    {
        Showing.Remove(this);
        if (!UIManager.Instance.IsDimmed(Node)) Vacate(Node, Answer, Keeps);
    }

    /// <summary>A card that goes while it is drawn keeps a click on its place for a moment from what lay under it, unless another card
    /// drawn there now takes it, as a story's speech box that comes up where the tutorial's went.</summary>
    public static void Vacate(Node node, Action? answer = null, Func<bool>? keeps = null)
    {
        // A card not yet laid out, of no size, stood nowhere: its point would keep a click there from what lies under it.
        if (node.HasBox && Drawn(node) && node.Box.ScreenRect is { Width: > 0, Height: > 0 } place)
            Input.Vacated(place, answer, point => !AnyOnScreenAt(point) && keeps?.Invoke() != false);
    }

    /// <summary>Adds where the cards drawn now stand on the screen, but for those that lie under the dimming of a window open over
    /// them, where nobody reads them.</summary>
    public static void AddOnScreen(List<Rect> into)
    {
        foreach (var card in Showing)
            if (card is { IsRunning: true, Node: { ActiveInTree: true, HasBox: true } node } && Drawn(node)
                && !UIManager.Instance.IsDimmed(node))
                into.Add(node.Box.ScreenRect);
    }

    /// <summary>Whether a card is drawn now.</summary>
    public static bool AnyOnScreen()
    {
        foreach (var card in Showing)
            if (card is { IsRunning: true, Node: { ActiveInTree: true, HasBox: true } node } && Drawn(node)) return true;
        return false;
    }

    static bool AnyOnScreenAt(Vector2 point)
    {
        foreach (var card in Showing)
            if (card is { IsRunning: true, Node: { ActiveInTree: true, HasBox: true } node } && Drawn(node) && node.Box.ScreenRect.Contains(point))
                return true;
        return false;
    }

    /// <summary>A card faded out, as one that still takes a click where it stood, is not there to be read.</summary>
    static bool Drawn(Node node)
    {
        for (var part = node; part is not null; part = part.Parent)
            if (part.Alpha <= 0) return false;
        return true;
    }
}
