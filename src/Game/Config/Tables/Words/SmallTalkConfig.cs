namespace Tavik;

/// <summary>A line for a chat bubble.</summary>
[ConfigInfo(ByPosition = true)]
public sealed class SmallTalkConfig : BaseConfig
{
    [TextId, Required] public int talk { get; init; }
}
