namespace LanternLane.Engine;

/// <summary>The keys that the game knows; the host turns shortcuts such as Ctrl+V into these.</summary>
public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste }

/// <summary>The pointer and the keyboard. The host feeds events in; they are delivered at the start of the next frame.</summary>
public static class Input
{
    internal static InputRouter Router => Stage.Service<InputRouter>();

    /// <summary>How long after a thing that takes clicks has gone or moved aside a click where it stood still goes to it, in seconds:
    /// the click was on its way.</summary>
    public const float ClickCatchesUp = 0.3f;

    /// <summary>How long after a card or a window has gone from a place, or stepped aside from it, a click there is still its own, in
    /// seconds: about as long as a player takes to click what he saw. It does not reach what lay under.</summary>
    public const float ClickGrace = 0.8f;

    /// <summary>How long after a card has stepped aside, still up elsewhere on the screen, a click where it stood is still its own, in
    /// seconds: the player read it where he saw it and clicks there, a while later than he would click a card that had gone.</summary>
    public const float MovedGrace = 2f;

    /// <summary>Said by a card or a window as it goes from, or steps aside from, a place on the screen: for <paramref name="grace"/>
    /// seconds a click there goes to <paramref name="answer"/>, or to nothing, and not to what it uncovered, a control or the world;
    /// unless <paramref name="holds"/> lets the click at that point go, as to another card come up in its place.</summary>
    public static void Vacated(Rect screen, Action? answer = null, Func<Vector2, bool>? holds = null, float grace = ClickGrace) =>
        Router.Vacated(screen, answer, holds, grace);

    public static Vector2 Pointer => Router.Touch.Position;

    /// <summary>Went down in this frame.</summary>
    public static bool PointerDown => Router.DownFrame == Time.Frame;

    public static bool PointerHeld => Router.Held;

    /// <summary>The pointer is up and has been still for a moment (<see cref="ClickGrace"/>): a window that opens by itself waits for
    /// this, so that a click on its way as the window comes reaches what it was aimed at rather than the window.</summary>
    public static bool PointerRests => !Router.Held && Time.UnscaledNow - Router.StirredAt >= ClickGrace;

    /// <summary>Seconds since the pointer last moved, went down or came up.</summary>
    public static float PointerStillFor => Time.UnscaledNow - Router.StirredAt;

    /// <summary>The interface node whose click is being answered, during that answer; else null.</summary>
    public static Node? Clicking => Router.Clicking;

    /// <summary>Said while answering a click by going away: the click then reaches what it was aimed at beneath, as if the node had
    /// not been there.</summary>
    public static void PassOn() => Router.PassOn();

    /// <summary>Escape was pressed in this frame.</summary>
    public static bool BackPressed => Router.BackFrame == Time.Frame;

    /// <summary>The finger was lifted without dragging. Like the other events, it is raised for interface and world alike.</summary>
    public static event Action<Touch> Tapped { add => Router.Tapped += value; remove => Router.Tapped -= value; }

    public static event Action<Touch> DragStarted { add => Router.DragStarted += value; remove => Router.DragStarted -= value; }

    public static event Action<Touch> Dragged { add => Router.Dragged += value; remove => Router.Dragged -= value; }

    public static event Action<Touch> DragEnded { add => Router.DragEnded += value; remove => Router.DragEnded -= value; }

    /// <summary>The topmost solid interface node at a screen point.</summary>
    public static Node? NodeAt(Vector2 screen) => HitTest.At(screen);

    public static void FeedPress(Vector2 screen) => Router.Enqueue(new(InputKind.Press, screen));

    public static void FeedMove(Vector2 screen) => Router.Enqueue(new(InputKind.Move, screen));

    public static void FeedRelease(Vector2 screen) => Router.Enqueue(new(InputKind.Release, screen));

    public static void FeedWheel(Vector2 notches) => Router.Enqueue(new(InputKind.Wheel, notches));

    public static void FeedKey(Key key) => Router.Enqueue(new(InputKind.Key, Key: key));

    public static void FeedText(string text) => Router.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>What an input method is composing and has not yet committed.</summary>
    public static void FeedComposition(string text) => Router.Enqueue(new(InputKind.Composition, Text: text));
}
