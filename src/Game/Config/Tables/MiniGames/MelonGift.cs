namespace Tavik;

/// <summary>An entry of a cut-melon gift list.</summary>
public abstract class MelonGift : BaseConfig
{
    public int ItemID { get; init; }
    public int Count { get; init; }
}

/// <summary>Rounds pay only while this table has rows.</summary>
public sealed class CutWatermelonGiftPool : MelonGift;

/// <summary>A misspelt twin that no feature reads.</summary>
public sealed class CutWatermallonGiftPool : MelonGift;
