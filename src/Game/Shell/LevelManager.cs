namespace LanternLane.Shell;

/// <summary>The player level, which experience earns and the player collects, and the star level, which rises by itself.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    const int LevelRewardsText = 3502;
    const int StarsPerTier = 3;

    public int PlayerLevel => Save.GetPlayerLevel();
    public int PlayerExp => Save.GetPlayerExp();
    public int StarLevel => Save.GetStarLevel();

    static GameData Save => GameData.Instance;
    static GameDataHelp Tables => GameDataHelp.Instance;

    int NextLevelExp => Tables.GetNeedExp(PlayerLevel + 1);

    public static string StarName(int starLevel) =>
        Tables.GetStarConfig(starLevel) is { } row ? LocalizationManager.GetString(row.name) : "";

    public bool CanUpPlayerLevel() => NextLevelExp is not -1 and var need && PlayerExp >= need;

    /// <summary>Whether the fusion board has a free cell for each reward of a level.</summary>
    public bool CanGetUpLevelRewards(int lv) =>
        FusionGameController.Instance.GetSpaceCount() >= (Tables.GetGrowthConfig(lv)?.numList.Sum(amount => Math.Max(amount, 0)) ?? 0);

    /// <summary>One gain adds at most a level's worth, and nothing while a level waits to be collected.</summary>
    public void AddPlayerExp(int exp)
    {
        if (!CanUpPlayerLevel()) Save.SetPlayerExp(PlayerExp + Math.Min(exp, NextLevelExp));
    }

    /// <summary>Collects the waiting level, with its rewards taken <paramref name="rewardRate"/> times; a message says they came
    /// unless a window shows what came (<paramref name="shownInAWindow"/>), whose words and button the message would lie over.</summary>
    public void UpPlayerLevel(int rewardRate, bool shownInAWindow = false)
    {
        if (!CanUpPlayerLevel()) return;

        int level = PlayerLevel + 1;
        Save.SetPlayerExp(PlayerExp - NextLevelExp);
        Save.SetPlayerLevel(level);
        if (Tables.GetGrowthConfig(level) is not { itemId: [_, ..] } growth) return;

        foreach (var (itemId, amount) in growth.itemId.Zip(growth.numList))
            BagManager.Instance.AddItem(itemId, amount * rewardRate, "LevelUp");
        if (!shownInAWindow) Toast.ShowByLangId(LevelRewardsText);
    }

    public bool CanUpStarLevel()
    {
        if (Tables.GetStarConfig(StarLevel + 1) is not { } next || PlayerLevel < next.rank) return false;

        var restaurant = Restaurant.Current;
        return restaurant.FacilityScore >= next.facilityRating
            && restaurant.ServerScore >= next.serviceScore
            && restaurant.FoodScore >= next.foodScore;
    }

    public void UpStarLevel()
    {
        int star = StarLevel + 1;
        if (Tables.GetStarConfig(star) is not { } row) return;

        Save.SetStarLevel(star);
        if (star == 1)
            foreach (int id in GameConstant.Onlv1UnlockFoodIds) FoodStockManager.Instance.Unlock(id, true);
        Save.StarToCelebrate = star;
        Celebrate();
        if (row.suit != 0) SuitManager.Instance.ApplySuit(row.suit);
        ReportStar(star);
    }

    /// <summary>A new star is celebrated alone: while another window is open, the celebration waits for it to close, and while the
    /// gain that earned it still rises or the moment of the purchase lasts, so that what was bought, shown in the room with its
    /// gain, is seen first. The first star,
    /// which comes with the tutorial's hire of the waiter, waits for that option of the tutorial to end, and comes before the next
    /// begins (which waits for it), rather than cut into a lesson. The
    /// wait is saved, so a game closed before the window came shows it once it is back. Nor does it come while the player is clicking in
    /// the room or on the home screen, where it would take the click he aimed at a drop or the task strip (`InputController.Clicking`),
    /// nor while his hand moves, a click on its way (`Input.PointerRests`), as the hourly break waits. Past the tutorial, whose
    /// lessons wait for the window where the hand pointed, it waits too while the pointer rests on a control, as the task strip's
    /// Claim he reads before he clicks it (<see cref="PopManager.AimsAtAControl"/>): the window came under that click and took it,
    /// and the task was claimed only by a second.</summary>
    public void Celebrate()
    {
        if (Save.StarToCelebrate != StarLevel || StarLevel == 0 || UIManager.Instance.TopMasked is not null || TiaoziPanel.Floating
            || CameraController.Existing is { InPayoff: true } || GuideManager.InLesson
            || InputController.HandAtWork || (GuideManager.IsGuideEnd() && PopManager.AimsAtAControl)) return;
        Save.StarToCelebrate = 0;
        UIManager.Instance.Show<StarPanel>(param: StarPanel.LevelUp);
        PopManager.StepsAsideWhileFresh(nameof(StarPanel), CelebrateAgain);
    }

    /// <summary>Puts the present star's window back to be shown by <see cref="Celebrate"/>, as it waits for anything else: said as the
    /// window that came by itself steps aside for a click aimed at what it covered.</summary>
    public void CelebrateAgain()
    {
        if (StarLevel > 0) Save.StarToCelebrate = StarLevel;
    }

    /// <summary>The star within its tier: 1, 2, 3, 1, 2, 3 and so on; 0 before the first.</summary>
    public int GetSubStarLevel(int starLevel) => (starLevel - 1) % StarsPerTier + 1;

    protected override void OnCreated()
    {
        if (PlayerLevel == 0) UpPlayerLevel(1);
    }

    static void ReportStar(int star)
    {
        AD.Instance.RefreshNativeAdLoadFlag();
        Analytics.game_starup(star);
        Analytics.af_level_starup();
        Analytics.game_starup_x(star);
        if (star == 6) Analytics.starup_6_adend20(true);
        if (star >= 3) Msg.Send(MsgType.AnalyticsAdAndStar);
    }
}
