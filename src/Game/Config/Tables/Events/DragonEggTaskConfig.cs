/*
 * Ids must be unique across groups: a repeated id is logged and its row dropped, whatever its
 * sub_id.
 */
namespace Tavik;

/// <summary>A task of the dragon year.</summary>
[ConfigInfo(Grouped = true)]
public sealed class DragonEggTaskConfig : BaseConfig
{
    public int type { get; init; }
    public string param { get; init; } = "";
    public int num { get; init; }
    [TextId] public int info { get; init; }
    public int rewardPoint { get; init; }
}
