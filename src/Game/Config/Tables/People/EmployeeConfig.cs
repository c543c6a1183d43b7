namespace Tavik;

/// <summary>A staff category and its members.</summary>
[ConfigInfo(Grouped = true)]
public sealed class EmployeeConfig : BaseConfig
{
    /// <summary>A StaffCategory.</summary>
    public int type { get; init; }

    [Unused] public int lv { get; init; }
    [Unused] public int star { get; init; }
    public StaffConfig[] staffConfig { get; init; } = [];
}
