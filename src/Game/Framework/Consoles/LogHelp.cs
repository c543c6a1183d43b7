/*
 * Shows recorded messages newest first, filtered by kind, and opens or closes on a double press
 * anywhere. The filter's chip decides through IsShown what is listed, cleared and saved alike.
 * Drawing and collecting are left to LogConsole.
 */
namespace Tavik;

/// <summary>A console of plain lines and errors that any double click opens and closes. A tap on a line shows its stack.</summary>
public sealed class LogHelp : LogConsole
{
    const float DoubleClickSeconds = 0.3f, DoubleClickPixels = 20;
    const int ClearText = 699300, AllText = 4980, InfoText = 699301, ErrorText = 699302, ExceptionText = 699303, SaveText = 620313;

    TabController filter = null!;
    LogMsg? selected;
    (float At, Vector2 Point) lastPress = (float.NegativeInfinity, default);

    /// <summary>Removes the lines that the filter shows.</summary>
    public void ClearLogMsgList()
    {
        // Only the shown kind goes: with the error chip chosen, plain lines stay and reappear
        // under the first chip.
        Messages.RemoveAll(IsShown);
        Refresh();
    }

    /// <summary>Writes the lines that the filter shows, newest first, to a file in the data folder.</summary>
    public void Save()
    {
        string text = string.Concat(NewestFirst().Select(message => message.FullText));
        if (text != "") File.WriteAllText(Path.Combine(Device.DataFolder, $"log_{GameTime.LocalOf(Time.UtcNow):MMddHHmmss}.txt"), text);
    }

    protected override bool Records(LogKind kind) => kind is LogKind.Info or LogKind.Error;

    protected override Node BuildToolbar() => Kit.Row(
        Kit.SmallButton(ClearText, ClearLogMsgList, Tone.Gold),
        Kit.Chips(out filter, Refresh,
            ("", AllText), (nameof(LogKind.Info), InfoText), (nameof(LogKind.Error), ErrorText), (nameof(LogKind.Exception), ExceptionText))
                .Grow(),
        Kit.SmallButton(SaveText, Save));

    /// <summary>
    /// Compared by reference because LogMsg is a record: by value, two identical messages would
    /// both unfold on one tap.
    /// </summary>
    protected override IEnumerable<Line> Lines() => NewestFirst().Select(message => new Line(
        ReferenceEquals(message, selected) ? message.FullText : message.Message,
        message.Kind == LogKind.Error ? Palette.Lacquer : Palette.Ink,
        () => Select(message)));

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Input.PointerDown) return;
        bool twice = Time.UnscaledNow - lastPress.At < DoubleClickSeconds
            && Vector2.Distance(Input.Pointer, lastPress.Point) < DoubleClickPixels;
        // A completed pair resets the time to minus infinity, so a third press starts anew.
        // Presses at 1.0, 1.2 and 1.4 seconds on one spot toggle the window once, at 1.2. Unscaled
        // time keeps this working when game time is slowed or stopped.
        lastPress = (twice ? float.NegativeInfinity : Time.UnscaledNow, Input.Pointer);
        if (twice) ToggleLogWindow();
    }

    IEnumerable<LogMsg> NewestFirst() => Messages.Where(IsShown).Reverse();

    /// <summary>
    /// Chip tags are the names of LogKind members, so they match the kind's own text; the empty tag
    /// lets all kinds through.
    /// </summary>
    bool IsShown(LogMsg message) => filter.SelectedItemTag is "" || filter.SelectedItemTag == message.Kind.ToString();

    void Select(LogMsg message)
    {
        selected = message;
        Refresh();
    }
}
