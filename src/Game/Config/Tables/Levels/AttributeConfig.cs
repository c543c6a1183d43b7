namespace Tavik;

/// <summary>A bonus of a facility or a star level.</summary>
[ConfigInfo(Grouped = true)]
public sealed class AttributeConfig : BaseConfig
{
    /// <summary>A GameAttributeType.</summary>
    [Required] public int type { get; init; }

    /// <summary>In thousandths, except offline gold a minute.</summary>
    public float attribute { get; init; }
}
