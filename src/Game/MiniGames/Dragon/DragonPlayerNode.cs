namespace LanternLane.MiniGames;

/// <summary>One node of the dragon's formation: a creature's look at a place about the leading node.</summary>
public sealed class DragonPlayerNode
{
    /// <summary>The look it took, or none.</summary>
    public DragonCreature? Template { get; private set; }

    public Vector2 LocalPosition { get; set; }

    public int Level => Template?.Level ?? 0;

    public void UpdateAppearance(DragonCreature? template) => Template = template;
}
