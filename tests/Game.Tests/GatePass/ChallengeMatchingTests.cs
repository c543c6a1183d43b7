/*
 * Holds the dish matcher and the automatic choice against exhaustive search. Menu and Wishes draw
 * small random cases from one seeded generator; for each non-empty subset of a menu, Meets finds
 * by backtracking whether the wishes can be met, and the matcher must agree. Servable and Cost
 * then give the cheapest full set, against which CheapestSet is judged. A second test pins down
 * which dish goes to which wish.
 */
using LanternLane.Dev;
using Dish = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Game.Tests;

/// <summary>Random wishes over random small menus, held against brute force.</summary>
public class ChallengeMatchingTests
{
    static readonly int[] Pots = [701, 702, 703, 704, 709], Meats = [101, 102, 103], Greens = [201, 202], Drinks = [401, 402], Sauces = [801, 802];

    static Dish Food(Random rng, int id)
    {
        var config = ConfigMgr.Instance.GetConfig<FoodConfig>(id)!;
        return new(new FoodData { id = id, isUnlock = true, proficiency = rng.Next(5), isLimitCut = rng.Next(6) == 0 }, config);
    }

    /// <summary>
    /// Shuffling the pool and taking from its front gives distinct ids. The upper bound of Next is
    /// exclusive, so a menu has 3 to 8 dishes, at most 255 subsets to try.
    /// </summary>
    static List<Dish> Menu(Random rng)
    {
        int[] pool = [.. Pots, .. Meats, .. Greens, .. Drinks, .. Sauces];
        rng.Shuffle(pool);
        return [.. pool.Take(rng.Next(3, 9)).Select(id => Food(rng, id))];
    }

    static List<string> Wishes(Random rng, List<Dish> menu)
    {
        var wishes = new List<string>();
        for (int n = rng.Next(1, 5); wishes.Count < n;)
        {
            int star = rng.Next(1, 7);
            // A wish by id names a dish of this menu two times in three and otherwise 105, which
            // is not in the pool, so some rounds ask for a dish the menu lacks.
            wishes.Add(rng.Next(4) switch
            {
                0 => $"1_{star}",
                1 => $"2_{rng.Next(1, 4)}_{star}",
                2 => $"3_2_{rng.Next(0, 6)}_{star}",
                _ => $"4_{(rng.Next(3) == 0 ? 105 : menu[rng.Next(menu.Count)].ID)}_{star}",
            });
        }
        return wishes;
    }

    /// <summary>Whether distinct dishes of the set can be given one to each wish, by trying every way.</summary>
    static bool Meets(List<Dish> set, List<string> wishes, int wish = 0, HashSet<Dish>? used = null)
    {
        // Reached once each wish holds a dish, and at once when there are no wishes.
        if (wish == wishes.Count) return true;
        used ??= [];
        foreach (var dish in set)
        {
            if (used.Contains(dish) || !GatePassChallengeManager.Satisfies(wishes[wish], dish)) continue;
            used.Add(dish);
            if (Meets(set, wishes, wish + 1, used)) return true;
            // Frees the dish for another try. If A fits both wishes and B only the first, A is
            // given to the first, the second finds nothing, and A must be released so that B can
            // take its place.
            used.Remove(dish);
        }
        return false;
    }

    /// <summary>
    /// Meeting the wishes is not enough: the set also needs a dish of sub_id 1 and one of sub_id 2
    /// that is not a drink, whether or not a wish asks for them.
    /// </summary>
    static bool Servable(List<Dish> set, List<string> wishes) =>
        Meets(set, wishes) && set.Any(d => d.Config.sub_id == 1) && set.Any(d => d.Config.sub_id == 2 && !GatePassChallengeManager.IsDrink(d));

    static long Cost(List<Dish> set) => set.Sum(d => (long)GatePassChallengeManager.CostKey(d));

    [Fact]
    public void TheMatcherAcceptsExactlyTheSetsThatMeetTheWishesAndTheAutomaticChoiceIsTheCheapestFullSet()
    {
        using var game = GameDriver.AtStar(6);
        // The fixed seed repeats the same rounds on each run; adding or reordering a draw changes
        // all that follow it.
        var rng = new Random(19);
        int found = 0;
        for (int round = 0; round < 1000; round++)
        {
            var menu = Menu(rng);
            var wishes = Wishes(rng, menu);
            long cheapest = long.MaxValue;
            // Bit i of the mask picks dish i, so mask 5 (binary 101) takes dishes 0 and 2.
            // Starting at 1 leaves out the empty set.
            for (int mask = 1; mask < 1 << menu.Count; mask++)
            {
                var set = menu.Where((_, i) => (mask >> i & 1) == 1).ToList();
                var match = GatePassChallengeManager.MatchDishesToRequirements(set, wishes);
                // A match may be partial, so only a full count means that the wishes are met.
                Assert.Equal(Meets(set, wishes), match.Count == wishes.Count);
                foreach (var (index, dish) in match) Assert.True(GatePassChallengeManager.Satisfies(wishes[index], dish));
                Assert.Equal(match.Count, match.Values.Distinct().Count());
                if (Servable(set, wishes)) cheapest = Math.Min(cheapest, Cost(set));
            }

            var chosen = GatePassChallengeManager.CheapestSet(wishes, menu);
            // An untouched long.MaxValue means no subset was servable, and then the choice must be
            // null.
            Assert.Equal(cheapest != long.MaxValue, chosen is not null);
            if (chosen is null) continue;
            found++;
            Assert.True(Servable(chosen, wishes), string.Join(",", wishes));
            Assert.Equal(wishes.Count, GatePassChallengeManager.MatchDishesToRequirements(chosen, wishes).Count);
            Assert.True(Cost(chosen) <= cheapest, $"{Cost(chosen)} > {cheapest} for {string.Join(",", wishes)}");
        }
        // Keeps the draws worth testing: at least 100 rounds must have an answer and at least 100
        // must have none.
        Assert.InRange(found, 100, 900);
    }

    [Fact]
    public void TheMatcherHonoursTheOrderOfWishes()
    {
        using var game = GameDriver.AtStar(6);
        Dish At(int id, int proficiency) => new(new FoodData { id = id, isUnlock = true, proficiency = proficiency }, ConfigMgr.Instance.GetConfig<FoodConfig>(id)!);
        var cases = new (string[] wishes, Dish[] dishes, int[] expected)[]
        {
            // The named recipe is matched first and takes 205; the category wish takes the other dish.
            (["2_2_3", "4_205_1"], [At(205, 1), At(101, 3)], [101, 205]),
            // Equal wishes take successive places.
            (["2_2_1", "2_2_1"], [At(101, 0), At(102, 0)], [101, 102]),
            // One dish for two wishes meets only the first in sort order.
            (["1_1", "2_2_1"], [At(101, 0)], [0, 101]),
        };
        foreach (var (wishes, dishes, expected) in cases)
        {
            var match = GatePassChallengeManager.MatchDishesToRequirements([.. dishes], [.. wishes]);
            // The match is keyed by wish index and a missing key reads as 0, so [0, 101] means the
            // first wish went unmet.
            Assert.Equal(expected, Enumerable.Range(0, wishes.Length).Select(i => match.TryGetValue(i, out var d) ? d.ID : 0));
        }
    }
}
