namespace LanternLane.Simulation;

/// <summary>The work points, chairs and places of a table's model. Bowl k (upstairs also pot k) belongs to chair k.</summary>
public sealed class TableConfiguration : Component
{
    public Destination CashPoint { get; set; } = null!;
    public Destination OrderPoint { get; set; } = null!;
    public Destination CleanPoint { get; set; } = null!;
    public Destination ServePot { get; set; } = null!;
    public Destination ServeFood { get; set; } = null!;
    public ChairList ChairList { get; set; } = null!;
    public Node[] PotNodes { get; set; } = [];
    public Node[] BowlNodes { get; set; } = [];
    public Node[] FoodNodes { get; set; } = [];
    public Node[] ShelfNodes { get; set; } = [];
    public Node[] ShelfMaskNodes { get; set; } = [];
}
