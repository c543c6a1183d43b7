namespace LanternLane.MiniGames;

/// <summary>Every board and mini-map answers at its address with a picture of itself, as the table rows name them.</summary>
static class MonopolyTemplates
{
    [Templates("Prefabs/Monopoly/")]
    static IEnumerable<Template> All()
    {
        var boards = MonopolyBoards.Current;
        foreach (var map in boards.Maps) yield return new(map.Address, () => Kit.Picture(map.Art).Size(map.Size.X, map.Size.Y));
        foreach (var map in boards.MiniMaps) yield return new(map.Address, () => Kit.Picture(map.Art).Size(map.Size.X, map.Size.Y));
    }
}
