namespace LanternLane.MiniGames;

/// <summary>The arcade machine: two short games within a daily allowance of plays, free first, then for an ad, then for diamonds,
/// and the counter where their points are traded. A gold month card lets the player skip a game for a handful of points.</summary>
public sealed partial class StartPS6Panel : BaseUI
{
    public enum GameType { MiningGame, CardGame }

    public const string Music = "Audio/Music/Arcade";
    const string PlainMachine = "arcade-machine";
    public const int adType = 100;
    public const string adKey = "start_ps6_game";
    const int GateStar = 7, GoldCard = 2, GoldCardPrompts = 103;

    public int freePlayLimit = 3, adPlayLimit = 3, cost = 10;
    public int extraPlayLimit { get; private set; }

    static GameData Save => GameData.Instance;

    /// <summary>Opens the machine from star 7; below it, says so.</summary>
    public static void ShowPanel()
    {
        if (LevelManager.Instance.StarLevel > GateStar - 1)
        {
            FacilityManager.Instance.CheckAreaAutoUnlock(AreaId.Arcade);
            UIManager.Instance.Show<StartPS6Panel>();
        }
        else Toast.ShowByLangId(ArcadeText.NeedsStar, LevelManager.StarName(GateStar));
    }

    protected override void OnAwake()
    {
        this.Listen(MsgType.ArcadeIntegralChange, RefreshPoints);
        this.Listen(Msg.OnBuyMonthCard, (int _) => RefreshChoice());
        this.Listen(MsgType.EverydayEvent, RefreshUI);
    }

    protected override void OnShow(object? arg)
    {
        Msg.Send(MsgType.HideHiddenPanel);
        SoundManager.Instance.PlayMusic(Music);
        extraPlayLimit = PayHelp.Instance.IsPermanentVIP ? 5 : 0;
        UpdateGameBoxSkin();
        RefreshUI();
        RefreshChoice();
        Analytics.game_playstation();
    }

    /// <summary>The panel shows the cabinet of the machine that stands in the hall; without a skin row, the plain one.</summary>
    void UpdateGameBoxSkin()
    {
        var inUse = FacilityManager.Instance.GetUsingFacility(RestaurantRegion.门厅, FacilityType.游戏机, "");
        machine.Sprite = Assets.Get<Sprite>(SkinOf(inUse?.ID ?? 0) ?? PlainMachine);
    }

    /// <summary>The first skin row of a machine, by its facility id.</summary>
    public static string? SkinOf(int facilityId)
    {
        foreach (var row in ConfigMgr.Instance.Rows<FacilitySkinConfig>())
            if (row.belongFacilityID == facilityId) return row.iconReses;
        return null;
    }

    /// <summary>0 free, 1 ad, 2 diamonds, with the plays of that kind left today.</summary>
    public int GetButtonState(out int leftCount)
    {
        leftCount = freePlayLimit + extraPlayLimit - Save.GetArcadeGameCount();
        if (leftCount > 0) return 0;
        if (Save.CheckCount(Counter.ArcadeAdPlays, 1, isTry: true))
        {
            leftCount = Save.GetRemainCount(Counter.ArcadeAdPlays);
            return 1;
        }
        leftCount = Math.Max(0, adPlayLimit - Save.GetRewardAdCount(adType));
        return 2;
    }

    void RefreshUI()
    {
        int state = GetButtonState(out int left);
        foreach (var buttons in playButtons)
            for (int kind = 0; kind < buttons.Length; kind++) buttons[kind].Active = kind == state;
        countText.Text = LocalizationManager.GetString(state switch
        {
            0 => ArcadeText.FreePlays,
            1 => ArcadeText.AdPlays,
            _ => ArcadeText.DiamondPlays,
        }, left);
        foreach (var price in diamondPrices) price.ShowCost(ItemId.Diamond, cost);
        if (state == 1) Analytics.game_ad_button_show(adKey);
        RefreshPoints();
    }

    void RefreshPoints() => topCountText.Text = PriceTag.Format(Save.GetArcadeIntegral());

    public void OnMiningGame() => StartPlay(GameType.MiningGame);

    public void OnCardGame() => StartPlay(GameType.CardGame);

    void StartPlay(GameType type)
    {
        switch (GetButtonState(out _))
        {
            case 0:
                if (Save.GetArcadeGameCount() >= freePlayLimit + extraPlayLimit)
                {
                    Toast.ShowByLangId(ArcadeText.NoPlays);
                    return;
                }
                Save.AddArcadeGameCount(1);
                PlayGame(type);
                break;
            case 1:
                if (!Save.CheckCount(Counter.ArcadeAdPlays, 1, isTry: true))
                {
                    Toast.ShowByLangId(ArcadeText.NoPlays);
                    return;
                }
                ADTipPanel.Show(new(result =>
                {
                    if (result is not (ADTipPanel.RewardResult.ad or ADTipPanel.RewardResult.diamond)) return;
                    Save.CheckCount(Counter.ArcadeAdPlays, 1, isTry: false);
                    PlayGame(type);
                }, adKey, ADTipPanel.ShowStyle.ad_diamond));
                break;
            default:
                if (Save.GetRewardAdCount(adType) >= adPlayLimit)
                {
                    Toast.ShowByLangId(ArcadeText.NoDiamondPlays);
                    return;
                }
                if (!Wallet.TrySpendDiamonds(cost, "PS6_Play")) return;
                Save.SetRewardAdCount(adType);
                PlayGame(type);
                break;
        }
    }

    /// <summary>Opens the game, or with its quick-play switch on, pays a random handful of points at once.</summary>
    public void PlayGame(GameType type)
    {
        if (type == GameType.MiningGame) Analytics.game_game_num(1);
        if (choose.IsQuick(type))
        {
            int award = RandomPoint(type);
            Save.AddArcadeIntegral(award);
            EndPanel.Show(award);
        }
        else if (type == GameType.MiningGame) UIManager.Instance.Show<MiningGamePanel>();
        else UIManager.Instance.Show<CardGamePanel>();
        if (type == GameType.CardGame) Analytics.game_game_num(2);
        Msg.TaskEvent.Send(new(TaskType.PlayArcade));
        Hide();
    }

    public static int RandomPoint(GameType type) =>
        Rng.Pick(ConfigMgr.Instance.GetConfig<MiniGameConfig>((int)type + 1)!.random_point);

    public void OnGameRedeemPanel() => UIManager.Instance.Show<GameRedeemPanel>();

    public void OnClosePanel()
    {
        UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();
        Hide();
    }

    void RefreshChoice() => choose.ShowPanel(MonthCardManager.Instance.IsMonthcardValid(GoldCard));

    /// <summary>Turning a quick-play switch on without the card offers the card instead.</summary>
    void OnQuickToggled(bool on)
    {
        if (!on || MonthCardManager.Instance.IsMonthcardValid(GoldCard))
        {
            choose.RefreshHints();
            return;
        }
        UIManager.Instance.Show<MonthGoldCardPanel>();
        Save.IncruCount(GoldCardPrompts, 1);
        choose.ShowPanel(false);
    }
}
