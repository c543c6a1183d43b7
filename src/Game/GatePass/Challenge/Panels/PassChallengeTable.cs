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

    public static Node Build(out PassChallengeTable view)
    {
        var t = view = new PassChallengeTable();
        var dishes = new Node?[Places];
        for (int i = 0; i < Places; i++) dishes[i] = Kit.Icon(out t.foodNodes[i], 96);
        return Kit.Stack(
            Kit.Picture("table-2@theme-lantern").Size(420, 190).On(Anchor.Center),
            Kit.Row(dishes[0], dishes[1], Kit.Icon(out t.potNode, 130), dishes[2], dishes[3]).Gap(-6).Cross(Align.Center).On(Anchor.Center, 0, 40))
            .Size(460, 220).With(t);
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
