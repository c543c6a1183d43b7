namespace LanternLane.Content;

/// <summary>A fault in the content. It prints in the form that build tools and editors turn into a link.</summary>
public sealed record ContentError(string File, int Line, string Column, string Message)
{
    public override string ToString() => $"{File}({Line}): error: {(Column == "" ? "" : $"column {Column}: ")}{Message}";
}
