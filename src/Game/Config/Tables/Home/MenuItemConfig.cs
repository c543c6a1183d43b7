namespace Tavik;

/// <summary>An entry of the home menu.</summary>
public sealed class MenuItemConfig : BaseConfig
{
    [Address] public string iconPath { get; init; } = "";
    [Address] public string namePath { get; init; } = "";
    [Address] public string prefabPath { get; init; } = "";
    [TextId] public int name { get; init; }

    /// <summary>0 the fixed list, 1 the drop-down list.</summary>
    public int isFixed { get; init; }

    /// <summary>1 for a top-level entry without a second menu.</summary>
    public int isSecondMenu { get; init; }

    [RowOf<MenuItemConfig>] public int[] secondMenu { get; init; } = [];

    /// <summary>The name of the PanelType to open.</summary>
    public string prefabName { get; init; } = "";

    /// <summary>Handed to the panel.</summary>
    public int param { get; init; }

    /// <summary>1 hides the entry.</summary>
    public int isShow { get; init; }

    [RowOf<MenuItemConditionConfig>] public int condition { get; init; }
    [DateText] public string openTime { get; init; } = "";
    [DateText] public string endTime { get; init; } = "";
    [RowOf<PurchaseConfig>] public int giftId { get; init; }

    /// <summary>Not 0 on an activity.</summary>
    public int fesId { get; init; }

    /// <summary>Sort key, ascending.</summary>
    public int weight { get; init; }

    public string redPoint { get; init; } = "";

    /// <summary>The variant of a seven-day ad calendar.</summary>
    public int type { get; init; }
}
