namespace Tavik;

/// <summary>Describes the condition type that equals the id.</summary>
public sealed class ConditionConfig : BaseConfig
{
    [TextId] public int desc { get; init; }
}
