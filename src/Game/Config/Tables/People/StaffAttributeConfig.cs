namespace Tavik;

/// <summary>A bonus of a staff member.</summary>
[ConfigInfo(Grouped = true)]
public sealed class StaffAttributeConfig : BaseConfig
{
    /// <summary>A StaffAttributeType.</summary>
    [Required] public int type { get; init; }

    /// <summary>In thousandths.</summary>
    public float attribute { get; init; }
}
