namespace Tavik;

/// <summary>The pass's numbers, one a row.</summary>
public sealed class GatePassGlobalConfig : BaseConfig
{
    /// <summary>Row 1 carry-over in thousandths, 2 tasks offered, 3 serves until sold out, 4 sold-out seconds, 5 daily task cap.</summary>
    public int param { get; init; }
}
