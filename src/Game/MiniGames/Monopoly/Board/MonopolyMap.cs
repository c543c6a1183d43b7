namespace LanternLane.MiniGames;

/// <summary>One board as laid out for a run: its cells, its walk (the main path and every branch that forks appended) and its items.</summary>
public sealed class MonopolyMap
{
    readonly List<MonopolyGrid> moveableGrids = [];
    readonly int[] probabilityArr;
    MonopolyItemBuilder itemBuilder = null!;
    Random random = Rng.Source;
    bool active;

    /// <summary>Builds the board's cells from its authored form; <paramref name="builder"/> gives the cells their placed items.</summary>
    public MonopolyMap(string address, MonopolyBoards.BoardMap board, MonopolyItemBuilder builder)
    {
        Address = address;
        Board = board;
        Dictionary<string, MonopolyGrid> byName = [];
        foreach (var cell in board.Cells)
            byName[cell.Name] = new MonopolyGrid(cell, cell.Item == "" ? null : builder.SpawnItem(cell.Item));
        foreach (var grid in byName.Values)
        {
            if (grid.Cell.Option1 is { } one) grid.Option1 = Option(one);
            if (grid.Cell.Option2 is { } two) grid.Option2 = Option(two);
        }
        Grids = [.. byName.Values];
        OriginalGrids = [.. board.Walk.Select(name => byName[name])];
        foreach (var grid in Grids)
        {
            if (!GridMap.TryGetValue(grid.Type, out var kind)) GridMap[grid.Type] = kind = [];
            kind.Add(grid);
        }
        probabilityArr = [.. (board.RandomItems ?? []).Select(config => config.Probability)];

        MonopolyGrid.ForkOption Option(MonopolyBoards.Branch branch) => new(branch.NeedKey,
            branch.Link == "" ? null : byName[branch.Link], [.. branch.Grids.Select(name => byName[name])]);
    }

    public string Address { get; }
    public MonopolyBoards.BoardMap Board { get; }
    public string MapKey => Board.MapKey;
    public string AudioClip => Board.Music;
    public MonopolyGrid[] Grids { get; }
    public MonopolyGrid[] OriginalGrids { get; }
    public Dictionary<MonopolyGrid.GridType, List<MonopolyGrid>> GridMap { get; } = [];
    public IReadOnlyList<MonopolyGrid> MoveableGrids => moveableGrids;
    public int MoveableGridsCount => moveableGrids.Count;
    public int RecordIdx { get; private set; } = -1;

    /// <summary>Only the top board of the stack is active; the items of the others are hidden with them.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            if (value) ShowAllGridItem();
            else HideAllGridItem();
        }
    }

    public void Init(MonopolyGameController controller, MonopolyItemBuilder builder)
    {
        itemBuilder = builder;
        random = controller.Random;
        RecordIdx = -1;
        foreach (var grid in Grids)
        {
            grid.Init();
            if (grid.Type == MonopolyGrid.GridType.道具 && grid.ConfigItem is null) grid.SetItem(GetRandomItem());
        }
        moveableGrids.Clear();
        moveableGrids.AddRange(OriginalGrids);
    }

    public MonopolyGrid? GetMoveableGrid(int index) => index >= 0 && index < moveableGrids.Count ? moveableGrids[index] : null;

    public void AddMoveableGrids(IEnumerable<MonopolyGrid> grids) => moveableGrids.AddRange(grids);

    public void RecordRoleLastIndx(int index) => RecordIdx = index;

    public void ShowAllGridItem()
    {
        foreach (var grid in Grids) grid.ShowItem();
    }

    public void HideAllGridItem()
    {
        foreach (var grid in Grids) grid.HideItem();
    }

    /// <summary>Hands back the random items; placed ones stay.</summary>
    public void RecycleAllGridItem()
    {
        foreach (var grid in Grids)
        {
            if (grid.Type == MonopolyGrid.GridType.道具 && grid.ConfigItem is null) grid.RecycleItem(itemBuilder);
        }
    }

    /// <summary>With the board's chance (out of 101 draws from 0 to 100), an item of a kind drawn by weight.</summary>
    public MonopolyItem? GetRandomItem()
    {
        int draw = random.Next(0, 101);
        var configs = Board.RandomItems ?? [];
        if (Board.ItemSpawnProbability < 1 || draw > Board.ItemSpawnProbability || configs.Length == 0) return null;
        return itemBuilder.SpawnItem(configs[UtilTool.RandomIndex(random, probabilityArr)].ItemTag);
    }
}
