/*
 * Checks the dice game's rules on MooncakeGamblingManager, without panels: which table row a throw
 * matches, what it pays as stock runs out, how forced throws look, which tables are playable and
 * how seats are dealt. The long test keeps its own count of prizes paid and works out the expected
 * payment from the table, then compares it with the manager and the save after each matching
 * throw. The manager keeps its state between calls, so that count must be cleared whenever
 * ResetGameData is called.
 */
namespace LanternLane.Game.Tests;

public class MoonDiceRuleTests
{
    static readonly DateTimeOffset Festival = new(2027, 9, 14, 12, 0, 0, TimeSpan.FromHours(8));
    static GameData Save => GameData.Instance;
    static MooncakeGamblingManager Manager => MooncakeGamblingManager.Instance;

    /// <summary>The table's own rule, written apart from the game: a row matches when the throw's faces that fit its pattern, taken
    /// in throw order and no more of each than the pattern holds, spell the pattern.</summary>
    static bool Matches(int[] throwFaces, int[] pattern)
    {
        // Seven places let faces 1 to 6 be used as indexes directly. For the pattern 4, 4, 1 the
        // throw 4, 2, 4, 6, 1, 5 spells 4, 4, 1 and matches, while 1, 4, 4, 2, 3, 5 spells 1, 4, 4
        // and does not.
        var left = new int[7];
        foreach (int face in pattern) left[face]++;
        var spelled = new List<int>();
        foreach (int face in throwFaces)
            if (left[face]-- > 0) spelled.Add(face);
        return spelled.SequenceEqual(pattern);
    }

    [Fact]
    public void A_thousand_throws_pay_the_first_matching_row_until_its_stock_runs_out_and_then_the_next_rank_once()
    {
        using var game = new GameDriver(new() { Star = 6, Now = Festival });
        var table = GameDataHelp.Instance.GetAllMoonDiceGiftConfig();
        // Several rows can share a rank; a demoted prize is paid from the last of them.
        MoonDiceGiftConfig Last(int rank) => table.Last(row => row.sub_id == rank);
        var paid = new int[8];
        int matched = 0, demoted = 0, consoled = 0, games = 0;
        Manager.ResetGameData();
        for (int t = 0; t < 1000; t++)
        {
            if (t % 6 == 5) Manager.SetProbs(true);
            var faces = Manager.RollDice();
            Assert.Equal(6, faces.Length);
            Assert.All(faces, face => Assert.InRange(face, 1, 6));
            // Table order decides when a throw fits several rows: the first one wins.
            var expected = table.FirstOrDefault(row => Matches(faces, row.number));
            var row = Manager.Check(faces);
            Assert.Same(expected, row);
            if (row is null) continue;
            matched++;
            bool soldOut = paid[row.sub_id] >= row.inventory;
            // A sold-out rank falls by one rank only, and rank 6 falls back on itself. If rank 3
            // is out, rank 4 pays; if rank 4 is out too, its compensation is given and no stock is
            // used.
            var payer = !soldOut ? row : row.sub_id < 6 ? Last(row.sub_id + 1) : Last(6);
            bool stock = paid[payer.sub_id] < payer.inventory;
            var rewards = Manager.GetRewardsDataByConfig(row, out bool flag);
            Assert.Equal(!stock, flag);
            // DemotionConfig names the row fallen back on even when that row can give only
            // compensation.
            Assert.Equal(soldOut ? payer : null, Manager.DemotionConfig);
            // Flattened to item, amount, item, amount, the layout of the table's arrays. With
            // awardFlag 0 the whole list is paid, otherwise just one of its pairs.
            var pairs = rewards.SelectMany(r => new[] { r.ItemID, r.ItemNum }).ToArray();
            if (!stock) Assert.Equal(payer.compensate, pairs);
            else if (payer.awardFlag == 0) Assert.Equal(payer.awards, pairs);
            else Assert.Contains(pairs, payer.awards.Chunk(2).Select(pair => pair.ToArray()).ToList());
            Assert.All(rewards, r => Assert.Equal(payer.bigType, r.TypeName));
            if (stock) paid[payer.sub_id]++;
            if (soldOut && stock) demoted++;
            if (flag) consoled++;
            for (int rank = 1; rank <= 6; rank++)
            {
                Assert.Equal(paid[rank], Save.GetMoonDiceRewardFlag(rank));
                Assert.True(paid[rank] <= Last(rank).inventory, $"rank {rank} paid past its stock");
            }
            // A game is over only when all six ranks are paid out. The loop then starts another,
            // so both counts must be cleared together.
            if (!Manager.CheckIsEnd()) continue;
            Assert.All(Enumerable.Range(1, 6), rank => Assert.Equal(Last(rank).inventory, paid[rank]));
            Manager.ResetGameData();
            Array.Clear(paid);
            games++;
        }
        // The throws are random, so these totals make sure that matches, demotions, compensation
        // and finished games really occurred and the checks above were not passed over.
        Assert.True(matched > 300, $"{matched} matches");
        Assert.True(demoted > 0 && consoled > 0 && games > 0, $"{demoted} demoted, {consoled} consoled, {games} games");
    }

    /// <summary>
    /// The same cases go through the game's GetIntersection and this class's Matches, which ties
    /// the long test's yardstick to the game's rule. Three fours in 3, 4, 2, 4, 4, 1 spell too
    /// little for a pattern of four.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 5, 4, 3, 2, 1 }, new[] { 1, 2, 3, 4, 5, 6 }, false)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, new[] { 1, 2, 3, 4, 5, 6 }, true)]
    [InlineData(new[] { 1, 4, 4, 2, 3, 5 }, new[] { 4, 4, 1 }, false)]
    [InlineData(new[] { 4, 2, 4, 6, 1, 5 }, new[] { 4, 4, 1 }, true)]
    [InlineData(new[] { 3, 4, 2, 4, 4, 4 }, new[] { 4, 4, 4, 4 }, true)]
    [InlineData(new[] { 3, 4, 2, 4, 4, 1 }, new[] { 4, 4, 4, 4 }, false)]
    public void Mixed_faces_match_only_in_the_order_of_the_pattern(int[] faces, int[] pattern, bool matches)
    {
        using var game = GameDriver.AtStar(6);
        Assert.Equal(matches, Manager.GetIntersection(faces, pattern).SequenceEqual(pattern));
        Assert.Equal(matches, Matches(faces, pattern));
    }

    [Fact]
    public void A_forced_throw_shows_a_pattern_of_its_rank_first_and_fills_with_two_three_and_five()
    {
        using var game = GameDriver.AtStar(6);
        var result = new int[6];
        for (int i = 0; i < 50; i++)
        {
            Manager.SetResult(4, result);
            // Single demands that exactly one row of the rank equals the first four faces. The
            // array is reused, so SetResult must overwrite the previous throw.
            var pattern = Manager.GetConfigByBigType(4).Single(row => row.number.SequenceEqual(result.Take(4)));
            Assert.All(result.Skip(pattern.number.Length), face => Assert.Contains(face, new[] { 2, 3, 5 }));
        }
    }

    /// <summary>
    /// Playable needs the six ranks and enough players: four players, a missing rank 4 or an empty
    /// table must each be reported as a fault, where null means none.
    /// </summary>
    public static TheoryData<int[], int, bool> Tables => new()
    {
        { [1, 2, 3, 4, 5, 6], 5, true },
        { [1, 2, 3, 4, 5, 6], 4, false },
        { [1, 2, 3, 5, 6], 8, false },
        { [], 5, false },
    };

    [Theory, MemberData(nameof(Tables))]
    public void A_table_that_would_hang_a_game_keeps_the_festival_shut(int[] ranks, int players, bool playable)
    {
        var gifts = ranks.Select(rank => new MoonDiceGiftConfig { sub_id = rank }).ToArray();
        Assert.Equal(playable, MooncakeGamblingManager.TableFault(gifts, players) is null);
    }

    [Fact]
    public void Seating_puts_five_different_neighbours_and_the_player_on_the_six_seats()
    {
        using var game = GameDriver.AtStar(6);
        Manager.CreatePlayer();
        Assert.Equal(5, Manager.Player.Distinct().Count());
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            var seats = Manager.SortPlayer();
            Assert.Equal([1, 2, 3, 4, 5, 6], seats.Keys.Order());
            // The player is the null entry and comes last in the dictionary, whatever the seat
            // number; the neighbours before it keep the order of Manager.Player.
            Assert.Null(seats[seats.Keys.Last()]);
            Assert.Equal(Manager.Player, seats.Values.Where(row => row is not null));
            seen.Add(seats.Keys.Last());
        }
        // The player must turn up on all six seats. If seats are drawn evenly, 60 deals miss one
        // only about once in 10,000 runs.
        Assert.Equal(6, seen.Count);
    }
}
