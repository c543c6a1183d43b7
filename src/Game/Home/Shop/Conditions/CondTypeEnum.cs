namespace LanternLane.Home;

/// <summary>The first number of a condition triple. The other two are its value and its parameter.</summary>
public enum CondTypeEnum
{
    None,

    /// <summary>The month card of this id is valid.</summary>
    MonthCard,

    /// <summary>The star level lies between the value and the parameter; a parameter below 1 is no upper bound.</summary>
    StarLevel,

    /// <summary>This product was not bought today.</summary>
    PurchasedAtSameDay,

    /// <summary>This product was bought before.</summary>
    PreGift,

    /// <summary>The 72 hours of the first packs are still running.</summary>
    SuperPackCountDown,

    /// <summary>The growth fund of this type is unlocked.</summary>
    GrowthFund,

    /// <summary>This product was never bought.</summary>
    CanPurchase,

    /// <summary>This counter is below the parameter.</summary>
    count,

    /// <summary>This product's reward is waiting to be chosen.</summary>
    ItemCanSelect,
}
