namespace LanternLane.MiniGames;

/// <summary>
/// The melon game of the summer melon festival. A ticket buys a round: a marker runs along the bar over a random time, and a few
/// stretches of the bar are good for cutting. A tap on the cut button inside a stretch cuts it, once; a tap outside every stretch is a
/// miss that locks the button for a moment while the marker runs on. Each stretch cut earns one draw of the festival's prize pool,
/// shown by the end window and paid only when the player confirms.
/// </summary>
public sealed partial class CutMelonGamePanel : BaseUI
{
    public const int MelonActivityIndex = 2, PrizePool = 15;
    public const int ClosedText = 4575, NoTicketText = 5932;
    public const string PlayReason = "CutMelonPlayGame", UsedEvent = "MelonActivityTicketUsed", EndReason = "CutMelonGame";
    public const string RoleLook = "Role/MelonCutter";
    public const string Idle = "game_idle", Wait = "game_wait", CutClip = "game_cut", Failed = "game_failed", Over = "game_over1";
    public const string Ready = "game_start", Loop = "game_loop";
    public const string DrinkSound = "Audio/sound_melon_drink.mp3", HitSound = "Audio/sound_melon_cutHit.mp3";
    public const string MissSound = "Audio/sound_melon_cutMiss.mp3";
    const float CutMarkSeconds = 0.2f, CursorRise = 26;
    static readonly Color LockTint = new(1f, 0.42f, 0.4f);

    public readonly List<LevelConfig> levelConfigs = [];
    public readonly List<(int itemId, int amount)> rewardPool = [];
    readonly List<CutMelonDeciPItem> segmentIndicators = [];
    float playAnimTime, refreshUITmer;
    int tickedID, coinItemID;
    bool starting;

    public float globalPunishmentTimePercentage { get; private set; }

    /// <summary>The round on the bar, or the last one once it has ended; none before the first.</summary>
    public CutMelonRound? Round { get; private set; }

    public LevelConfig? currentConfig { get; private set; }

    public bool isGameActive => Round?.IsActive == true;

    /// <summary>From the start tap until the round is finished, when the back button is off.</summary>
    public bool IsBusy { get; private set; }

    public IReadOnlyList<CutMelonDeciPItem> Markers => segmentIndicators;

    public UIMiniGameGetTickPanel TicketWindow => m_TicketWindow;

    static CutMallonFesManager Festival => CutMallonFesManager.Instance;

    protected override void OnShow(object? arg)
    {
        var festival = ConfigMgr.Instance.GetConfig<ActivityCommonConfig>(MelonActivityIndex)!;
        (tickedID, coinItemID) = (festival.TicketItemId, festival.CoinItemId);
        globalPunishmentTimePercentage = ConfigMgr.Instance.GetConfig<CutWatermelonGlobalConfig>(1)?.MissPunishTime ?? 1;
        levelConfigs.Clear();
        foreach (var row in ConfigMgr.Instance.Rows<CutMelonStageConfig>()) levelConfigs.Add(LevelConfig.Of(row));
        rewardPool.Clear();
        foreach (var row in ConfigMgr.Instance.Rows<CutWatermelonGiftPool>()) rewardPool.Add((row.ItemID, row.Count));
        m_Fill.Show("melon-bar-fill");
        m_TicketWindow.SetState(false);
        ResetView();
        RefreshUI();
        GiftPoolManager.Instance.InitConfigsByID(PrizePool, false);
        m_Role.Play(Idle);
        starting = false;
        IsBusy = false;
        m_BackBtn.Active = true;
    }

    protected override void OnHide()
    {
        m_TicketWindow.SetState(false);
        UIManager.Instance.FindUI<CutMelonHomePanel>()?.CloseTicketWindow();
    }

    void ResetView()
    {
        m_CutMark.Active = false;
        (m_StartBtn.Active, m_CheckBtn.Active, m_LockNote.Active) = (true, false, false);
        m_Fill.Fill = 0;
        m_Fill.Tint = Color.White;
        PlaceCursor(0);
        m_HintText.Text = LocalizationManager.GetString(HintText);
    }

    /// <summary>The tickets and coins owned.</summary>
    public void RefreshUI()
    {
        var bag = BagManager.Instance;
        m_TicketText.Text = PriceTag.Format(bag.GetItemNum(tickedID));
        m_CoinText.Text = PriceTag.Format(bag.GetItemNum(coinItemID));
    }

    void OnBack()
    {
        if (!IsBusy) Hide();
    }

    void OpenTickets()
    {
        if (IsBusy) return;
        m_TicketWindow.SetPanelType(CutMallonFesManager.Tickets, RefreshUI);
        m_TicketWindow.SetState(true);
    }

    /// <summary>Takes a ticket and starts a round; out of season it says so, and with no ticket it opens the ticket window.</summary>
    public void OnStartButtonClick()
    {
        if (starting || IsBusy) return;
        if (Festival.IsFestivalClose() || !Festival.CanJoinFestival())
        {
            Toast.Refuse(ClosedText);
            return;
        }
        if (BagManager.Instance.GetItemNum(tickedID) < 1)
        {
            Toast.Refuse(NoTicketText);
            OpenTickets();
            return;
        }
        BagManager.Instance.RemoveItem(tickedID, 1, PlayReason);
        Analytics.CommonMiniGameReport(UsedEvent);
        m_StartBtn.Active = false;
        IsBusy = true;
        m_BackBtn.Active = false;
        RefreshUI();
        PlayGamePreStage();
    }

    void PlayGamePreStage()
    {
        starting = true;
        float d = m_Role.Play(Ready, loop: false, speed: 2);
        SoundManager.Instance.PlayEffectOneShotInGame(DrinkSound);
        m_HintText.Text = LocalizationManager.GetString(ReadyText);
        After(d / 2, () =>
        {
            m_CheckBtn.Active = true;
            float w = m_Role.Play(Wait, loop: false);
            After(w, () =>
            {
                m_Role.Play(Loop);
                StartNewGame();
                (m_StartBtn.Active, starting, m_CheckBtn.Active) = (false, false, true);
                m_HintText.Text = LocalizationManager.GetString(HintText);
                RefreshUI();
            });
        });
    }

    /// <summary>Picks a layout and a length at random and lays out its stretches.</summary>
    public void StartNewGame()
    {
        ClearMarkers();
        currentConfig = levelConfigs[Rng.Range(0, levelConfigs.Count)];
        float totalTime = Rng.Range(currentConfig.totalTimeRange.Least, currentConfig.totalTimeRange.Most);
        var intervals = CutMelonRound.GenerateSuccessIntervals(currentConfig, totalTime, Rng.Range);
        StartRound(new CutMelonRound(intervals, totalTime, globalPunishmentTimePercentage));
    }

    /// <summary>Puts a round on the bar, one marker for each of its stretches.</summary>
    public void StartRound(CutMelonRound round)
    {
        ClearMarkers();
        Round = round;
        foreach (var (start, end) in round.Intervals)
        {
            var marker = CutMelonDeciPItem.Build(BarWidth * (end - start) / round.TotalTime, BarHeight)
                .At(Anchor.Left, BarWidth * start / round.TotalTime, 0).Named($"Stretch{segmentIndicators.Count + 1}");
            m_MarkerRoot.AddChild(marker);
            segmentIndicators.Add(marker.Get<CutMelonDeciPItem>()!);
        }
        m_Fill.Fill = 0;
        m_Fill.Tint = Color.White;
        m_LockNote.Active = false;
        PlaceCursor(0);
    }

    void ClearMarkers()
    {
        m_MarkerRoot.DestroyChildren();
        segmentIndicators.Clear();
    }

    void PlaceCursor(float fraction) => m_Cursor.Box.Offset = new(BarWidth * fraction, CursorRise);

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        if (refreshUITmer > 1)
        {
            RefreshUI();
            refreshUITmer = 0;
        }
        else refreshUITmer += dt;
        if (Round is not { IsActive: true } round) return;
        if (playAnimTime > 0)
        {
            playAnimTime -= dt;
            if (playAnimTime <= 0)
            {
                m_CutMark.Active = false;
                m_Role.Play(Loop);
            }
        }
        bool locked = round.IsInPunishment;
        bool ended = round.Step(dt);
        if (locked && !round.IsInPunishment) (m_Fill.Tint, m_LockNote.Active) = (Color.White, false);
        float fraction = round.CurrentTime / round.TotalTime;
        m_Fill.Fill = fraction;
        PlaceCursor(fraction);
        if (ended) EndGame();
    }

    /// <summary>A tap on the cut button: a stretch under the marker is cut once; outside every stretch it is a miss and a lock.</summary>
    public void OnCheckButtonClick()
    {
        if (Round is not { } round) return;
        var result = round.Cut(out int index);
        if (result == CutResult.Ignored) return;
        m_CutMark.Active = true;
        After(CutMarkSeconds, () => m_CutMark.Active = false);
        if (result == CutResult.Cut)
        {
            playAnimTime = m_Role.Play(CutClip, loop: false);
            m_Bar.StopTweens(complete: true);
            m_Bar.Shake(5, 0.5f);
            m_Melon.Punch(0.08f, 0.3f);
            segmentIndicators[index].OnCut();
            SoundManager.Instance.PlayEffectOneShotInGame(HitSound);
        }
        else if (result == CutResult.Miss)
        {
            playAnimTime = m_Role.Play(Failed, loop: false);
            SoundManager.Instance.PlayEffectOneShotInGame(MissSound);
            m_Fill.Tint = LockTint;
            m_LockNote.Active = true;
        }
    }

    /// <summary>Ends the round where it is: the marker stops, and after the role's last move the end window shows the draws.</summary>
    public void EndGame()
    {
        if (Round is not { } round) return;
        round.End();
        m_Fill.Tint = Color.White;
        (m_CheckBtn.Active, m_LockNote.Active) = (false, false);
        RefreshUI();
        float d = m_Role.Play(Over, loop: false, speed: 2);
        After(d / 2, () => Finish(round.CutCount));
    }

    void Finish(int cuts)
    {
        int[] rewards = rewardPool.Count == 0 ? [] : GiftPoolManager.Instance.GetMultipleDrawsOnlyShowIntArr(cuts);
        (m_CheckBtn.Active, m_StartBtn.Active) = (false, true);
        ClearMarkers();
        UIManager.Instance.Show<UIMiniGameEndPanel>(param: new MiniGameEnd(rewards, EndReason, AfterPaid));
        m_Role.Play(Idle);
        RefreshUI();
        ResetView();
        IsBusy = false;
        m_BackBtn.Active = true;
    }

    /// <summary>Runs once on the shared timer, whose entries otherwise repeat until removed; it cannot be called off.</summary>
    static void After(float seconds, Action action)
    {
        int id = 0;
        id = Timer.Instance.AddTimer(seconds, () =>
        {
            Timer.Instance.RemoveTimer(id);
            action();
        });
    }

    void AfterPaid()
    {
        RefreshUI();
        UIManager.Instance.FindUI<CutMelonHomePanel>()?.RefreshUIElement();
    }
}
