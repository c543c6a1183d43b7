namespace Tavik;

/// <summary>Row 1 is the master row: it names the groups of player levels, star levels and staff categories in play.</summary>
public sealed class GameConfig : BaseConfig
{
    /// <summary>Entry k - 1 is player level k.</summary>
    public GrowthConfig[] growth { get; init; } = [];

    /// <summary>Entry k is star level k.</summary>
    public StarConfig[] star { get; init; } = [];

    [Unused] public TaskConfig[] task { get; init; } = [];
    [Unused] public AreaConfig[] area { get; init; } = [];
    [Unused] public FoodConfig[] food { get; init; } = [];
    [Unused] public FoodConfig[] dishes { get; init; } = [];
    [Unused] public FoodConfig[] condiment { get; init; } = [];
    public EmployeeConfig[] employee { get; init; } = [];
    [Unused] public StaffConfig[] staff { get; init; } = [];
    [Unused] public AttributeConfig[] attribute { get; init; } = [];
    [Unused] public SuitConfig[] suit { get; init; } = [];
    [Unused] public ItemConfig[] item { get; init; } = [];
    [Unused] public OutPutConfig[] output { get; init; } = [];
}
