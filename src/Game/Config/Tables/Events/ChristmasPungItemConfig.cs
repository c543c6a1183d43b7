namespace Tavik;

/// <summary>A target of the whack game.</summary>
[ConfigInfo(Grouped = true, ByPosition = true)]
public sealed class ChristmasPungItemConfig : BaseConfig
{
    [Address] public string icon { get; init; } = "";
    public int score { get; init; }
}
