namespace LanternLane.Simulation;

/// <summary>A pot of broth. Upstairs every guest has a small one of their own.</summary>
public sealed class ItemNode_Pot : FoodPicture
{
    /// <summary>The steam and the bubbles in the broth.</summary>
    public Node Boiling { get; set; } = null!;

    public void SetNodeData(int potId, bool is3F)
    {
        const float SmallPotScale = 0.55f;
        var config = GameDataHelp.Instance.GetFoodConfigById(potId)!;
        Show(is3F ? config.floor3pot : config.sceneIcon);
        Boiling.Scale = new(is3F ? SmallPotScale : 1);
        Boiling.Active = true;
    }

    public void TurnOff() => Boiling.Active = false;
}
