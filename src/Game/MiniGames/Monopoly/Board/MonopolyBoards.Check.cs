/*
 * Checks authored board data against the regions and reports what would stall or break a run,
 * changing nothing. The check first sweeps the portals of all boards, because whether a Pop portal
 * is valid depends on how other boards lead to its board. Each board is then checked by itself,
 * with its forks handed on to a check of their own, and last come the regions, whose boards are
 * found by following portals from the entry. The results are lazy iterators, so the work happens
 * only as the caller enumerates them.
 */
using GridType = LanternLane.MiniGames.MonopolyGrid.GridType;
using PortalType = LanternLane.MiniGames.MonopolyGrid.PortalType;

namespace LanternLane.MiniGames;

// What an authored board must keep to, so that every walk ends on something that acts and no portal leads nowhere.
partial record MonopolyBoards
{
    /// <summary>Every broken rule, one line each, naming the board and cell.</summary>
    public IEnumerable<string> Faults(IReadOnlyList<MonopolyMapConfig> regions)
    {
        // RollDice picks an index by weight and reads the points from the face at that index.
        if (StepProbConfigs.Length != 6 || StepProbConfigs.Any(face => face.Step is < 1 or > 6 || face.Probability < 1))
            yield return "the die needs six faces of 1 to 6 points, each with some weight";
        foreach (var kind in Enum.GetValues<MonopolyItem.ItemType>())
        {
            if (kind is not (MonopolyItem.ItemType.攻击力 or MonopolyItem.ItemType.血量 or MonopolyItem.ItemType.护盾) && !Icons.ContainsKey(kind))
                yield return $"the reward kind {kind} has no icon";
        }
        foreach (var (tag, item) in Items)
        {
            if (item.Data.Type is MonopolyItem.ItemType.攻击力 or MonopolyItem.ItemType.血量 or MonopolyItem.ItemType.护盾)
                yield return $"item {tag}: the kinds 0, 1 and 11 give nothing";
        }
        // A region's entry and the target of a non-Push portal count as possible bottoms, since
        // SpawnMap pops the current board before laying such a target. A board can be in both
        // sets, and being a possible bottom then decides against Pop.
        HashSet<string> pushed = [], bottoms = [.. regions.Select(region => region.enterMap)];
        foreach (var map in Maps)
        {
            foreach (var cell in map.Cells.Where(cell => cell.Type == GridType.传送门))
                (cell.PortalType == PortalType.Push ? pushed : bottoms).Add(cell.MapPath);
        }
        foreach (var map in Maps)
        {
            foreach (var fault in FaultsOf(map, bottoms.Contains(map.Address), pushed.Contains(map.Address))) yield return $"{map.Address}: {fault}";
        }
        foreach (var region in regions)
        {
            if (MiniMapAt(region.miniMap) is not { } mini) yield return $"region {region.region}: no mini-map at {region.miniMap}";
            else
            {
                // Only boards this region can reach need a spot on its mini-map, so a board shared
                // by two regions is checked against both maps.
                foreach (var map in Reachable(region.enterMap))
                    if (!mini.Spots.Any(spot => spot.MapKey == map.MapKey)) yield return $"{map.Address}: {map.MapKey} has no spot on {mini.Address}";
            }
            if (Array.Find(Shops, shop => shop.Region == region.region) is not { } stock || stock.ItemDatas.Length < ShopSlots)
                yield return $"region {region.region}: the shop needs at least {ShopSlots} entries";
            // The minimum grows with the two settings: InitKey 2 and AdLimit 3 ask for 5 entries,
            // while 1 and 1 still ask for 3.
            if (Array.Find(Chests, chest => chest.Region == region.region) is not { } chest || chest.ItemDatas.Length < Math.Max(3, InitKey + AdLimit))
                yield return $"region {region.region}: the chest needs at least 3 entries";
        }
    }

    IEnumerable<string> FaultsOf(BoardMap map, bool isBottom, bool isPushed)
    {
        // Cell names must be unique within a board, as ToDictionary throws on a duplicate instead
        // of yielding a fault.
        var cells = map.Cells.ToDictionary(cell => cell.Name);
        if (map.Walk.Length == 0) yield return "the walk is empty";
        foreach (var name in map.Walk.Where(name => !cells.ContainsKey(name))) yield return $"the walk names no cell {name}";
        // An unknown last name is left to the check above, so it is reported once.
        if (map.Walk is [.., var last] && cells.TryGetValue(last, out var end) && end.Type is not (GridType.传送门 or GridType.岔口))
            yield return $"the walk ends on {last}, which is neither a portal nor a fork";
        foreach (var config in map.RandomItems ?? [])
            if (!Items.ContainsKey(config.ItemTag)) yield return $"no item {config.ItemTag}";
        foreach (var cell in map.Cells)
        {
            string at = $"cell {cell.Name}";
            if (cell.Item != "" && !Items.ContainsKey(cell.Item)) yield return $"{at}: no item {cell.Item}";
            if (cell.At.X < 0 || cell.At.Y < 0 || cell.At.X > map.Size.X || cell.At.Y > map.Size.Y) yield return $"{at} lies off the board";
            switch (cell.Type)
            {
                case GridType.移动N步 when cell.MoveStep < 1:
                    yield return $"{at}: moveStep must be above 0";
                    break;
                // An empty address is caught here, before the lookup in the next case, so one
                // portal gives one fault. Pop is exempt because it returns to the board below and
                // reads no address.
                case GridType.传送门 when cell.PortalType != PortalType.Pop && cell.MapPath == "":
                    yield return $"{at}: a portal needs an address";
                    break;
                case GridType.传送门 when cell.PortalType != PortalType.Pop && Map(cell.MapPath) is null:
                    yield return $"{at}: there is no board {cell.MapPath}";
                    break;
                // Popping the only board empties the stack and leaves CurrentMap null; then no
                // throw is allowed and Update never reaches its game-over test, so the run would
                // hang.
                case GridType.传送门 when cell.PortalType == PortalType.Pop && (isBottom || !isPushed):
                    yield return $"{at}: Pop on a board that can be at the bottom of the stack";
                    break;
                case GridType.事件 when cell.Event is null:
                    yield return $"{at}: an event needs its story";
                    break;
                case GridType.岔口:
                    foreach (var fault in ForkFaults(cell, cells)) yield return $"{at}: {fault}";
                    break;
            }
        }
    }

    static IEnumerable<string> ForkFaults(Cell fork, Dictionary<string, Cell> cells)
    {
        if (fork.Option1 is null || fork.Option2 is null)
        {
            yield return "a fork needs two branches";
            yield break;
        }
        // One branch thus stays open to a player without a key.
        if (fork.Option1.NeedKey && fork.Option2.NeedKey) yield return "at most one branch may need a key";
        foreach (var branch in new[] { fork.Option1, fork.Option2 })
        {
            foreach (var name in branch.Grids.Where(name => !cells.ContainsKey(name))) yield return $"no cell {name}";
            if (branch.Link != "" && !cells.ContainsKey(branch.Link)) yield return $"no cell {branch.Link}";
            // A link is enough whatever its cell's type, and its existence is checked just above.
            // Without one the last grid must be a portal or fork, so an empty branch with no link
            // fails.
            bool endsWell = branch.Link != "" || branch.Grids is [.., var last] && cells.TryGetValue(last, out var end)
                && end.Type is GridType.传送门 or GridType.岔口;
            if (!endsWell) yield return "a branch must end on a portal or a fork";
        }
    }

    /// <summary>The boards that a region's walks can reach from its entry.</summary>
    public IEnumerable<BoardMap> Reachable(string enterMap)
    {
        HashSet<string> seen = [];
        Queue<string> next = new([enterMap]);
        while (next.TryDequeue(out var address))
        {
            // Boards may lead back to each other, so the seen set is what ends the loop: with A to
            // B and B to A, the second A is dropped. Addresses with no board are skipped silently
            // here, as FaultsOf reports them at the portal.
            if (!seen.Add(address) || Map(address) is not { } map) continue;
            yield return map;
            foreach (var cell in map.Cells.Where(cell => cell.Type == GridType.传送门 && cell.MapPath != "")) next.Enqueue(cell.MapPath);
        }
    }
}
