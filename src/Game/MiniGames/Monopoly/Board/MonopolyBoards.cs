namespace LanternLane.MiniGames;

/// <summary>
/// Everything the board game draws its boards from: the die, the boards of every region with their cells, the items that lie on
/// them, the mini-maps, and the stock of the shop and the chest. Read from <c>settings/monopoly.json</c>.
/// </summary>
public sealed partial record MonopolyBoards(
    MonopolyBoards.StepProbConfig[] StepProbConfigs, float HideDiceDelay, float Speed,
    Dictionary<MonopolyItem.ItemType, string> Icons, Dictionary<string, MonopolyBoards.ItemTemplate> Items,
    MonopolyBoards.BoardMap[] Maps, MonopolyBoards.MiniMap[] MiniMaps,
    int ShopSlots, int BuyNumLimit, MonopolyShopPanel.ConfigData[] Shops,
    int InitKey, int AdLimit, MonopolyChestPanel.ConfigData[] Chests)
{
    /// <summary>Board art is drawn at this many design pixels to a board unit, in which the walker's speed is given.</summary>
    public const float PixelsPerUnit = 100;

    public static MonopolyBoards Current => Settings.Read<MonopolyBoards>("monopoly");

    public BoardMap? Map(string address) => Array.Find(Maps, map => map.Address == address);

    public MiniMap? MiniMapAt(string address) => Array.Find(MiniMaps, map => map.Address == address);

    /// <summary>One face of the die: its points and weight.</summary>
    public sealed record StepProbConfig(int Step, int Probability = 100);

    /// <summary>An item that can lie on a cell, by its tag.</summary>
    public sealed record ItemTemplate(MonopolyItem.MonopolyItemData Data, MonopolyItem.BoxType BoxType = MonopolyItem.BoxType.None);

    public sealed record RandomItemConfig(string ItemTag, int Probability = 100);

    /// <summary>One board: its cells, the main walk through them, and what lies about.</summary>
    /// <param name="Art">The picture under the cells; the board is <paramref name="Size"/> design pixels, y down from its top left.</param>
    public sealed record BoardMap(
        string Address, string MapKey, int Title, string Art, Vector2 Size, Cell[] Cells, string[] Walk,
        int ItemSpawnProbability = 30, RandomItemConfig[]? RandomItems = null, string Music = "", string Theme = "");

    /// <summary>One cell, named so that walks, forks and links can point at it.</summary>
    public sealed record Cell(
        string Name, Vector2 At, MonopolyGrid.GridType Type = MonopolyGrid.GridType.道具, string Item = "",
        string MapPath = "", MonopolyGrid.PortalType PortalType = MonopolyGrid.PortalType.CreateNew, bool NeedKey = false,
        Branch? Option1 = null, Branch? Option2 = null, int MoveStep = 0, MonopolyGrid.EventData? Event = null);

    /// <summary>A fork's branch: its cells in walking order, and a cell that acts as soon as it is taken.</summary>
    public sealed record Branch(string[] Grids, bool NeedKey = false, string Link = "");

    /// <summary>The region's map of boards: a picture with one spot per board.</summary>
    public sealed record MiniMap(string Address, int Title, string Art, Vector2 Size, Spot[] Spots);

    public sealed record Spot(string MapKey, Vector2 At);
}
