namespace LanternLane.Simulation;

/// <summary>A pot of broth. Upstairs every guest has a small one of their own.</summary>
public sealed class ItemNode_Pot : FoodPicture
{
    const float SmallPotScale = 0.62f;
    const float BrothHeight = 0.45f, SmallBrothHeight = 0.37f;

    /// <summary>The steam and the bubbles in the broth.</summary>
    public Node Boiling { get; set; } = null!;

    public void SetNodeData(int potId, bool is3F)
    {
        var config = GameDataHelp.Instance.GetFoodConfigById(potId)!;
        Show(is3F ? config.floor3pot : config.sceneIcon);
        Boiling.Scale = new(is3F ? SmallPotScale : 1);
        Boiling.Position = new(0, is3F ? SmallBrothHeight : BrothHeight);
        Boiling.Active = true;
    }

    public void TurnOff() => Boiling.Active = false;
}
