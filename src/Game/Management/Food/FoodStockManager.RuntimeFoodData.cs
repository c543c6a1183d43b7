/*
 * Pairs a food's saved state with its row in the food table. The getters read the record's own
 * FoodData, which the internal methods change in place; as that is a struct, editing what Data
 * returns leaves the record as it was.
 */
namespace LanternLane.Management;

public sealed partial class FoodStockManager
{
    /// <summary>The one live record of a food. Change it through the manager, which also scores and saves.</summary>
    public sealed class RuntimeFoodData(FoodData data, FoodConfig config)
    {
        /// <summary>A copy of the saved state.</summary>
        public FoodData Data => data;

        public FoodConfig Config => config;
        public int ID => data.id;
        public bool IsUnlock => data.isUnlock;
        public int Proficiency => data.proficiency;
        public int SalesVolume => data.salesVolume;
        public int SalesVolume3F => data.salesVolume3f;
        public bool IsLimitCut => data.isLimitCut;
        public bool IsDelivery => data.isDelivery;
        public bool IsAlcohol => config.alcohol == 1;
        public bool CanUpLv => Proficiency < TopLevel;

        /// <summary>
        /// Levels count from 0 and index the row's score array, so five scores give levels 0 to 4.
        /// </summary>
        int TopLevel => config.score.Length - 1;

        internal void Unlock() => data.isUnlock = true;
        /// <summary>
        /// Stops at the top level: with five scores, level 3 plus 2 gives 4, and CanUpLv turns
        /// false.
        /// </summary>
        internal void AddProficiency(int levels) => data.proficiency = Math.Min(data.proficiency + levels, TopLevel);
        internal void AddSalesVolume(int servings) => data.salesVolume += servings;
        internal void Add3FSalesVolume(int servings) => data.salesVolume3f += servings;
        internal void LimitCut() => data.isLimitCut = true;
        internal void SetDelivery() => data.isDelivery = true;
    }
}
