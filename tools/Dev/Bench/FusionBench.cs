namespace LanternLane.Dev;

/// <summary>A full fusion board, with the restaurant at work behind it.</summary>
static class FusionBench
{
    public static IEnumerable<Figure> Run()
    {
        using var game = GameDriver.AtStar(Shot.UsualStar);
        var board = FusionGameController.Instance;
        var producers = ConfigMgr.Instance.GetConfig<ChainConfig>(1)!.itemId;
        while (board.GetSpaceCount() > 0) board.AddDropItem(Rng.Pick(producers));
        game.Open<FusionPanel>();
        // The first save of a process also works out how to write one.
        GameDataManager.Instance.SaveLocalData();
        return FrameMeter.Measure();
    }
}
