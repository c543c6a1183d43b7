namespace Tavik;

/// <summary>Maps that no feature reads.</summary>
public sealed class SnakeMapConfig : BaseConfig
{
    public string path { get; init; } = "";
}
