/*
 * Takes the scripted player from one day to the next. ComeBackTomorrow restarts the game after the
 * night, raises Day, which also frees PlayFestival to play again, and then tries each collector
 * through Attempt.
 */
namespace LanternLane.Dev;

// Half an hour a day, and the gifts for coming back.
partial class ScriptedPlayer
{
    /// <summary>
    /// Sitting must be declared first, as static fields are set in textual order. Night is 23.5
    /// hours, so the two make a full day.
    /// </summary>
    static readonly TimeSpan Sitting = TimeSpan.FromMinutes(30), Night = TimeSpan.FromDays(1) - Sitting;

    /// <summary>From 1.</summary>
    public int Day { get; private set; } = 1;

    void ComeBackTomorrow()
    {
        game.Restart(Night);
        Day++;
        Attempt(CollectOfflineGold);
        Attempt(SignIn);
        Attempt(TakeFirstWeekGift);
        Attempt(CollectFinds);
    }

    void CollectOfflineGold()
    {
        LookAt(RestaurantRegion.大堂);
        game.WaitUntil(() => !OfflineReward.Instance.NeedShow);
        // The panel may be open already; if not, the button on the restaurant's display opens it.
        if (!game.IsOpen<OfflinePanel>()) Tap(Scenes.Find<OfflineHud>()!.Node.FindActive("Button")!);
        Tap<OfflinePanel>("Collect");
    }

    void SignIn()
    {
        if (!SignPanel.HasGift) return;
        TapOnHome("Daily");
        game.Panel<GetEverythingPanel>();
    }

    void TakeFirstWeekGift()
    {
        var week = SignInSevenManager.Instance;
        if (week.Days.FirstOrDefault(week.CanReceive) is not { } day) return;
        game.TapText(GameDataHelp.Instance.GetAllMenuItemConfigs().First(row => row.prefabName == nameof(SignInSevenPanel)).name);
        Tap<SignInSevenPanel>($"Day{day.unlockDay}/Free");
    }

    void CollectFinds()
    {
        if (!LuckyCatManager.Instance.HasReward) return;
        Tap<TopPanel>("Level");
        Tap<LevelRewardPanel>("Collect");
    }
}
