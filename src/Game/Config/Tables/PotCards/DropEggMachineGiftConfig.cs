namespace Tavik;

/// <summary>A prize listed on the egg machine.</summary>
public sealed class DropEggMachineGiftConfig : BaseConfig
{
    [RowOf<ItemConfig>] public int itemID { get; init; }
    public int itemCount { get; init; }

    /// <summary>0 gold, 1 silver, 2 bronze.</summary>
    public int belongLevel { get; init; }
}
