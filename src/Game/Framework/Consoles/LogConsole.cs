/*
 * Carries log lines from whichever thread writes them to a list on screen. Note queues a line as
 * it is written, OnUpdate moves the queue into Messages, and Refresh draws what the subclass
 * returns from Lines. Subclasses supply the toolbar and the lines, and may refuse kinds through
 * Records.
 */
using System.Collections.Concurrent;

namespace Tavik;

/// <summary>Base of the on-screen logs of debug builds: it collects lines from any thread and lists them over every panel.</summary>
public abstract class LogConsole : Component
{
    const int Order = 100, MostLettersInARow = 2000;

    /// <summary>
    /// The only collection that Note touches: Messages is a plain list and is not made for several
    /// threads, so it is filled from OnUpdate alone.
    /// </summary>
    readonly ConcurrentQueue<LogMsg> arrived = [];
    ListView list = null!;
    Node window = null!;

    public sealed record LogMsg(LogKind Kind, string Message, string StackTrace)
    {
        public string FullText => $"{Message}\n{StackTrace}";
    }

    public bool IsOpen => window.Active;

    /// <summary>Oldest first.</summary>
    protected List<LogMsg> Messages { get; } = [];

    protected Node Overlay { get; } = Canvas.CreateRoot("Console", Order);

    public void ToggleLogWindow()
    {
        window.Active = !window.Active;
        Refresh();
    }

    protected abstract Node BuildToolbar();

    protected abstract IEnumerable<Line> Lines();

    protected virtual bool Records(LogKind kind) => true;

    /// <summary>
    /// BuildToolbar runs inside this call, so a subclass can use its toolbar fields only after it.
    /// The window starts hidden.
    /// </summary>
    protected override void OnAwake() => Node.AddChild(Overlay).With(
        Kit.Sheet(BuildToolbar(), Kit.List(out list, BuildRow).Fill())
            .Height(Screen.Height / 2).Along(Anchor.Top).Solid().Hidden().As(out window));

    protected override void OnEnable() => Log.Written += Note;

    protected override void OnDisable() => Log.Written -= Note;

    protected override void OnUpdate()
    {
        if (arrived.IsEmpty) return;
        while (arrived.TryDequeue(out var message)) Messages.Add(message);
        Refresh();
    }

    protected void Refresh()
    {
        // A closed window costs no drawing; ToggleLogWindow refreshes on opening, which catches
        // up.
        if (!IsOpen) return;
        list.Show([.. Lines()], (Label row, Line line) =>
        {
            (row.Text, row.Color) = (line.Text[..Math.Min(line.Text.Length, MostLettersInARow)], line.Color);
            // Set for every line, null included, so that a row used again does not keep an earlier
            // line's tap.
            row.Node.Get<ClickListener>()!.Callback = line.OnTap;
        });
    }

    static Node BuildRow() => Kit.Text("", Lettering.Small.Left with { Markup = false }).With(new ClickListener());

    void Note(LogKind kind, string message, string stackTrace)
    {
        if (Records(kind)) arrived.Enqueue(new(kind, message, stackTrace));
    }

    protected readonly record struct Line(string Text, Color Color, Action? OnTap = null);
}
