namespace Tavik;

/// <summary>A task. Table order is the chain, and saves hold an index into it.</summary>
[ConfigInfo(Grouped = true)]
public sealed class TaskConfig : BaseConfig
{
    /// <summary>A TaskType.</summary>
    public int type { get; init; }

    /// <summary>An id or a threshold, by type.</summary>
    public string param { get; init; } = "";

    public int num { get; init; }
    [TextId] public int info { get; init; }
    [Unused] public string icon { get; init; } = "";
    public int rewardGlod { get; init; }

    /// <summary>1 shows the task on the home screen.</summary>
    public int isShow { get; init; }
}
