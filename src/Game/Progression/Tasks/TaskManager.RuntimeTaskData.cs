using System.Globalization;

namespace LanternLane.Progression;

partial class TaskManager
{
    /// <summary>One task of the chain with its progress.</summary>
    public sealed class RuntimeTaskData(TaskConfig cfg, TaskData data, int target = 0, int countBefore = 0)
    {
        public int ID => cfg.id;
        public TaskConfig Cfg => cfg;
        public TaskData Data => data;
        public TaskType TaskType => (TaskType)cfg.type;
        public int TaskCount => data.task_count;
        public string Title => NamingThePiece(LocalizationManager.GetString(cfg.info));

        /// <summary>An area's task names its slot, as the area's strip does ("Repair the Stove"), but what the player buys there is
        /// named by its look wherever it shows, in the room and in the list ("Bamboo Stove"): the task names that piece so. A slot
        /// whose piece's name does not hold the slot's, as a numbered table's, keeps the row's words.</summary>
        string NamingThePiece(string title)
        {
            if (TaskType != TaskType.UnlockArea || GameDataHelp.Instance.GetAreaConfigById(Param) is not { facilityConfig: [var first, ..] } area)
                return title;
            string slot = LocalizationManager.GetString(area.name), piece = LocalizationManager.GetString(first.Display.name);
            return slot != "" && piece.EndsWith(slot, StringComparison.Ordinal) && !title.Contains(piece, StringComparison.Ordinal)
                ? title.Replace(slot, piece, StringComparison.Ordinal) : title;
        }

        /// <summary>The row's id or threshold; 0 when it has none.</summary>
        public int Param { get; } = int.TryParse(cfg.param, out int number) ? number : 0;

        public bool Complate => data.completeNum > 0;

        public bool IsScore => TaskType is TaskType.ServeScore or TaskType.FacilityScore or TaskType.FoodScore;

        /// <summary>The score a score task asks for: the row's figure, or what the next star asks where the star rose past the row
        /// before the task came up.</summary>
        public int ScoreTarget => Target > 0 ? Target : Param;

        /// <summary>A score task's figure as fixed when it came up; 0 before.</summary>
        public int Target { get; private set; } = target;

        /// <summary>What a task that counts actions had counted already as it came up on the strip, from before it showed; the strip
        /// says so, or the count would seem to run ahead of what the player has done for it. For a task of one action, 1 where that
        /// was done before it came up, which would seem met unasked. -1 for a task passed over, met as it came up.</summary>
        public int CountBefore { get; private set; } = countBefore;

        /// <summary>Whether the task asks for one action that was done before it came up.</summary>
        public bool DoneEarlier => !IsScore && cfg.num == 1 && CountBefore > 0;

        /// <summary>What a task of one action met before it came up says of it, short for the strip or in full for its window. Only
        /// an action counted is said to be done earlier; a task about what the house has, a room, an area or a piece, a member of
        /// staff or a star, says that it is there already, which is true however it came: bought before, or with the house as the
        /// player took it over, which the player never did.</summary>
        public string DoneEarlierWords(bool full) => LocalizationManager.GetString(TaskType switch
        {
            TaskType.UnlockRegion or TaskType.UnlockArea or TaskType.UnlockFacility => full ? InPlaceFullText : InPlaceText,
            TaskType.EmployStaff or TaskType.EmployCategoryStaff or TaskType.EmployStaffOfRegion => full ? HiredFullText : HiredText,
            TaskType.UpToStarLevel or TaskType.UpToLevel or TaskType.UpgradeDelivery or TaskType.UnlockDelivery => full ? ReachedFullText : ReachedText,
            _ => full ? DoneFullText : DoneText,
        });

        const int DoneText = 762002, DoneFullText = 762003, InPlaceText = 764353, InPlaceFullText = 764356, HiredText = 764354,
            HiredFullText = 764357, ReachedText = 764355, ReachedFullText = 764358;

        /// <summary>Stays true after the claim: only the chain's index keeps a task from paying twice.</summary>
        public bool CanComplate => data.task_count >= cfg.num;

        /// <summary>The count: the live score for a score task, else the count, never past the figure asked for. A met score task
        /// counts its figure ("90/90"), even where the score has since passed it or fallen back: a count above its goal reads as a
        /// fault. Where the score has passed it, the words say the score beside it (<see cref="ProgressWords"/>).</summary>
        public (int Current, int Target) Progress => TaskType switch
        {
            _ when IsScore => (CanComplate ? ScoreTarget : Math.Min(Score, ScoreTarget), ScoreTarget),
            _ => (Math.Min(TaskCount, cfg.num), cfg.num),
        };

        /// <summary>The live score of a met score task that has passed its figure, null for any other: the count stays at the figure,
        /// never above its goal, and the strip and the task window say the score beside it, "201, 200 needed", as the home screen's
        /// scores show 201 (the strip's "200/200" disagreed with them).</summary>
        public float? ScorePastTheFigure => IsScore && CanComplate && LiveScore > ScoreTarget ? LiveScore : null;

        /// <summary>The count as the strip and the task window write it: "14/20", or for a score past its figure "201, 200 needed".
        /// </summary>
        public string ProgressWords => ScorePastTheFigure is { } score
            ? LocalizationManager.GetString(PastTheFigureText, PriceTag.Format(score), PriceTag.Format(ScoreTarget))
            : $"{PriceTag.Format(Progress.Current)}/{PriceTag.Format(Progress.Target)}";

        const int PastTheFigureText = 764027;

        /// <summary>The live score that a score task is about, as the home screen's scores show it.</summary>
        internal int Score => (int)LiveScore;

        /// <summary>The score as the home screen writes it, with its fraction.</summary>
        float LiveScore => TaskType switch
        {
            TaskType.ServeScore => StaffManager.Instance.ServiceScore,
            TaskType.FacilityScore => FacilityManager.Instance.Score,
            _ => FoodStockManager.Instance.Score,
        };

        /// <summary>Whether a score task's live score has reached its figure.</summary>
        internal bool ScoreReached => IsScore && Score >= ScoreTarget;

        internal bool Matches(string text) => cfg.param == "" || TaskType switch
        {
            _ when IsScore => AtLeast(text, ScoreTarget),
            TaskType.UpToStarLevel or TaskType.UpgradeDelivery => AtLeast(text, Param),
            _ => text == cfg.param,
        };

        static bool AtLeast(string text, int figure) => double.TryParse(text, CultureInfo.InvariantCulture, out double value) && Math.Truncate(value) >= figure;

        /// <summary>Raises the count, never beyond the goal; true if it rose.</summary>
        internal bool RaiseTo(long count)
        {
            int raised = (int)Math.Min(count, cfg.num);
            if (raised <= data.task_count) return false;
            data.task_count = raised;
            return true;
        }

        internal void Complete() => data.completeNum++;

        internal void NoteCountBefore() => CountBefore = data.task_count;

        /// <summary>Marks a task that came up met, passed over without being shown.</summary>
        internal void PassOver() => CountBefore = PassedOverMark;

        /// <summary>Whether the task was passed over as it came up, met already.</summary>
        public bool PassedOver => CountBefore == PassedOverMark;

        /// <summary>What <see cref="CountBefore"/> holds for a task passed over, which was never shown to say it.</summary>
        const int PassedOverMark = -1;

        /// <summary>Fixes a score task's figure as it comes up on the strip. Stars rise by themselves, often before the chain comes to
        /// the scores that they ask for: a task whose figure the star reached already asks for asks for the next star's instead,
        /// and counts from the score as it is.</summary>
        internal void AimAtNextStar(int star)
        {
            if (!IsScore || Target > 0) return;
            var next = GameDataHelp.Instance.GetStarConfig(star + 1);
            var reached = GameDataHelp.Instance.GetStarConfig(star);
            int Need(StarConfig? row) => row is null ? 0 : TaskType switch
            {
                TaskType.ServeScore => row.serviceScore,
                TaskType.FacilityScore => row.facilityRating,
                _ => row.foodScore,
            };
            Target = Param > Need(reached) || next is null ? Param : Math.Max(Param, Need(next));
            if (Target != Param) data.task_count = Score >= Target ? cfg.num : 0;
        }
    }
}
