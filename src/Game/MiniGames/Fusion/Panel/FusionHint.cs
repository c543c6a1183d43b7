namespace LanternLane.MiniGames;

/// <summary>Every few seconds, makes two pieces that could merge pulse. A pair keeps the hint for as long as it stands.</summary>
sealed class FusionHint
{
    const float Interval = 5;

    // The kinds in the order in which they were first seen; the latest is hinted first.
    readonly List<int> seen = [];
    CellCoordinate[] pair = [];
    float untilCheck = Interval;

    static FusionGameController Game => FusionGameController.Instance;

    public void Postpone() => untilCheck = Interval;

    public void Update(FusionBoardView board)
    {
        if ((untilCheck -= Time.Delta) > 0) return;
        Check(board, newCheck: true);
        Postpone();
    }

    public void Check(FusionBoardView board, bool newCheck)
    {
        bool stands = pair is [var a, var b] && Game[a] is { } first && Game[b] is { } second && first.MergesWith(second);
        if (!stands) pair = newCheck ? FindPair() : [];
        foreach (var cell in Game.Cells) board.WidgetAt(cell)?.CanFusion = pair.Contains(cell);
    }

    CellCoordinate[] FindPair()
    {
        var cellsOfKind = Game.Cells.Where(cell => Game[cell]?.Config.nextID > 0).ToLookup(cell => Game[cell]!.ID);
        seen.AddRange([.. cellsOfKind.Select(kind => kind.Key).Except(seen)]);
        return [.. cellsOfKind[seen.FindLast(id => cellsOfKind[id].Count() >= 2)].Take(2)];
    }
}
