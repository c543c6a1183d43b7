namespace Tavik;

/// <summary>How a piece of the fusion board produces others. Only a group's first row is used.</summary>
[ConfigInfo(Grouped = true)]
public sealed class OutPutConfig : BaseConfig
{
    /// <summary>A FusionItemType.</summary>
    public int type { get; init; }

    [RowOf<ItemConfig>, Required] public int[] outputId { get; init; } = [];
    [ParallelTo(nameof(outputId))] public int[] probability { get; init; } = [];

    /// <summary>Seconds of a recharge step, then of the first step of a new cycle.</summary>
    [Entries(2), Required] public int[] cd { get; init; } = [];

    /// <summary>Charges gained per step.</summary>
    public int minNum { get; init; }

    /// <summary>Pieces per cycle.</summary>
    public int number { get; init; }

    /// <summary>2: the pieces arrive locked.</summary>
    public int statue { get; init; }

    /// <summary>Full scale of the waiting indicator, in seconds.</summary>
    public int wait { get; init; }
}
