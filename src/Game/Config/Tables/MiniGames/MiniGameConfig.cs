namespace Tavik;

/// <summary>Points for skipping an arcade game: 1 mining, 2 card flip.</summary>
public sealed class MiniGameConfig : BaseConfig
{
    [Required] public int[] random_point { get; init; } = [];
}
