namespace Tavik;

/// <summary>One phase of the whack game.</summary>
public sealed class ChristmasPungStageConfig : BaseConfig
{
    public int stage { get; init; }

    /// <summary>Seconds of play up to which the row applies.</summary>
    public float stagetime { get; init; }

    public float interval { get; init; }

    /// <summary>Targets a wave, the upper bound excluded.</summary>
    [Entries(2)] public int[] outrange { get; init; } = [];

    [RowOf<ChristmasPungItemConfig>] public int[] outitem { get; init; } = [];
    [ParallelTo(nameof(outitem))] public int[] outprop { get; init; } = [];
    [ParallelTo(nameof(outitem))] public float[] outtime { get; init; } = [];
    [Unused] public int[] giftprop { get; init; } = [];
    [Unused] public int[] giftid { get; init; } = [];
    [Unused] public int[] giftnum { get; init; } = [];
}
