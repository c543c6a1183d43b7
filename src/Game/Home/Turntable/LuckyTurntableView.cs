/*
 * Runs a wheel whose prizes are drawn by weight, and pays out the one it stops at. Waking restores
 * the saved set or draws a new one, and both spin buttons end in Rotate, which picks the winner
 * before anything moves. The field `won` carries that pick through the animation and doubles as
 * the busy flag. Complate grants it and clears the field, whether the animation ends, the view is
 * disabled or the game quits, so a spin pays once.
 */
namespace LanternLane.Home;

/// <summary>The shop's prize wheel: a free spin a day, two more for ads, and a fresh set of prizes each day or for diamonds.</summary>
public sealed partial class LuckyTurntableView : Component
{
    public const float duration = 4, delay = 2;

    const int dayFreeCount = 1, dayAdCount = 2, cyclesNum = 3, rollNewCost = 50;
    const int SpinsLeftText = 3472, NoFreeSpinText = 3520, NoSpinText = 3521, RedrawTitleText = 3545, RedrawText = 3546;
    const string adKey = "video_shop_turntable";

    /// <summary>The prize that the wheel is turning towards, until it is granted.</summary>
    RewardItem? won;

    public IEnumerable<RewardItem> Prizes => ttItems.Select(slot => slot.rewardItem);

    static GameData Save => GameData.Instance;
    /// <summary>
    /// Free and ad spins share this one count, so the ad limit is 1 + 2 = 3 in total.
    /// </summary>
    static int Spins => Save.GetShopTurntablePlayCount();

    bool isRotating => won is not null;

    public void OnRotate()
    {
        if (Spins >= dayFreeCount) Toast.ShowByLangId(NoFreeSpinText);
        else Rotate();
    }

    public void OnAdRotate()
    {
        if (Spins >= dayFreeCount + dayAdCount)
        {
            Toast.ShowByLangId(NoSpinText);
            return;
        }
        Analytics.turntable_again_click();
        AD.Instance.Watch(adKey, () =>
        {
            Analytics.again_ad_end();
            Rotate();
        });
    }

    public void OnRollNew()
    {
        // The slots must keep their prizes while the wheel turns towards one of them.
        if (isRotating) return;
        ConfirmPanel.ShowPanel(LocalizationManager.GetString(RedrawTitleText), LocalizationManager.GetString(RedrawText), () =>
        {
            if (Wallet.TrySpendDiamonds(rollNewCost, source: "")) RollNewRewardItems();
        });
    }

    public void OnHideGetPanel() => getPanel.Active = effect.Active = false;

    protected override void OnAwake()
    {
        var saved = Save.GetShopTurntableRewardIds().Select(ConfigMgr.Instance.GetConfig<TurnTableConfig>).ToList();
        // A saved set of the wrong length, or with an id that has no config, is replaced by a new
        // draw.
        if (saved.Count == ttItems.Count && !saved.Contains(null)) ShowPrizes(saved!);
        else RollNewRewardItems();
        rollNewText.ShowCost(ItemId.Diamond, rollNewCost);
        this.Listen(MsgType.EverydayEvent, RefreshButtons);
    }

    protected override void OnEnable()
    {
        RefreshButtons();
        if (Save.GetShopTurntableRefreshFlag()) return;
        RollNewRewardItems();
        Save.SetShopTurntableRefreshFlag();
    }

    // A spin that has been counted pays even when it is cut short.
    protected override void OnDisable() => Complate();

    protected override void OnQuit()
    {
        if (!isRotating) return;
        // Granting comes before saving, so that the saved data holds the prize.
        Complate();
        GameDataManager.Instance.SaveLocalData();
    }

    /// <summary>The index of the first row whose running weight reaches the mark.</summary>
    static int Reaching(int mark, List<TurnTableConfig> rows) => rows.FindIndex(row => (mark -= row.pro) <= 0);

    void RefreshButtons()
    {
        (freeBtn.Node.Active, adBtn.Node.Active) = (Spins < dayFreeCount, Spins >= dayFreeCount);
        freeBtn.Interactable = adBtn.Interactable = !isRotating;
        adBtnText.Text = LocalizationManager.GetString(SpinsLeftText, Math.Max(0, dayFreeCount + dayAdCount - Spins));
    }

    /// <summary>
    /// Draws without repeats: each drawn row leaves the candidates and the weights are summed
    /// again. The table needs at least as many rows as the wheel has slots.
    /// </summary>
    void RollNewRewardItems()
    {
        List<TurnTableConfig> candidates = [.. ConfigMgr.Instance.Rows<TurnTableConfig>()], drawn = [];
        while (drawn.Count < ttItems.Count)
        {
            drawn.Add(candidates[Reaching(Rng.Range(0, candidates.Sum(row => row.pro)), candidates)]);
            candidates.Remove(drawn[^1]);
        }
        ShowPrizes(drawn);
        // Ids are saved in slot order, so each prize returns to its place.
        Save.SetShopTurntableRewardIds([.. drawn.Select(row => row.id)]);
    }

    void ShowPrizes(List<TurnTableConfig> rows)
    {
        foreach (var (slot, row) in ttItems.Zip(rows)) slot.Init(new(row));
    }

    void Rotate()
    {
        if (isRotating) return;
        List<TurnTableConfig> rows = [.. Prizes.Select(prize => prize.Config)];
        // With weights 5, 3 and 2, a mark of 6 leaves 1 after the first row and -2 after the
        // second, so index 1 wins.
        int rotNum = Reaching(Rng.Range(0, rows.Sum(row => row.pro)) + 1, rows);
        won = ttItems[rotNum].rewardItem;
        // Counted before the animation, so cutting it short does not give the spin back.
        Save.AddShopTurntablePlayCount(1);
        RefreshButtons();
        Run(Turn(rotNum * SlotAngle + cyclesNum * 360));
    }

    IEnumerable<Wait> Turn(float angle)
    {
        OnHideGetPanel();
        rotatingMask = Node.GetAbove<BaseUI>()!.Node.AddChild(BuildMask());
        arrowAnim.Play();
        SoundManager.Instance.PlayEffectOneShot(Sfx.PageTurn);
        // Dropping whole turns keeps the next spin long: from 300 degrees to 1080 is still 780.
        wheelNode.Rotation %= 360;
        yield return wheelNode.TweenRotation(angle, duration).Ease(Ease.OutQuad);
        effect.Active = true;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Unlock);
        yield return Wait.Seconds(delay);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
        Complate();
    }

    void Complate()
    {
        if (won is not { } prize) return;
        // Cleared before RefreshButtons, which would otherwise leave both buttons disabled.
        won = null;
        getRepeatTrans.Active = !prize.Grant(out int wentTo);
        wentToText.Node.Active = wentTo != 0;
        if (wentTo != 0) wentToText.Text = LocalizationManager.GetString(wentTo);
        rotatingMask?.Destroy();
        RefreshButtons();
        prizeShown.Init(prize);
        getPanel.Active = true;
    }
}
