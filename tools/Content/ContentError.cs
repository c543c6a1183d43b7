namespace LanternLane.Content;

/// <summary>A fault in the content. It prints in the form that build tools and editors turn into a link.</summary>
public sealed record ContentError(string File, int Line, string Column, string Message)
{
    /// <summary>From the engine's form, "file:line: message" or "file: message".</summary>
    public static ContentError FromLine(string fault) => fault.Split(':', 3) switch
    {
        [var file, var number, var message] when int.TryParse(number, out var line) => new($"content/{file}", line, "", message.Trim()),
        _ => new("content", 1, "", fault),
    };

    public override string ToString() => $"{File}({Line}): error: {(Column == "" ? "" : $"column {Column}: ")}{Message}";
}
