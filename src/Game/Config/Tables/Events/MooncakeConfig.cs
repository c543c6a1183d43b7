namespace Tavik;

/// <summary>A part of the player's mooncake.</summary>
public sealed class MooncakeConfig : BaseConfig
{
    /// <summary>1 crust, 2 filling, 3 plate.</summary>
    public int type { get; init; }

    [Unused] public string name { get; init; } = "";
    [Address] public string icon { get; init; } = "";
    public string param { get; init; } = "";

    /// <summary>0 open, 1 after param mooncakes served, 2 after the gift code in param.</summary>
    public int locktype { get; init; }
}
