namespace LanternLane.Simulation;

/// <summary>The chairs and card places of a courtyard table's model. Card node k belongs to chair k.</summary>
public sealed class CardTableConfiguration : Component
{
    public ChairList ChairList { get; set; } = null!;
    public Node[] CardNodes { get; set; } = [];
    public Node[] HudNodes { get; set; } = [];
}
