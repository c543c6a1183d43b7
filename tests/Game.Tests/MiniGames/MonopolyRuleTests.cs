/*
 * Checks single rules of the board game and its puzzle: which faults a badly authored road is
 * reported for, how puzzle marks are packed into words and saved, and how entering a board marks
 * the region's map. The puzzle and the map marks live in the shared GameData.Instance, so a new
 * GameDriver is started for each test and disposed after it.
 */
using LanternLane.Dev;
using GridType = LanternLane.MiniGames.MonopolyGrid.GridType;

namespace LanternLane.Game.Tests;

public sealed class MonopolyRuleTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtStar(5);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("moveStep", "moveStep must be above 0")]
    [InlineData("pop", "Pop on a board that can be at the bottom")]
    [InlineData("address", "a portal needs an address")]
    [InlineData("end", "neither a portal nor a fork")]
    public void ABrokenBoardIsAnAuthoringError(string broken, string fault)
    {
        // One property of a two-step road is spoiled per case. The region enters this same board,
        // so a Pop portal here would have no board beneath it; "end" appends a plain cell after
        // the portal.
        var cells = new List<MonopolyBoards.Cell>
        {
            MonopolyRun.Cell("a", 100), MonopolyRun.Cell("b", 300) with { Type = GridType.移动N步, MoveStep = broken == "moveStep" ? -1 : 2 },
            MonopolyRun.Cell("c", 500, GridType.传送门) with
            {
                MapPath = broken == "address" ? "" : "Test/Road",
                PortalType = broken == "pop" ? MonopolyGrid.PortalType.Pop : MonopolyGrid.PortalType.CreateNew,
            },
        };
        if (broken == "end") cells.Add(MonopolyRun.Cell("d", 700));
        var boards = MonopolyRun.Road([.. cells]);
        var region = MonopolyRun.Region("Test/Road");
        Assert.Contains(boards.Faults([region]), line => line.Contains(fault, StringComparison.Ordinal));
        Assert.Empty(MonopolyBoards.Current.Faults(ConfigMgr.Instance.Rows<MonopolyMapConfig>()));
    }

    [Theory]
    [InlineData(5, 9, 3, 21)]
    [InlineData(24, 2, 2, 25)]
    [InlineData(1, 30, 2, 25)]
    public void APuzzlePacksWholeGroupsIntoWordsOf24Bits(int unit, int groups, int words, int piece)
    {
        // A group is never split between words: with unit 5 a word holds 4 groups (20 bits), so 9
        // groups need 3 words, and piece 21 is bit 1 of word 1.
        var puzzle = new MonopolyPuzzleGameData();
        puzzle.Init("Thai", unit, groups);
        Assert.Equal(words, puzzle.Modifys.Count);
        puzzle.ToMarkDebris(piece);
        Assert.Equal([0, 1 << 1], puzzle.Modifys.Take(2));
        Assert.Equal(1 << 1, GameData.Instance.GetMonopolyMarkDebrisModifysMap("Thai")![1]);
    }

    [Fact]
    public void APuzzleGivesEachPieceOnceAndEachGroupsRewardOnce()
    {
        var puzzle = new MonopolyPuzzleGameData();
        // Five saved words cannot belong to 12 pieces, which fit in one, so Init must start from
        // zeros.
        GameData.Instance.SetMonopolyMarkDebrisModifysMap("Sichuan", [1, 2, 3, 4, 5]);
        puzzle.Init("Sichuan", 3, 4);
        Assert.All(puzzle.Modifys, word => Assert.Equal(0, word));
        HashSet<int> drawn = [];
        for (int i = 0; i < 12; i++) Assert.True(drawn.Add(puzzle.RandomMarkDebris()));
        Assert.Equal(-1, puzzle.RandomMarkDebris());
        Assert.True(puzzle.CanGetReward(2));
        puzzle.ToMarkReward(2);
        Assert.False(puzzle.CanGetReward(2));

        var again = new MonopolyPuzzleGameData();
        again.Init("Sichuan", 3, 4);
        Assert.True(again.IsGotReward(2));
        Assert.False(again.IsExistUnMarkDebris());
    }

    [Fact]
    public void EnteringABoardMarksItOnTheRegionsMapOnce()
    {
        using var run = new MonopolyRun(MonopolyBoards.Current, 3);
        var thai = GameDataHelp.Instance.GetMonopolyMapConfigById(1)!;
        run.Play(thai);
        // Over stays at 1 once the first run has ended, so this call goes no further than
        // Controller.Init.
        run.Play(thai);
        var marks = GameData.Instance.GetMonopolyMiniMapMarkDict("Thai")!;
        Assert.Equal(marks.Distinct().Count(), marks.Count);
        Assert.Contains("harbour", marks);
    }
}
