using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Management;

/// <summary>Cooks for a moment, then makes the draws that were paid for and shows them.</summary>
public abstract partial class RecieveFusionBasePanel : BaseUI
{
    Args? due;

    /// <param name="Pool">The foods that can be drawn.</param>
    public sealed record Args(List<RuntimeFoodData> Pool, bool IsRoll10);

    protected internal override bool PopsIn => false;

    public void OnSkip()
    {
        if (Draw() is [_, ..] results) UIManager.Instance.Show<RecievePanel>(param: new RecievePanel.Args(results));
        Hide();
    }

    protected override void OnShow(object? arg)
    {
        due = arg as Args;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Sizzle);
        After(anim.Play(), OnSkip);
    }

    // The ingredients are spent, so the foods are due however the cooking ends.
    protected override void OnHide() => Draw();

    protected override void OnQuit()
    {
        if (Draw().Count > 0) GameDataManager.Instance.SaveLocalData();
    }

    static RecieveObject Pick(List<RuntimeFoodData> pool)
    {
        var food = Rng.Pick(pool).Config;
        bool owned = FoodStockManager.Instance.IsUnlock(food.id), isPot = food.sub_id == (int)FoodKind.PotBase;
        FoodStockManager.Instance.Unlock(food.id, compen: false);
        if (owned) GameData.Instance.AddIntegral(food.repeat);
        Msg.TaskEvent.Send(new(TaskType.DevelopmentFood));
        Msg.Send(MsgType.DevelopmentFood);
        Msg.TaskEvent.Send(new(isPot ? TaskType.DevelopmentFood_Pot : TaskType.DevelopmentFood_Food));
        Analytics.game_make_food(isPot ? 1 : 2, food.id, owned ? 1 : 0);
        return new(food.id, owned ? food.repeat : 0);
    }

    List<RecieveObject> Draw()
    {
        if (due is not { Pool: [_, ..] pool, IsRoll10: var ten }) return [];
        due = null;
        return [.. Enumerable.Range(0, ten ? DevelopmentPanel.ManyDraws : 1).Select(_ => Pick(pool))];
    }
}

/// <summary>The five tastes go into a pot.</summary>
public sealed class Recieve_PotFusionPanel : RecieveFusionBasePanel
{
    protected override Node Build() => Layout("development-pot", DevelopmentSettings.Current.PotDevConfigs);
}

/// <summary>The three elements go under a cloche.</summary>
public sealed class Recieve_FoodFusionPanel : RecieveFusionBasePanel
{
    protected override Node Build() => Layout("development-cloche", DevelopmentSettings.Current.FoodDevConfigs);
}
