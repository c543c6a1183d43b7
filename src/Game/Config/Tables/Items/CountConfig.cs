namespace Tavik;

/// <summary>A saved counter. Ids 2000 to 9999 reset daily.</summary>
public sealed class CountConfig : BaseConfig
{
    /// <summary>0 or less for no limit.</summary>
    public int MaxCount { get; init; }

    [Unused] public int RecoverCd { get; init; }

    /// <summary>Sent each time the counter is raised.</summary>
    public string analytic_event { get; init; } = "";
}
