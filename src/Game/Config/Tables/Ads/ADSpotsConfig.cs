namespace Tavik;

/// <summary>A rewarded-ad offer that appears in the restaurant.</summary>
public sealed class ADSpotsConfig : BaseConfig
{
    /// <summary>1 visitor, 2 money, 3 elements, 4 flavour bottles.</summary>
    public int type { get; init; }

    [Unused] public int name { get; init; }
    [Unused] public int staffID { get; init; }
    [Address] public string prefabPath { get; init; } = "";

    /// <summary>Lowest and highest star level.</summary>
    [Entries(2), Required] public int[] unlockStar { get; init; } = [];

    /// <summary>Seconds before it first appears.</summary>
    public int triggersCD { get; init; }

    /// <summary>Seconds it stays, -9999 for until used.</summary>
    public int continuityCD { get; init; }

    /// <summary>Seconds before it can return.</summary>
    public int refreshCD { get; init; }

    [ItemPairs] public int[] rewards { get; init; } = [];
    public int limit { get; init; }

    /// <summary>The ad placement.</summary>
    public string adpos { get; init; } = "";
}
