namespace Tavik;

/// <summary>A rider. Lists hold one entry per level.</summary>
public sealed class DeliveryGuyConfig : BaseConfig
{
    [TextId] public int name { get; init; }
    [Address] public string icon { get; init; } = "";
    [Unused] public int unlock { get; init; }
    public int cost { get; init; }
    [Required] public int[] score { get; init; } = [];
    [ParallelTo(nameof(score))] public float[] speed { get; init; } = [];

    /// <summary>Training points to reach the level.</summary>
    [ParallelTo(nameof(score))] public int[] book { get; init; } = [];

    /// <summary>Gold to reach the level.</summary>
    [ParallelTo(nameof(score))] public int[] money { get; init; } = [];

    [TextId] public int[] tags { get; init; } = [];
}
