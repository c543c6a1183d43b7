/*
 * Moves one course of an order through its cooking states by elapsed time. HandToKitchen creates
 * one for each course; repeated calls to Cooking advance it unit by unit until it is ready, and
 * Server then marks it as on the table. The list is shared with the order, not copied.
 */
namespace LanternLane.Simulation;

public sealed partial class OrderForm
{
    /// <summary>The progress of one course, whose units are cooked one after the other.</summary>
    public sealed class CookingData(List<FoodData> foodDatas, float timeBonus, bool is3F, CookingState whenEmpty)
    {
        const float SelfServiceSpeed = 3;

        int index;
        float unitElapsed;
        float totalElapsed;

        /// <summary>
        /// An empty food course starts as 准备中 and becomes ready on its first Cooking call, while
        /// the other empty courses start out ready or served.
        /// </summary>
        public CookingState State { get; private set; } = foodDatas.Count == 0 ? whenEmpty : CookingState.准备中;
        public List<FoodData> FoodDatas { get; } = foodDatas;

        /// <summary>
        /// Finishing a unit and finishing the course each take a call of their own. One unit of 2 s
        /// at steps of 0.5 fills up in four calls, the fifth moves index on and the sixth sets
        /// 烹饪完成.
        /// </summary>
        public void Cooking(float dt)
        {
            if (State is CookingState.烹饪完成 or CookingState.已上桌)
                return;

            State = index < FoodDatas.Count ? CookingState.烹饪中 : CookingState.烹饪完成;
            if (State == CookingState.烹饪完成)
                return;

            if (GetOutTime(FoodDatas[index].id) > unitElapsed)
            {
                unitElapsed += dt;
                totalElapsed += dt;
            }
            else
            {
                index++;
                unitElapsed = 0;
            }
        }

        public void Server() => State = CookingState.已上桌;

        /// <summary>The unit on the fire; its id is 0 when none is left.</summary>
        public FoodData CurrentCookingFood() => index < FoodDatas.Count ? FoodDatas[index] : default;

        /// <summary>
        /// Call this only while a unit is left, since index past the last one throws.
        /// </summary>
        public float CurrentCookingProgress() => unitElapsed / GetOutTime(FoodDatas[index].id);

        /// <summary>
        /// Leaves out the unit being cooked: three units at index 0 give 2. Max keeps a finished
        /// course at 0 instead of -1.
        /// </summary>
        public int GetRemainingNumber() => Math.Max(0, FoodDatas.Count - index - 1);

        public float TotalProgress() => totalElapsed / TotalTime();

        public float TotalCountdown() => TotalTime() - totalElapsed;

        public float TotalTime()
        {
            float total = 0;
            foreach (var unit in FoodDatas)
                total += GetOutTime(unit.id);
            return total;
        }

        /// <summary>Seconds for one unit at the dish's present proficiency.</summary>
        public float GetOutTime(int foodId)
        {
            var stock = FoodStockManager.Instance;
            float seconds = FoodStockManager.GetOutTime(foodId, stock.GetFoodData(foodId)!.Proficiency);
            // A unit of 12 s at a self-service table with a timeBonus of -0.25 takes 12 / 3 × 0.75
            // = 3 s; a positive bonus lengthens it.
            return (is3F ? seconds / SelfServiceSpeed : seconds) * (timeBonus + 1);
        }
    }
}
