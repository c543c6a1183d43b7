namespace Tavik;

/// <summary>A level of the delivery centre: row n, from 0, is level n.</summary>
public sealed class DeliveryStarConfig : BaseConfig
{
    public int star { get; init; }

    /// <summary>Percent chance of a good rating.</summary>
    public int commentRate { get; init; }

    public int deliverScore { get; init; }
    public int foodScore { get; init; }
    [Address] public string starPic { get; init; } = "";
    [Unused] public string attributeTips { get; init; } = "";

    /// <summary>The facility granted, as decimal text, or "0".</summary>
    [Required] public string unlock { get; init; } = "";

    public int deliveryGuylimit { get; init; }
}
