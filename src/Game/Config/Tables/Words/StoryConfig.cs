namespace Tavik;

/// <summary>One page of the story named by the group key.</summary>
[ConfigInfo(Grouped = true)]
public sealed class StoryConfig : BaseConfig
{
    [RowOf<PersonConfig>] public int[] roleID { get; init; } = [];
    [TextId] public int storyTitle { get; init; }
    [TextId] public int talk { get; init; }
}
