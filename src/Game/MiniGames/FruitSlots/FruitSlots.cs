namespace LanternLane.MiniGames;

/// <summary>
/// The shop's fruit slots: a light runs round a ring of prizes, three laps and a slow stop on a field drawn by weight. One free play a
/// day, then plays for an ad while counter 2102 allows, then for diamonds up to a daily limit. Every tenth play adds slot score.
/// </summary>
public sealed partial class FruitSlots : Component
{
    public enum SlotsState { IDLE, ROLLING, ROLL_END, GET_REWARD }

    public enum ButtonState { free, ad, diamond }

    public const int dayFreeCount = 1, dayDmdCount = 50, dmdCost = 20, dibaoTurn = 10, dibaoScore = 10, AdCounter = 2102;
    public const float idleMoveInterval = 0.5f, rollingMoveInterval = 0.1f, rollingSlowMoveInterval = 0.5f;
    public const float rollEndFlickerInterval = 0.4f, showGetDelay = 0.1f;
    public const int rollingTurn = 3, slowdownDist = 3, rollEndFlickerNum = 3;
    public const string AdPos = "video_FruitSlotAd", RedDotPath = "Home/ShopPanel/Score/Button";
    const int DibaoText = 3823, LeftText = 3494, NoFreeText = 3520, NoPlaysText = 3521, DibaoGetText = 4584;
    const string Source = "ShopDraw", TickSound = "Audio/Effect/SlotTick", WinSound = "Audio/Effect/SlotWin";

    /// <summary>Heard once for every prize that the slots hand out, with its field.</summary>
    public static event Action<FruitSlotsItem>? PrizeGiven;

    SlotsState slotsState;
    float mItv;
    int currIndex = -1, turnCount, rollIndex, extraPlayLimit;
    bool lastValue;

    /// <summary>A play has been paid and its prize is not yet handed out.</summary>
    bool pending;

    /// <summary>The light stays on the field last won, still, until the next play or until the tab is left.</summary>
    bool resting;

    public SlotsState State => slotsState;
    public int RollIndex => rollIndex;
    public IReadOnlyList<FruitSlotsItem> Items => fruitSlotsItems;

    static GameData Save => GameData.Instance;
    static int DailyPlays => Save.GetDailyShopFruitSlotsPlayCount();
    /// <summary>Lights the shop's tab while today's free play waits.</summary>
    public static bool HasFreePlay() => DailyPlays < dayFreeCount;

    static bool AdLeft => Save.CheckCount(AdCounter, 1, isTry: true);

    protected override void OnAwake()
    {
        rotatingMask.Active = false;
        UpdateExtraPlayLimit();
        RefreshUI();
        ResetSlots();
        this.Listen([MsgType.FruitSlotsScoreChange, MsgType.EverydayEvent], RefreshUI);
    }

    protected override void OnEnable()
    {
        RefreshUI();
        Analytics.salestore("fruitSlots");
    }

    /// <summary>A play cut short by closing the tab still pays its prize, once, and leaves the slots ready.</summary>
    protected override void OnDisable()
    {
        resting = false;
        if (slotsState == SlotsState.IDLE) return;
        HandOut();
        ResetSlots();
        resting = false;
    }

    public void UpdateExtraPlayLimit()
    {
        lastValue = PayHelp.Instance.IsPermanentVIP;
        extraPlayLimit = lastValue ? 2 : 0;
    }

    public ButtonState GetButtonState(out int left)
    {
        if (DailyPlays < dayFreeCount)
        {
            left = dayFreeCount - DailyPlays;
            return ButtonState.free;
        }
        if (AdLeft)
        {
            left = Save.GetRemainCount(AdCounter);
            return ButtonState.ad;
        }
        left = dayFreeCount + extraPlayLimit + dayDmdCount - DailyPlays;
        return ButtonState.diamond;
    }

    public void RefreshUI()
    {
        dibaoText.Text = LocalizationManager.GetString(DibaoText, dibaoTurn - Save.GetShopFruitSlotsPlayCount(), dibaoScore);
        scoreText.Text = PriceTag.Format(Save.GetFruitSlotsScore());
        var state = GetButtonState(out int left);
        freeBtn.Active = state == ButtonState.free;
        dmdBtn.Active = state != ButtonState.free;
        cost_diamond.Active = state == ButtonState.diamond;
        cost_ad.Active = state == ButtonState.ad;
        dmdCostText.Text = PriceTag.Times(dmdCost);
        dmdBtnText.Text = LocalizationManager.GetString(LeftText, Math.Max(0, left));
    }

    /// <summary>The free button.</summary>
    public void OnRotate()
    {
        if (slotsState != SlotsState.IDLE) return;
        if (DailyPlays >= dayFreeCount + extraPlayLimit)
        {
            Toast.Refuse(NoFreeText);
            return;
        }
        Count(daily: true);
        RedPointHandler.Instance.Handle(RedDotPath);
    }

    /// <summary>The paid button: an ad while ads are left, else diamonds.</summary>
    public void OnDiamondRotate()
    {
        if (slotsState != SlotsState.IDLE) return;
        if (AdLeft)
        {
            OnAdRotate();
            return;
        }
        if (DailyPlays >= dayFreeCount + dayDmdCount + extraPlayLimit)
        {
            Toast.Refuse(NoPlaysText);
            return;
        }
        if (Save.GetDiamond() < dmdCost)
        {
            Toast.Refuse(DiamondOffers.ShortText);
            return;
        }
        Analytics.fruitSlots_again_click();
        Save.AddDiamond(-dmdCost, source: Source);
        Count(daily: true);
    }

    public void OnAdRotate()
    {
        if (slotsState != SlotsState.IDLE || !AdLeft) return;
        ADTipPanel.Show(new(result =>
        {
            if (result is not (ADTipPanel.RewardResult.ad or ADTipPanel.RewardResult.diamond)) return;
            if (slotsState != SlotsState.IDLE || !Save.CheckCount(AdCounter, 1, isTry: false)) return;
            Count(daily: false);
            RedPointHandler.Instance.Handle(RedDotPath);
        }, AdPos, ADTipPanel.ShowStyle.ad_diamond));
    }

    public void OnFruitSlotsRedeemPanel() => UIManager.Instance.Show<FruitSlotsRedeemPanel>(param: FruitSlotsSettings.Current.RedeemSubId);

    public void ShowTips() => TipsPanel.Show(ItemId.FruitSlotsScore);

    /// <summary>Starts the roll of a paid play and counts it. Ad plays count towards the guarantee only.</summary>
    void Count(bool daily)
    {
        OnPlay();
        Save.AddShopFruitSlotsPlayCount(1);
        if (daily) Save.AddDailyShopFruitSlotsPlayCount(1);
        CheckDibaoScore();
        RefreshUI();
    }

    void OnPlay()
    {
        if (slotsState != SlotsState.IDLE) return;
        slotsState = SlotsState.ROLLING;
        resting = false;
        rollIndex = RandomIndex();
        (currIndex, mItv) = (-1, 0);
        turnCount = rollIndex + rollingTurn * fruitSlotsItems.Count;
        pending = true;
        turnEffect.Active = rotatingMask.Active = true;
        SetButtons(false);
        Msg.TaskEvent.Send(new(TaskType.ShopTurntable));
        SoundManager.Instance.PlayEffectOneShot(Sfx.PageTurn);
    }

    int RandomIndex()
    {
        int sum = 0;
        foreach (var item in fruitSlotsItems) sum += item.prob;
        int r = Rng.Range(0, sum);
        for (int i = 0; i < fruitSlotsItems.Count; i++)
        {
            r -= fruitSlotsItems[i].prob;
            if (r < 0) return i;
        }
        return fruitSlotsItems.Count - 1;
    }

    void CheckDibaoScore()
    {
        if (Save.GetShopFruitSlotsPlayCount() < dibaoTurn) return;
        Save.AddFruitSlotsScore(dibaoScore);
        Save.ResetShopFruitSlotsPlayCount();
        Toast.Show(LocalizationManager.GetString(DibaoGetText) + dibaoScore);
    }

    protected override void OnUpdate()
    {
        switch (slotsState)
        {
            case SlotsState.IDLE:
                if (resting) break;
                if (mItv > 0) mItv -= Time.Delta;
                else
                {
                    Highlight((currIndex + 1) % fruitSlotsItems.Count);
                    mItv = idleMoveInterval;
                }
                break;
            case SlotsState.ROLLING:
                if (mItv > 0) mItv -= Time.Delta;
                else
                {
                    Highlight((currIndex + 1) % fruitSlotsItems.Count);
                    turnCount--;
                    mItv = turnCount < slowdownDist ? rollingSlowMoveInterval : rollingMoveInterval;
                    SoundManager.Instance.PlayEffectOneShot(TickSound);
                }
                if (turnCount <= 0 && currIndex == rollIndex) slotsState = SlotsState.ROLL_END;
                break;
            case SlotsState.ROLL_END:
                slotsState = SlotsState.GET_REWARD;
                Run(EndSequence());
                break;
            case SlotsState.GET_REWARD:
                // A popup that could not open (another one was up) never calls back.
                if (!pending && !UIManager.Instance.IsShowing<GetEverythingPanel>()) ResetSlots();
                break;
        }
        if (PayHelp.Instance.IsPermanentVIP != lastValue)
        {
            UpdateExtraPlayLimit();
            RefreshUI();
        }
    }

    IEnumerable<Wait> EndSequence()
    {
        var won = fruitSlotsItems[rollIndex];
        // The light rests on the field won at least as long as on each of the slow steps before it, so the stop is seen.
        yield return Wait.Seconds(rollingSlowMoveInterval);
        for (int i = 0; i < rollEndFlickerNum; i++)
        {
            yield return Wait.Seconds(rollEndFlickerInterval / 2);
            won.SetHighLight(false);
            yield return Wait.Seconds(rollEndFlickerInterval / 2);
            won.SetHighLight(true);
        }
        yield return Wait.Seconds(showGetDelay);
        if (!HandOut()) yield break;
        SoundManager.Instance.PlayEffectOneShot(WinSound);
        GetEverythingPanel.ShowPanel(won.Reward, ResetSlots);
    }

    /// <summary>Pays the drawn prize if it is still owed; true when it was.</summary>
    bool HandOut()
    {
        if (!pending) return false;
        pending = false;
        var won = fruitSlotsItems[rollIndex];
        won.Grant();
        rotatingMask.Active = false;
        SetButtons(true);
        PrizeGiven?.Invoke(won);
        return true;
    }

    /// <summary>Readies the slots; after a play the light stays on the field that was paid.</summary>
    public void ResetSlots()
    {
        bool played = slotsState != SlotsState.IDLE;
        slotsState = SlotsState.IDLE;
        (mItv, currIndex) = (0, -1);
        if (played)
        {
            Highlight(rollIndex);
            resting = true;
        }
        turnEffect.Active = rotatingMask.Active = false;
        SetButtons(true);
        RefreshUI();
    }

    void Highlight(int index)
    {
        currIndex = index;
        for (int i = 0; i < fruitSlotsItems.Count; i++) fruitSlotsItems[i].SetHighLight(i == index);
    }

    void SetButtons(bool on) => freeButton.Interactable = dmdButton.Interactable = on;
}
