/*
 * Joins each configured food with the player's saved record at construction and keeps the pairs in
 * memory as the working copy. Unlocking, levelling, limit cuts and delivery look the food up,
 * return quietly if it is unknown or in the wrong state, then recompute the score and save the
 * whole set. Sales leave the score alone, since it does not depend on them. Payment is not taken
 * here: the details panel spends the gold before it calls in.
 */
using System.Globalization;

namespace LanternLane.Management;

/// <summary>Every food that the restaurant can sell, with what the player has made of it, and the food score that follows.</summary>
public sealed partial class FoodStockManager : Singleton<FoodStockManager>
{
    public const float DeliveryScore = 20;

    readonly OrderedDictionary<int, RuntimeFoodData> foods = [];
    readonly ILookup<(int Kind, int Type), RuntimeFoodData> foodGroup;

    public FoodStockManager()
    {
        // ToDictionary throws on a repeated key, so DistinctBy first keeps the earliest record of
        // each id. A record whose id has no config never enters foods, so the next SaveData writes
        // the list without it.
        var saved = GameData.Instance.GetFoodDatas().DistinctBy(food => food.id).ToDictionary(food => food.id);
        foreach (var config in GameDataHelp.Instance.GetAllFoodConfigs())
        {
            foods[config.id] = new(saved.GetValueOrDefault(config.id, new FoodData { id = config.id }), config);
        }
        foodGroup = foods.Values.ToLookup(food => (food.Config.sub_id, food.Config.type_id));
    }

    public float Score { get; private set; }

    /// <param name="compen">Pays the food's compensation when the player already owns it.</param>
    public void Unlock(int id, bool compen)
    {
        if (GetFoodData(id) is not { } food) return;
        if (food.IsUnlock)
        {
            if (compen) Compensation.Pay(food.Config.compensation, food.Config.name, "food_compensation");
            return;
        }

        Analytics.game_unlock_food(id);
        food.Unlock();
        Msg.TaskEvent.Send(new(TaskType.UnlockFoodByCategory));
        Msg.TaskEvent.Send(new(TaskType.UnlockFood, id.ToString()));
        Log.Warning($"解锁菜品: {id}");
        ScoreAndSave();
    }

    public void AddProficiency(int id, int levels)
    {
        if (GetFoodData(id) is not { IsUnlock: true } food) return;
        if (food.CanUpLv)
        {
            // Read before the level rises, because the popup shows the difference: a score that
            // goes from 30 to 42 shows a gain of 12.
            var before = ScoreOf(food);
            food.AddProficiency(levels);
            TiaoziPanel.Show(TiaoziPanel.TipsType.菜品, $"+ {PriceTag.Format(ScoreOf(food) - before)}");
        }
        ScoreAndSave();
        Analytics.game_Advanced_food(id, food.Proficiency);
    }

    public void LimitCut(int id)
    {
        if (GetFoodData(id) is not { IsLimitCut: false } food) return;
        food.LimitCut();
        Msg.Send(MsgType.FoodLimitCut);
        Msg.TaskEvent.Send(new(TaskType.FoodLimitCut));
        ScoreAndSave();
    }

    /// <summary>Puts the food on the delivery menu for good.</summary>
    public void Delivery(int id)
    {
        if (GetFoodData(id) is not { IsDelivery: false } food) return;
        food.SetDelivery();
        Msg.Send(MsgType.FoodDelivery);
        Msg.TaskEvent.Send(new(TaskType.FoodDelivery));
        ScoreAndSave();
    }

    public void AddSalesVolume(int id, int servings, bool syncSave, bool is3F)
    {
        if (GetFoodData(id) is not { IsUnlock: true } food) return;
        food.AddSalesVolume(servings);
        if (is3F) food.Add3FSalesVolume(servings);
        // Without syncSave the sale stays in memory until something else calls SaveData, which
        // writes every food.
        if (syncSave) SaveData();
    }

    public void SaveData() => GameData.Instance.SetFoodDatas([.. foods.Values.Select(food => food.Data)]);

    public void UpdateScore()
    {
        Score = foods.Values.Where(food => food.IsUnlock).Sum(ScoreOf);
        GameData.Instance.SetRestaurantScore(GameData.ScoreType.Food, Score);
        // The invariant culture keeps the decimal mark a point whatever the player's language, as
        // the score travels as text.
        Msg.TaskEvent.Send(new(TaskType.FoodScore, Score.ToString(CultureInfo.InvariantCulture)));
    }

    protected override void OnCreated()
    {
        if (GameData.Instance.GetFoodDatas() is []) SaveData();
        UpdateScore();
    }

    /// <summary>
    /// FoodCell shows GetScore alone, so a delivered food adds 20 more to the total than its card
    /// says.
    /// </summary>
    static float ScoreOf(RuntimeFoodData food) =>
        GetScore(food.ID, food.Proficiency, food.IsLimitCut) + (food.IsDelivery ? DeliveryScore : 0);

    void ScoreAndSave()
    {
        UpdateScore();
        SaveData();
    }
}
