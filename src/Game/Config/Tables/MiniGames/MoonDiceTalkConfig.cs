namespace Tavik;

/// <summary>Lines that no feature reads.</summary>
public sealed class MoonDiceTalkConfig : BaseConfig
{
    public string talk { get; init; } = "";
}
