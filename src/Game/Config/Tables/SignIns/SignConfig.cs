namespace Tavik;

/// <summary>The daily sign-in: row n, from 0, is the reward after n earlier sign-ins.</summary>
[ConfigInfo(Grouped = true)]
public sealed class SignConfig : BaseConfig
{
    /// <summary>1 training points, 2 limit-cut points, 3 skin, 4 gold, 5 diamonds, 6 integral.</summary>
    public int itemType { get; init; }

    [Address] public string icon { get; init; } = "";

    /// <summary>Shown as written, not a text id.</summary>
    public string name { get; init; } = "";

    /// <summary>The skin, for kind 3.</summary>
    public int itemID { get; init; }

    public int itemNum { get; init; }
}
