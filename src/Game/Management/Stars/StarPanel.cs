namespace LanternLane.Management;

/// <summary>
/// Shows one star level at a time, the present one unless it is given another: what it brings and the scores that it takes.
/// </summary>
public sealed partial class StarPanel : BaseUI
{
    /// <summary>The argument that shows the present level as just reached.</summary>
    public const int LevelUp = 999;

    const int MinLv = 1;
    const int NextLevelText = 91, ThisLevelText = 3435, ExtraHoursText = 7432, OpensRegionText = 620203, MetText = 620205, LevelOfText = 764540;
    const int RaiseLevelTitle = 764025, RaiseLevelAdvice = 764026;
    const string RedStr = "#CB3B51", GreenStr = "#528218";

    /// <summary>Facility, service and food, in the order of the rows.</summary>
    static readonly ScoreKind[] Scores =
    [
        new("icon-facilities", ManagementText.FacilityScore, Tip: 3517, 3543, 3544, ConfirmPanelType.Default),
        new("icon-staff", ManagementText.ServiceScore, Tip: 3518, 3539, 3540, ConfirmPanelType.服务分),
        new("icon-menu", ManagementText.FoodScore, Tip: 3519, 3541, 3542, ConfirmPanelType.菜品),
    ];

    int showStarLevel;

    sealed record ScoreKind(string Icon, int Name, int Tip, int AdviceTitle, int Advice, ConfirmPanelType Shortcuts);

    static GameDataHelp Tables => GameDataHelp.Instance;
    static int StarLevel => LevelManager.Instance.StarLevel;
    static int MaxLv => ConfigMgr.Instance.Rows<StarConfig>().Length - 1;

    protected override void OnAwake() => this.Listen([MsgType.StarLevelChange, MsgType.PlayerLevelChange], RefreshUI);

    protected override void OnShow(object? arg)
    {
        showStarLevel = arg is int level and not LevelUp ? level : StarLevel;
        RefreshUI();
        FitPerks(browsing: false);
        // A new star whose celebration still waits, for a window to close or the hand to rest, is celebrated in the window the
        // player has opened at it himself, and then not again once he closes it; opened at another star, it still waits.
        bool celebrates = arg is LevelUp || (showStarLevel == StarLevel && StarLevel > 0 && GameData.Instance.StarToCelebrate == StarLevel);
        if (celebrates) GameData.Instance.StarToCelebrate = 0;
        levelUpEffect.Active = medal.Shining = confetti.Active = celebrates;
        if (!celebrates) return;
        medal.Celebrate();
        confetti.Get<Emitter>()!.Play();
    }

    void Browse(int step)
    {
        showStarLevel = Math.Clamp(showStarLevel + step, MinLv, MaxLv);
        levelUpEffect.Active = medal.Shining = false;
        RefreshUI();
        FitPerks(browsing: true);
    }

    void RefreshUI()
    {
        var star = Tables.GetStarConfig(showStarLevel)!;
        medal.Show(star.icon, quality: (star.star + 2) / 3, locked: showStarLevel > StarLevel);
        starLevelSlider.ShowStarLevel(star);
        titleText.Text = LocalizationManager.GetString(star.name);
        (leftBtn.Active, rightBtn.Active) = (showStarLevel > MinLv, showStarLevel < MaxLv);
        ShowPerks(star);

        bool aimsAtNext = showStarLevel == StarLevel && showStarLevel < MaxLv;
        scoreTitleText.Text = LocalizationManager.GetString(aimsAtNext ? NextLevelText : ThisLevelText);
        ShowRequirements(aimsAtNext ? Tables.GetStarConfig(showStarLevel + 1)! : star);
    }

    /// <summary>
    /// Lets the box of perks fit what the shown star brings. While the arrows browse, it only grows, so that the window
    /// and its arrows do not jump back and forth under the pointer.
    /// </summary>
    void FitPerks(bool browsing)
    {
        var box = perks.Box;
        float held = browsing ? box.Size.Y : 0;
        box.MinSize = Vector2.Zero;
        box.LayoutNow();
        box.MinSize = new(0, MathF.Max(held, box.Size.Y));
    }

    void ShowPerks(StarConfig star)
    {
        ShowPerk(starInfoText, star.attributeTips > 0 ? LocalizationManager.GetString(star.attributeTips) : "");
        int extraSeconds = MonthCardManager.Instance.GetOfflineAddTime();
        string extraTime = extraSeconds > 0 ? LocalizationManager.GetString(ExtraHoursText, TimeTool.SecondToHoure(extraSeconds)) : "";
        ShowPerk(catInfoText, LocalizationManager.GetString(star.meowAbility) + extraTime);
        var areas = star.openFacility.Select(Tables.GetAreaConfigById).OfType<AreaConfig>();
        ShowPerk(areasText, string.Join(ManagementText.Comma, areas.Select(area => LocalizationManager.GetString(area.name))));
        var region = Tables.GetRegionConfigById(star.openArea);
        ShowPerk(regionText, region is null ? "" : LocalizationManager.GetString(OpensRegionText, (Words)region.localization));

        static void ShowPerk(Label label, string text) => (label.Text, label.Node.Parent!.Active) = (text, text != "");
    }

    void ShowRequirements(StarConfig goal)
    {
        var restaurant = Restaurant.Current;
        float[] scores = [restaurant.FacilityScore, restaurant.ServerScore, restaurant.FoodScore];
        int[] needs = [goal.facilityRating, goal.serviceScore, goal.foodScore];
        for (int i = 0; i < Scores.Length; i++)
        {
            ShowScore(scoreRows[i], scores[i], needs[i]);
            // A score that is already high enough has nothing left to raise: a tick stands where its button was. While the lessons go
            // on (the first star's window comes between two of them) nothing leads away from them.
            (scoreActions[i].Raise.Active, scoreActions[i].Met.Active) = (scores[i] < needs[i] && GuideManager.IsGuideEnd(), scores[i] >= needs[i]);
        }
        // The player's level is met alike, with the same tick; short of it, its Raise says how the level rises and leads to the
        // level badge's window, where it is collected: with no button there, nothing told the player what to do.
        // The level reads as levels ("Lv 2 of Lv 6"), never as a bare "2/6": the top bar's figure beside the badge is the experience
        // within the level ("0/7"), and the two fractions read as one figure that disagreed with itself.
        int level = LevelManager.Instance.PlayerLevel;
        ShowScore(rankRow, level, goal.rank);
        rankRow.Text.Text = LocalizationManager.GetString(LevelOfText, $"<color={(level < goal.rank ? RedStr : GreenStr)}>{level}</color>", goal.rank);
        (rankRaise.Active, rankMet.Active) = (level < goal.rank && GuideManager.IsGuideEnd(), level >= goal.rank);

        static void ShowScore((Label Text, ProgressBar Bar) row, float score, int needed)
        {
            row.Text.Text = ManagementText.Tally(score, needed, RedStr, GreenStr);
            row.Bar.Fraction = needed > 0 ? score / needed : 1;
        }
    }

    /// <summary>Experience comes by itself, with every bill paid and the fusion board's experience pieces, and the level is then
    /// collected at the level badge: the advice says so, and its OK opens the badge's window.</summary>
    void OnRaiseLevel() => ConfirmPanel.ShowByLangId(RaiseLevelTitle, RaiseLevelAdvice, () =>
    {
        Hide();
        LuckyCatManager.Instance.ShowCat();
    });

    static void OnTips(int index) => Toast.ShowByLangId(Scores[index].Tip);

    void OnUpScore(int index)
    {
        var score = Scores[index];
        // Where the advice lists its ways, each with its own Go, its one button only closes it: an OK that went to the first of them,
        // beside a Cancel, asked a question the rows already answer.
        if (score.Shortcuts != ConfirmPanelType.Default) ConfirmPanel.ShowByLangId(score.AdviceTitle, score.Advice, hasCancel: false, panelType: score.Shortcuts);
        else ConfirmPanel.ShowByLangId(score.AdviceTitle, score.Advice, Follow);

        void Follow()
        {
            if (score.Name == ManagementText.FacilityScore) UIManager.Instance.ShowOnTop<FacilityManagementPanel>();
            else if (score.Name == ManagementText.ServiceScore) UIManager.Instance.ShowOnTop<StaffPanel>();
            else UIManager.Instance.ShowOnTop<MenuPanel>();
            Hide();
        }
    }
}
