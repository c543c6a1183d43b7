namespace LanternLane.Pass;

/// <summary>What stands on a challenge table while its customer dines: the pot base in the middle, the dishes around it.</summary>
public sealed class PassChallengeTable : Component
{
    const int Places = 4;

    readonly Image[] foodNodes = new Image[Places];
    Image potNode = null!;
    GatePass.ChallengeData table;
    int potID;
    readonly List<int> foodID = [];

    public int PotID => potID;
    public IReadOnlyList<int> FoodIDs => foodID;

    /// <summary>The middle of the table's hob, where the pot stands, and the places of the dishes about it on the table's top, in the
    /// scene's pixels from its middle, y up: the two by the guest's end and the far side first, then the two at the other end.</summary>
    static readonly Vector2 Hob = new(55, -38);
    static readonly Vector2[] DishPlaces = [new(-70, -76), new(-70, 14), new(180, -76), new(180, 14)];

    /// <summary>The pot and dishes over the scene's table (<c>challenge-table</c>), as large as the scene.</summary>
    public static Node Build(out PassChallengeTable view)
    {
        var t = view = new PassChallengeTable();
        var dishes = new Node[Places];
        for (int i = 0; i < Places; i++) dishes[i] = Kit.Icon(out t.foodNodes[i], 88).On(Anchor.Center, DishPlaces[i].X, DishPlaces[i].Y);
        // The far dishes go under the pot and the near ones over it.
        return Kit.Stack(dishes[1], dishes[3], Kit.Icon(out t.potNode, 130).On(Anchor.Center, Hob.X, Hob.Y), dishes[0], dishes[2])
            .Size(940, 470).With(t);
    }

    public void SetTable(GatePass.ChallengeData data)
    {
        table = data;
        potID = 0;
        foodID.Clear();
        foreach (var entry in table.food)
        {
            var f = entry.Split('_');
            if (f.Length < 2 || !int.TryParse(f[0], out int category) || !int.TryParse(f[1], out int id)) continue;
            if (category == 1) potID = id;
            else if (category == 2) foodID.Add(id);
        }
        for (int i = 0; i < Places; i++)
        {
            bool shown = i < foodID.Count;
            foodNodes[i].Node.Active = shown;
            if (shown) foodNodes[i].Show(ConfigMgr.Instance.GetConfig<FoodConfig>(foodID[i])?.icon);
        }
        potNode.Node.Active = potID != 0;
        if (potID != 0) potNode.Show(ConfigMgr.Instance.GetConfig<FoodConfig>(potID)?.icon);
    }
}
