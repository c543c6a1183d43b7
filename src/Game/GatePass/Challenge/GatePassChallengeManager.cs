/*
 * Runs the restaurant's tables as a state machine on deadlines in seconds: WaitCustomer, WaitFood,
 * Dining, WaitCleaning, then WaitCustomer again. RefreshState makes the moves that come with time,
 * including WaitFood falling back to WaitCustomer, while ServeTheDishes, CleanTheTable and
 * RejectCustomer make the player's moves. These moves end in UpdateChallengeData, which keeps the
 * list in memory and the model in step. InitChallengeTable has to build the list before
 * RefreshChallengeData finds tables to move. Wishes travel as underscore-joined strings, written
 * by GetRequirementByType and taken apart by GetRequirement.
 */
namespace LanternLane.Pass;

/// <summary>The challenge restaurant's rules: its tables, their customers and wishes, and what the player has picked to serve.</summary>
public sealed partial class GatePassChallengeManager
{
    /// <summary>Draws past this many give up and keep the shorter list of wishes.</summary>
    public const int MaxRedraws = 100;

    const int StarText = 8122, WishText = 8121, AnyDishText = 8126, CondimentText = 131;

    /// <summary>
    /// Null until InitChallengeTable or GetChallengeDatas creates it; RefreshChallengeData does
    /// nothing while it is null.
    /// </summary>
    List<GatePass.ChallengeData>? challengeDataGroup;
    /// <summary>
    /// CurrentFood hands out this same list, so it is emptied and refilled in place and holders
    /// keep seeing the current pick.
    /// </summary>
    readonly List<FoodStockManager.RuntimeFoodData> currentFood = [];
    // The manager's own generator, seeded from the clock, so its draws leave the game's shared sequence alone.
    readonly Random rnd = new(unchecked((int)(GameTime.GetCurrentTime() / 1000) * 31 + 17));

    static GatePassModel Model => GatePassModel.Instance;
    static ConfigMgr Configs => ConfigMgr.Instance;
    static int NowSeconds => (int)(GameTime.GetCurrentTime() / 1000);

    public static int StarLevel => Math.Max(1, GameData.Instance.GetStarLevel());

    /// <summary>
    /// A level without its own row uses the row of level 1. The result is null only when that is
    /// missing too, so callers check for it.
    /// </summary>
    public static GatePassChallengeConfig? Config(int level) =>
        Configs.GetConfig<GatePassChallengeConfig>(level) ?? Configs.GetConfig<GatePassChallengeConfig>(1);

    public void Initialize()
    {
        InitChallengeTable(false);
        RefreshChallengeData();
    }

    /// <summary>
    /// Rebuilds the list only when its length differs from tableCount. With 3 saved tables and a
    /// count of 5, the first three come from the model and the last two start blank with tableID 4
    /// and 5; saved tables beyond the count are left out.
    /// </summary>
    public void InitChallengeTable(bool first)
    {
        challengeDataGroup ??= [];
        int n = Config(StarLevel)?.tableCount ?? 0;
        if (challengeDataGroup.Count == n) return;
        challengeDataGroup.Clear();
        var saved = Model.GetChallengeData();
        for (int i = 0; i < n; i++) challengeDataGroup.Add(i < saved.Count ? saved[i] : new GatePass.ChallengeData { tableID = i + 1 });
    }

    public void RefreshChallengeData()
    {
        if (challengeDataGroup is null || !GatePassManager.Instance.IsGatePassOpen()) return;
        for (int i = 0; i < challengeDataGroup.Count; i++) RefreshState(challengeDataGroup[i]);
    }

    public List<GatePass.ChallengeData> GetChallengeDatas() => challengeDataGroup ??= [];

    /// <summary>Moves a table one state on once its deadline has passed; each new deadline counts from now.</summary>
    public GatePass.ChallengeData RefreshState(GatePass.ChallengeData table)
    {
        // A deadline equal to the present second counts as passed, and a time of 0 is due at once.
        if (NowSeconds < table.time) return table;
        var config = Config(StarLevel);
        if (config is null) return table;
        switch ((GatePass.TableState)table.tableState)
        {
            case GatePass.TableState.WaitCustomer: RefreshWaitCustomerState(ref table, config); break;
            case GatePass.TableState.WaitFood: ResetToWaitCustomerState(ref table, config); break;
            case GatePass.TableState.Dining: RefreshDiningState(ref table); break;
            // WaitCleaning lands here: time does not move it on, only CleanTheTable does.
            default: return table;
        }
        UpdateChallengeData(table);
        return table;
    }

    /// <summary>
    /// Seats a new customer, whose wishes, score and grade all come from one RandomRequirement draw
    /// so that they belong together.
    /// </summary>
    void RefreshWaitCustomerState(ref GatePass.ChallengeData table, GatePassChallengeConfig config)
    {
        table.tableState = (int)GatePass.TableState.WaitFood;
        table.customerID = RandomCustomer();
        var wishes = RandomRequirement(StarLevel, out int rewards, out int grade);
        table.requirement.Clear();
        table.requirement.AddRange(wishes);
        table.score = rewards;
        table.grade = grade;
        table.time = NowSeconds + config.waitFoodTime;
    }

    static void ResetToWaitCustomerState(ref GatePass.ChallengeData table, GatePassChallengeConfig config)
    {
        table.customerID = 0;
        table.tableState = (int)GatePass.TableState.WaitCustomer;
        table.requirement.Clear();
        table.score = table.grade = 0;
        table.time = NowSeconds + config.waitCustomerTime;
    }

    /// <summary>
    /// Ends the meal. The score and food stay on the table: CleanTheTable takes the food away, and
    /// the score stands until a later state change overwrites it.
    /// </summary>
    static void RefreshDiningState(ref GatePass.ChallengeData table)
    {
        table.tableState = (int)GatePass.TableState.WaitCleaning;
        table.requirement.Clear();
        table.grade = 0;
        table.time = 0;
    }

    /// <summary>
    /// The table stores the strings in foods, but the sell-out count is raised for the dishes in
    /// currentFood, so the pick must still be in place when this is called.
    /// </summary>
    public GatePass.ChallengeData ServeTheDishes(GatePass.ChallengeData table, List<string> foods)
    {
        table.tableState = (int)GatePass.TableState.Dining;
        table.time = NowSeconds + (Config(StarLevel)?.diningTime ?? 0);
        table.food.Clear();
        table.food.AddRange(foods);
        // Stored before RefreshChallengeData runs below. That call works from the list, where the
        // table would otherwise still be in WaitFood and could lose its customer to a passed
        // deadline.
        UpdateChallengeData(table);
        // Loops over a copy, so a change to the pick while the counts are raised cannot break the
        // enumeration.
        foreach (var dish in currentFood.ToArray()) AddFoodCD(dish.ID);
        currentFood.Clear();
        RefreshChallengeData();
        return table;
    }

    public GatePass.ChallengeData CleanTheTable(GatePass.ChallengeData table)
    {
        table.tableState = (int)GatePass.TableState.WaitCustomer;
        table.time = NowSeconds + (Config(StarLevel)?.waitCustomerTime ?? 0);
        table.food.Clear();
        UpdateChallengeData(table);
        return table;
    }

    /// <summary>
    /// Sends the customer off before the meal, so the wishes and grade go here; in CleanTheTable
    /// they are already gone since the end of Dining.
    /// </summary>
    public GatePass.ChallengeData RejectCustomer(GatePass.ChallengeData table)
    {
        table.tableState = (int)GatePass.TableState.WaitCustomer;
        table.requirement.Clear();
        table.grade = 0;
        table.time = NowSeconds + (Config(StarLevel)?.waitCustomerTime ?? 0);
        table.food.Clear();
        UpdateChallengeData(table);
        return table;
    }

    /// <summary>A customer in a look that nobody in the scene wears, while there is one.</summary>
    public int RandomCustomer()
    {
        var looks = RoleBase.LooksInScene();
        var rows = Configs.Rows<GatePassRoleConfig>();
        var free = rows.Where(row => !looks.Contains(row.res)).ToArray();
        // When every look is already worn, the draw falls back to all rows and a look may appear
        // twice.
        if (free.Length > 0) rows = free;
        // No rows at all gives 0, which PassChallengeCustomer.LoadCustomer treats as no change of
        // look.
        return rows.Length == 0 ? 0 : rows[rnd.Next(rows.Length)].id;
    }

    /// <summary>A customer's wishes: at most one pot base and no recipe named twice. A grade that cannot fill its count
    /// stops after <see cref="MaxRedraws"/> refused draws and keeps the shorter list.</summary>
    public List<string> RandomRequirement(int level, out int rewards, out int grade)
    {
        var list = new List<string>();
        rewards = grade = 0;
        var config = Config(Math.Max(1, level));
        if (config is null || config.grades.Length == 0) return list;
        // The index drawn from weight is used on grades, so the two arrays must keep the same
        // order.
        grade = config.grades[UtilTool.RandomIndex(rnd, config.weight)];
        var row = Configs.GetConfig<GatePassChallengeGradeConfig>(grade);
        // Here the grade is already set, while the rewards stay 0 and the list is empty.
        if (row is null || row.type.Length == 0) return list;
        rewards = row.score;
        // Next leaves out its upper bound, hence the + 1: a num of 2 and 4 gives 2, 3 or 4 wishes.
        // The star draw below works the same way.
        int count = rnd.Next(row.num[0], row.num[1] + 1);
        bool hasPot = false;
        var named = new HashSet<int>();
        // Refusals add up over the whole list and are not reset by an accepted wish, which bounds
        // the loop even when the grade allows too few different wishes.
        for (int refused = 0; list.Count < count && refused < MaxRedraws;)
        {
            int star = rnd.Next(row.star[0], row.star[1] + 1);
            int kind = row.type[rnd.Next(row.type.Length)];
            string wish = GetRequirementByType(kind, star, out int big, out int foodId);
            // Category 1 is the pot, however the wish names it: after 2_1_3, a specific recipe
            // whose sub_id is 1 is refused as well. A foodId of 0 means no recipe was named, so
            // other category wishes may repeat.
            if ((big == 1 && hasPot) || (foodId != 0 && named.Contains(foodId)))
            {
                refused++;
                continue;
            }
            hasPot |= big == 1;
            if (foodId != 0) named.Add(foodId);
            list.Add(wish);
        }
        return list;
    }

    /// <summary>
    /// Writes the type first and the star last, with the category or recipe between. Recipe 1203 at
    /// star 3 becomes 4_1203_3, and bigCategory is then the recipe's sub_id, or 0 without a
    /// FoodConfig row.
    /// </summary>
    public string GetRequirementByType(int type, int star, out int bigCategory, out int foodId)
    {
        foodId = 0;
        switch ((GatePass.RequirementType)type)
        {
            case GatePass.RequirementType.Specific:
                var pool = Configs.Rows<GatePassChallengeFoodConfig>();
                foodId = pool[rnd.Next(pool.Length)].id;
                bigCategory = Configs.GetConfig<FoodConfig>(foodId)?.sub_id ?? 0;
                return $"4_{foodId}_{star}";
            case GatePass.RequirementType.SmallType:
                bigCategory = rnd.Next(1, 4);
                return $"3_{bigCategory}_{GetSubCategoryValue(bigCategory)}_{star}";
            case GatePass.RequirementType.BigType:
                bigCategory = rnd.Next(1, 4);
                return $"2_{bigCategory}_{star}";
            default:
                bigCategory = 0;
                return $"{type}_{star}";
        }
    }

    /// <summary>
    /// Categories 1 and 2 have kinds 1 to 5. Category 3 has none, so its SmallType wish carries a
    /// 0, as in 3_3_0_4.
    /// </summary>
    public int GetSubCategoryValue(int value) => value is 1 or 2 ? rnd.Next(1, 6) : 0;

    public static string GetStarText(int star) => star == 6 ? LocalizationManager.GetString(StarText) : star.ToString();

    public static string GetRequirementDesc(string requirement)
    {
        GetRequirement(requirement, out int type, out int value1, out int value2, out int star);
        string stars = GetStarText(star);
        string category = (GatePass.RequirementType)type switch
        {
            GatePass.RequirementType.Random => LocalizationManager.GetString(AnyDishText),
            GatePass.RequirementType.BigType => value1 switch
            {
                1 => LocalizationManager.GetString(8124),
                2 => LocalizationManager.GetString(8123),
                3 => LocalizationManager.GetString(8125),
                _ => "",
            },
            GatePass.RequirementType.SmallType => GenerateSmallTypeDesc(value1, value2, stars),
            GatePass.RequirementType.Specific => Configs.GetConfig<FoodConfig>(value1) is { } food ? LocalizationManager.GetString(food.name) : "",
            _ => "",
        };
        // Types outside 1 to 4 have no sentence, so they give an empty text instead of one with a
        // gap where the category belongs.
        if (type is < 1 or > 4) return "";
        return LocalizationManager.GetString(WishText, stars, category, 1);
    }

    /// <summary>
    /// In category 1 the kinds 1 to 5 map to texts 133 to 137, so kind 2 reads 134, and other
    /// values read 138. Category 2 is spelled out because its text numbers do not follow the order
    /// of its kinds.
    /// </summary>
    public static string GenerateSmallTypeDesc(int value1, int value2, string starText) => value1 switch
    {
        1 => LocalizationManager.GetString(value2 is >= 1 and <= 5 ? 132 + value2 : 138),
        2 => value2 switch
        {
            1 => LocalizationManager.GetString(126),
            2 => LocalizationManager.GetString(127),
            3 => LocalizationManager.GetString(129),
            4 => LocalizationManager.GetString(130),
            5 => LocalizationManager.GetString(128),
            _ => "",
        },
        3 => LocalizationManager.GetString(CondimentText),
        _ => "",
    };

    /// <summary>The day's reward limit: what has been received of today's total.</summary>
    public static bool IsChallengeReceivedMaximum(out int received, out int allRewards, out int num)
    {
        // The model keeps what remains, so the received part is the difference: a total of 100
        // with 30 remaining gives 70. The limit is reached once nothing remains, and a total of 0
        // with 0 remaining also counts as reached.
        num = Model.GetChallengeRemainingRewards();
        allRewards = Model.GetChallengeAllRewards();
        received = allRewards - num;
        return received >= allRewards;
    }

    /// <summary>
    /// Finds the table by tableID and not by position, so callers may pass a table they have held
    /// for a while. The model is written even when the list has no such table.
    /// </summary>
    void UpdateChallengeData(GatePass.ChallengeData table)
    {
        var group = GetChallengeDatas();
        for (int i = 0; i < group.Count; i++)
            if (group[i].tableID == table.tableID) group[i] = table;
        Model.SetChallengeData(table);
    }
}
