namespace Tavik;

/// <summary>Row 1 holds the ad calendar variant that new players get.</summary>
public sealed class SevenDayADGlobalConfig : BaseConfig
{
    public int Param { get; init; }
}
