namespace Tavik;

/// <summary>A kind of order that a district places.</summary>
public sealed class DeliveryOrderConfig : BaseConfig
{
    [RowOf<CustomerConfig>, Required] public int[] customersID { get; init; } = [];
    [RowOf<DeliveryStrictConfig>, Required] public int location { get; init; }

    /// <summary>The pot-base kinds to draw from.</summary>
    public int[] pot { get; init; } = [];

    /// <summary>Weight in the district's draw.</summary>
    public int rate { get; init; }

    /// <summary>Percent chance of a written comment.</summary>
    public int commentRate { get; init; }
}
