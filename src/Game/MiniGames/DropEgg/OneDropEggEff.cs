namespace LanternLane.MiniGames;

/// <summary>One opened capsule: its two halves in the colour of the prize's tier, red gold, purple silver, blue bronze, and the
/// prize between them.</summary>
public sealed class OneDropEggEff(Node[] effects, Node[] bottoms, Image ItemIcon) : Component
{
    public int ShownTier { get; private set; } = -1;

    public void ResetEggState()
    {
        foreach (var half in effects) half.Active = false;
        foreach (var half in bottoms) half.Active = false;
        ShownTier = -1;
    }

    /// <summary>0 red, 1 purple, 2 blue; anything else shows no capsule.</summary>
    public void ShowEgg(int tier)
    {
        ResetEggState();
        if (tier is < 0 or > 2) return;
        effects[tier].Active = bottoms[tier].Active = true;
        ShownTier = tier;
    }

    public void SetItemIcon(int itemID)
    {
        if (GameDataHelp.Instance.GetFusionItemConfigById(itemID) is { } item) ItemIcon.Show(item.res);
    }

    public static Node Build()
    {
        string[] colours = ["red", "purple", "blue"];
        var effects = new Node[3];
        var bottoms = new Node[3];
        var children = new List<Node>();
        for (int i = 0; i < 3; i++)
        {
            bottoms[i] = Kit.Picture($"capsule-{colours[i]}-bottom").Size(300, 170).On(Anchor.Center, 0, -70).Hidden();
            children.Add(bottoms[i]);
        }
        children.Add(Kit.Picture(out var icon).Size(170).On(Anchor.Center, 0, 10));
        for (int i = 0; i < 3; i++)
        {
            effects[i] = Kit.Picture($"capsule-{colours[i]}-top").Size(300, 170).On(Anchor.Center, 0, 130).Hidden();
            children.Add(effects[i]);
        }
        return Kit.Stack(children).Size(320, 440).With(new OneDropEggEff(effects, bottoms, icon)).Named("Capsule").Hidden();
    }
}
