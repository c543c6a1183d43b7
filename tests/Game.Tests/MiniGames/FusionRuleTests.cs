/*
 * Checks the fusion board's rules by playing through a running game: producer batches and
 * recharges, time away, loading of saves, bulk merging and a long random walk. Tests act through
 * Board, Save and the game driver, then compare the resulting state. The last two weigh pieces
 * with WorthOf and TasteWorth, so merging or moving a piece between board, stock and pocket must
 * leave the total unchanged.
 */
namespace LanternLane.Game.Tests;

public sealed class FusionRuleTests : FusionTest
{
    static readonly int[] TasteChains = [.. FusionGameController.FusionChainArray];

    [Fact]
    public void AProducerGivesBatchesThenRestsAndAOneTimeProducerLeaves()
    {
        SetEnergy(100);
        var tree = Board.GetElementBall(LemonTree);
        var rule = tree.Production!;
        // Each pass empties one batch and waits out its rest. With number 4 and minNum 2, the
        // first pass expects cd[0] because 0 + 2 < 4, and the second expects cd[1] because the
        // whole allowance is spent.
        for (int given = 0; given < rule.number; given += rule.minNum)
        {
            for (int i = 0; i < rule.minNum; i++) Assert.NotNull(tree.OnOutput());
            Assert.Null(tree.OnOutput());
            tree.OnUpdate(0);
            Assert.Equal(rule.cd[given + rule.minNum < rule.number ? 0 : 1], tree.OutPutCd, tolerance: 0.1);
            tree.OnUpdate(tree.OutPutCd);
            tree.OnUpdate(0);
        }
        Assert.True(tree.CanOutPut);

        var envelope = Put(3, 3, Envelope);
        game.Step();
        for (int i = 0; i < 3; i++) Board.Output(envelope);
        Assert.Null(Board.CellOf(envelope));
    }

    [Fact]
    public void TimeAwayShortensARechargeAndWritesOffWhatWaitedTooLong()
    {
        var tree = Board.GetElementBall(LemonTree);
        while (tree.CanOutPut) tree.OnOutput();
        game.Wait(1.1f);
        game.Restart(away: TimeSpan.FromSeconds(50));
        // Restart needs the piece looked up again. Adding back the 1.1 seconds played and 50 away,
        // this range implies a full recharge of roughly 116 to 122 seconds.
        Assert.InRange(Board.GetElementBall(LemonTree).OutPutCd, 65, 71);

        game.Minimise(TimeSpan.FromHours(3));
        Assert.True(Board.GetElementBall(LemonTree).CanOutPut);
        Assert.Equal(6, Board.GetElementBall(LemonTree + 1).OutPutCount);
    }

    [Fact]
    public void PocketItemsAndUnknownPiecesInASaveLeaveTheBoardAndTheStock()
    {
        var board = new FusionItemData[Board.Cells.Count];
        (board[0], board[1], board[2]) = (new(ItemId.Element1), new(999_999), new(Coin));
        Save.SetFusionItemsArchive(board);
        Save.SetFusionItemsStock([new(Lemon), new(ItemId.Element1), new(Coin)]);
        game.Restart();
        // The second restart loads what the first one left, so a count of 2 below also proves that
        // the items from board and stock are not credited to the pocket again.
        game.Restart();
        Assert.Equal([Coin], Board.Items.Select(item => item.ID));
        Assert.Equal([Lemon, Coin], Board.StockItemDatas.Select(record => record.id));
        Assert.Equal("""{"600":2}""", Save.GetFusionPocket());
    }

    [Fact]
    public void TheGoldenFingerLeavesNoPairAndTheSuperMergeTurnsEachActionPointIntoOneFirstLevelPiece()
    {
        int worth = TasteWorth();
        Board.GoldenFinger();
        // Pieces with nextID 0 end their chain and cannot merge further, so duplicates of them are
        // allowed.
        Assert.All(Board.Items.Where(item => item.Config.nextID != 0).CountBy(item => item.ID), kind => Assert.Equal(1, kind.Value));

        SetEnergy(200);
        Board.SuperChain();
        Assert.Equal((0, worth + 200), (Save.GetActionPoint(), TasteWorth()));
        Assert.NotEmpty(game.Panel<FusionEndPanel>().Node.AllBelow<GetEverythingItem>());
    }

    [Fact]
    public void RandomMovesWithRestartsNeverLoseOrDuplicateAPiece()
    {
        // The fixed seed repeats the same moves, which makes a failure reproducible.
        var dice = new Random(7);
        int worth = TasteWorth(), merges = 0;
        for (int move = 1; move <= 1500; move++)
        {
            var from = Board.Cells[dice.Next(Board.Cells.Count)];
            var item = Board[from];
            // Rolls 5 and 6 go to default, as does a 4 when the cell is empty or holds a taste
            // piece. Removal is thus limited to pieces worth 0 and needs no change to the expected
            // total.
            switch (dice.Next(7))
            {
                case 0:
                    SetEnergy(5);
                    worth += WorthOf(Board.ElementBallOutPut(LemonTree + dice.Next(5)));
                    break;
                case 1:
                    int gift = Lemon + 100 * dice.Next(5) + dice.Next(5);
                    BagManager.Instance.AddItem(gift, 1, "Test");
                    worth += WorthOf(gift);
                    break;
                case 2:
                    Board.TakeOutStock();
                    break;
                case 3:
                    Board.Swap(from, Board.Cells[dice.Next(Board.Cells.Count)]);
                    break;
                case 4 when item is not null && WorthOf(item.ID) == 0:
                    Board.RemoveItem(item);
                    break;
                default:
                    // The search can return the starting cell itself, or an empty cell when item
                    // is null, so only a true result counts as a merge.
                    if (Board.Fusion(from, Board.Cells.LastOrDefault(cell => Board[cell]?.ID == item?.ID))) merges++;
                    break;
            }
            Assert.Equal(worth, TasteWorth());
            if (move % 150 != 0) continue;

            string before = Snapshot();
            game.Restart();
            Assert.Equal(before, Snapshot());
        }
        // Guards against a walk that passes because it hardly merged or never filled the pocket.
        Assert.True(merges > 100 && Board.PocketMap.Values.Sum() > 10);
    }

    static string Snapshot() => string.Join(" / ",
        string.Join(' ', Board.Cells.Select(cell =>
            Board[cell] is { } item ? $"{item.ID},{item.IsBox},{item.IsLock},{item.OutPutCount}" : "-")),
        string.Join(' ', Board.StockItemDatas.Select(record => record.id)),
        string.Join(' ', Board.PocketMap));

    /// <summary>How many first-level pieces have gone into a taste piece; 0 for any other.</summary>
    static int WorthOf(int id) => TasteChains.Max(chain => Array.IndexOf(ConfigMgr.Instance.GetConfig<ChainConfig>(chain)!.itemId, id))
        is >= 0 and var level ? 1 << level : 0;

    /// <summary>
    /// Doubling per level keeps merges neutral: two pieces at chain index 2 are worth 4 + 4, and
    /// the one at index 3 that replaces them is worth 8.
    /// </summary>
    static int TasteWorth() =>
        Board.Items.Sum(item => WorthOf(item.ID)) + Board.StockItemDatas.Sum(record => WorthOf(record.id))
        + Board.PocketMap.Sum(entry => WorthOf(entry.Key) * entry.Value);
}
