namespace Tavik;

/// <summary>A pot base (group 1), dish (2) or condiment (3). Lists of five hold one entry per proficiency level.</summary>
[ConfigInfo(Grouped = true)]
public sealed class FoodConfig : BaseConfig
{
    /// <summary>Pot bases 1 to 6, dishes a FoodCategory, condiments 1.</summary>
    [Required] public int type_id { get; init; }

    [TextId, Required] public int name { get; init; }
    [TextId] public int info { get; init; }
    [Address, Required] public string icon { get; init; } = "";
    [Address] public string sceneIcon { get; init; } = "";
    [Address] public string floor3pot { get; init; } = "";

    /// <summary>Integral paid when a development draws the food again.</summary>
    public int repeat { get; init; }

    [Unused] public int exchange { get; init; }

    /// <summary>Cooking seconds.</summary>
    [Entries(5), Required] public float[] outTime { get; init; } = [];

    /// <summary>Gold to rise from the level.</summary>
    [Entries(5), Required] public int[] goldproficiency { get; init; } = [];

    /// <summary>The item that raising the level consumes.</summary>
    [RowOf<ItemConfig>] public int item { get; init; }

    /// <summary>How many of that item.</summary>
    [Entries(5), Required] public int[] proficiency { get; init; } = [];

    /// <summary>Limit-cut points for the limit cut.</summary>
    public int propNum { get; init; }

    /// <summary>Gold for the limit cut.</summary>
    public int propMoney { get; init; }

    /// <summary>Cost of a serving after the limit cut.</summary>
    public int propBuy { get; init; }

    /// <summary>Price of a serving after the limit cut.</summary>
    public int propSale { get; init; }

    [Entries(5), Required] public int[] sale { get; init; } = [];
    [Entries(5), Required] public float[] score { get; init; } = [];

    /// <summary>Cost of a serving.</summary>
    public int buy { get; init; }

    public int rare { get; init; }

    /// <summary>Star level needed to rise from the level.</summary>
    [Entries(5), Required] public int[] starUp { get; init; } = [];

    public int alcohol { get; init; }

    /// <summary>1 lets development draw the food.</summary>
    public int limit { get; init; }

    public int gameScore { get; init; }

    /// <summary>Delivery score while on the delivery menu.</summary>
    public int takeoutScore { get; init; }

    /// <summary>Limit-cut points to put the food on the delivery menu.</summary>
    public int cost { get; init; }

    /// <summary>Given when obtained again.</summary>
    [ItemPairs, Entries(2)] public int[] compensation { get; init; } = [];
}
