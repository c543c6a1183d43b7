using System.Globalization;

namespace LanternLane.Progression;

partial class TaskManager
{
    /// <summary>One task of the chain with its progress.</summary>
    public sealed class RuntimeTaskData(TaskConfig cfg, TaskData data)
    {
        public int ID => cfg.id;
        public TaskConfig Cfg => cfg;
        public TaskData Data => data;
        public TaskType TaskType => (TaskType)cfg.type;
        public int TaskCount => data.task_count;
        public string Title => LocalizationManager.GetString(cfg.info);

        /// <summary>The row's id or threshold; 0 when it has none.</summary>
        public int Param { get; } = int.TryParse(cfg.param, out int number) ? number : 0;

        public bool Complate => data.completeNum > 0;

        /// <summary>Stays true after the claim: only the chain's index keeps a task from paying twice.</summary>
        public bool CanComplate => data.task_count >= cfg.num;

        /// <summary>What the player is shown: the live score for a score task, else the count.</summary>
        public (int Current, int Target) Progress => TaskType switch
        {
            TaskType.ServeScore => ((int)Restaurant.Current.ServerScore, Param),
            TaskType.FacilityScore => ((int)Restaurant.Current.FacilityScore, Param),
            TaskType.FoodScore => ((int)Restaurant.Current.FoodScore, Param),
            _ => (TaskCount, cfg.num),
        };

        internal bool Matches(string text) => cfg.param == "" || TaskType switch
        {
            TaskType.ServeScore or TaskType.FacilityScore or TaskType.FoodScore or TaskType.UpToStarLevel or TaskType.UpgradeDelivery =>
                double.TryParse(text, CultureInfo.InvariantCulture, out double value) && Math.Truncate(value) >= Param,
            _ => text == cfg.param,
        };

        /// <summary>Raises the count, never beyond the goal; true if it rose.</summary>
        internal bool RaiseTo(long count)
        {
            int raised = (int)Math.Min(count, cfg.num);
            if (raised <= data.task_count) return false;
            data.task_count = raised;
            return true;
        }

        internal void Complete() => data.completeNum++;
    }
}
