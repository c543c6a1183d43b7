namespace Tavik;

/// <summary>A kind of customer. Times are seconds, and the small-talk lists are what the customer says in each state.</summary>
public sealed class CustomerConfig : BaseConfig
{
    [RowOf<PersonConfig>, Required] public int res_id { get; init; }

    /// <summary>Other people who may come in this guest's place, in his parties, each in a look of his own, with his times and
    /// orders: the house draws the party as before, and who of them comes is chosen by the look seen longest ago.</summary>
    [RowOf<PersonConfig>] public int[] alike { get; init; } = [];
    [Unused] public float walkSpeed { get; init; }
    public int waitTime { get; init; }
    public int orderTime { get; init; }
    public int eatTime { get; init; }
    public int billTime { get; init; }
    [RowOf<SmallTalkConfig>] public int[] walk { get; init; } = [];
    [RowOf<SmallTalkConfig>] public int[] wait { get; init; } = [];
    [RowOf<SmallTalkConfig>] public int[] order { get; init; } = [];
    [RowOf<SmallTalkConfig>] public int[] serve { get; init; } = [];
    [RowOf<SmallTalkConfig>] public int[] eat { get; init; } = [];
    [RowOf<SmallTalkConfig>] public int[] bill { get; init; } = [];
    [RowOf<SmallTalkConfig>] public int[] leave { get; init; } = [];
    [RowOf<SmallTalkConfig>] public int[] PlayingCardsExternal { get; init; } = [];
    [RowOf<SmallTalkConfig>] public int[] PatioLeave { get; init; } = [];

    /// <summary>Percent chance of talking.</summary>
    public int talkFlunency { get; init; }

    public int talkInterval { get; init; }
    [RowOf<FoodConfig>] public int[] favorite { get; init; } = [];

    /// <summary>The dish categories ordered.</summary>
    public int[] type_id { get; init; } = [];

    /// <summary>"min:max,min:max": a range of servings for each category, max excluded.</summary>
    public string numlist { get; init; } = "";

    [TextId] public int[] cardStart { get; init; } = [];
    [TextId] public int[] cardDiscardForSelf { get; init; } = [];
    [TextId] public int[] cardDiscardForOther { get; init; } = [];
    [TextId] public int[] cardFail { get; init; } = [];
    [TextId] public int[] cardSuccess { get; init; } = [];
}
