namespace LanternLane.Events;

/// <summary>
/// The egg tab: the egg at its stage and how far it has grown, the fragments to feed it 50 at a time, the day's five tasks that pay
/// them, a re-draw of the tasks for diamonds, and the hatching once the egg is full.
/// </summary>
public sealed partial class DragonEggPanel : Component
{
    public const int ConvertStep = 50;

    /// <summary>Points of each of the egg's stages, and the stage's picture.</summary>
    public sealed record StageConfig(int Point, string ShowNode);

    public int resetCount = 3, resetCost = 30;

    public static readonly StageConfig[] stageConfigs =
    [
        new(150, "dragon-egg-1"), new(200, "dragon-egg-2"), new(250, "dragon-egg-3"), new(300, "dragon-egg-4"),
    ];

    public static int maxPoint { get; } = SumPoints();

    List<DragonTaskManager.RuntimeTaskData> listDatas = [];

    static GameData Save => GameData.Instance;

    static int SumPoints()
    {
        int sum = 0;
        foreach (var stage in stageConfigs) sum += stage.Point;
        return sum;
    }

    /// <summary>The first stage whose running total passes the points; the last when none does.</summary>
    public static int CurrentStage(int eggPoint)
    {
        int total = 0;
        for (int i = 0; i < stageConfigs.Length; i++)
        {
            total += stageConfigs[i].Point;
            if (total > eggPoint) return i;
        }
        return stageConfigs.Length - 1;
    }

    protected override void OnEnable()
    {
        this.Listen(MsgType.DragonTaskChange, RefreshUI);
        this.Listen(MsgType.DragonScoreChange, RefreshUI);
        this.Listen(MsgType.EverydayEvent, RefreshUI);
    }

    public void OnShow()
    {
        showDragonView.Active = false;
        RefreshUI();
    }

    public void RefreshUI()
    {
        int eggPoint = Save.GetDragonEggPoint();
        int stage = CurrentStage(eggPoint);
        fragmentsText.Text = PriceTag.Format(Save.GetDragonScore());
        bool hatched = Save.GetIsUnlockDragon();
        maxNode.Active = hatched;
        normalNode.Active = !hatched;
        if (hatched)
        {
            outText.Text = LocalizationManager.GetString(DragonYearTexts.OutInTheHouse, Save.GetDragonDropCount(), DragonManager.Instance.dropLimit);
        }
        else
        {
            for (int i = 0; i < stagePictures.Count; i++) stagePictures[i].Active = i == stage;
            float value = (float)eggPoint / maxPoint;
            slider.Fraction = Math.Min(1, value);
            slider.Label.Text = $"{MathF.Round(value * 100, 1)}%";
        }
        resetCostText.ShowCost(ItemId.Diamond, resetCost);
        resetCountText.Text = LocalizationManager.GetString(DragonYearTexts.RedrawsLeft, Math.Max(0, resetCount - Save.GetDragonTaskResetCount()));
        listDatas = [.. DragonTaskManager.Instance.NormalTasks];
        listView.Show(listDatas, static (DragonTaskCell cell, DragonTaskManager.RuntimeTaskData task) => cell.UpdateData(task), keepPosition: true);
        bool full = eggPoint >= maxPoint;
        taskView.Active = !hatched && !full;
        finishView.Active = !hatched && full;
        dailyView.Active = true;
    }

    /// <summary>Feeds 50 fragments to the egg.</summary>
    public void OnScoreConvertPoint()
    {
        if (Save.GetIsUnlockDragon() || Save.GetDragonEggPoint() >= maxPoint) return;
        if (Save.GetDragonScore() < ConvertStep)
        {
            Toast.Show(DragonYearTexts.FewFragments);
            return;
        }
        Save.AddDragonEggPoint(ConvertStep);
        Save.AddDragonScore(-ConvertStep);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
        RefreshUI();
    }

    public void OnGetDragon()
    {
        if (Save.GetIsUnlockDragon() || Save.GetDragonEggPoint() < maxPoint) return;
        Save.SetUnlockDragon();
        RefreshUI();
        showDragonView.Active = true;
        SoundManager.Instance.PlayEffectOneShot(Sfx.LevelUp);
    }

    /// <summary>Five fresh tasks for diamonds, three times a day.</summary>
    public void RefreshTasks()
    {
        if (Save.GetDragonTaskResetCount() >= resetCount)
        {
            Toast.Show(DragonYearTexts.RedrawsUsed);
            return;
        }
        if (Save.GetDiamond() < resetCost)
        {
            Toast.Show(DragonYearTexts.FewDiamonds);
            return;
        }
        Save.AddDiamond(-resetCost);
        Save.AddDragonTaskResetCount();
        DragonTaskManager.Instance.FormatNormalTask();
    }

    void OnCloseHatched() => showDragonView.Active = false;
}
