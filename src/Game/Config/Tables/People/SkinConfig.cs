namespace Tavik;

/// <summary>One look of a character.</summary>
[ConfigInfo(Grouped = true)]
public sealed class SkinConfig : BaseConfig
{
    [RowOf<PersonConfig>] public int role_ID { get; init; }
    [Address] public string res { get; init; } = "";
    [Address] public string clothesIcon { get; init; } = "";

    /// <summary>The head.</summary>
    [Address] public string icon { get; init; } = "";

    /// <summary>The full figure.</summary>
    [Address] public string role { get; init; } = "";

    [TextId] public int name { get; init; }

    /// <summary>9999999 or more is not for sale.</summary>
    public int cost { get; init; }

    /// <summary>Service score while worn.</summary>
    public int point { get; init; }

    /// <summary>The way of getting it: 1 gold, 2 diamonds, others events and shops.</summary>
    public int costType { get; init; }

    /// <summary>Not 0 lists the skin while locked.</summary>
    public int isFromActivity { get; init; }

    [Unused] public int isHidden { get; init; }

    /// <summary>Given when obtained again.</summary>
    [ItemPairs, Entries(2)] public int[] compensation { get; init; } = [];

    public int quality { get; init; }
}
