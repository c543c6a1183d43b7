/*
 * Runs a match from the dealer wheel to the table. OnShow calls StartMatch, which readies
 * CardsManager, registers both plates and hands this panel to the draw and discard components. A
 * wheel press passes through OnSetDealerBtnClick, SetDealer and RotateAnim; the finished tween
 * calls ShowTurntableResult, whose alert carries RefreshDiscardPanel as its callback, and that one
 * starts the turns. Time.Scale is state shared with the rest of the game: the exit window sets it
 * to 0, and both of its answers and OnHide set it back to 1.
 */
namespace LanternLane.PotCards;

/// <summary>
/// Plays one match on the garden table: the dealer wheel, then turns of drawing, choosing and placing, then the score sheets.
/// The draw and discard components run the turns; the rules are <see cref="CardsManager"/>'s.
/// </summary>
public partial class PotCardGamePanel : BaseUI
{
    const int RoundOfText = 9238, PlayerDealsText = 9223, CustomerDealsText = 9224, SnackText = 9231;
    const int WheelSpinsRow = 1;
    const float WheelSeconds = 3;

    /// <summary>
    /// Wheel presses left: loaded from the config in StartMatch, lowered by each press and set to 0
    /// once a result is shown.
    /// </summary>
    protected int count;
    protected CustomerConfig? customerCfg;
    Tween? rotateSequence;

    protected static CardsManager Cards => CardsManager.Instance;

    public CardPlayerPanel PlayerCardsPanel => playerCardsPanel;
    public CardPlayerPanel CustomerCardsPanel => customerCardsPanel;
    public PotCardDrawPanel DrawPanel => drawPanel;
    public PotCardDiscardPanel DiscardPanel => discardPanel;
    public PotCardAlert Alert => alert;
    public Puppet Role => role;
    /// <summary>
    /// Filled by RefreshRole, which StartMatch calls after both Init calls, so the components
    /// should read it later than their Init.
    /// </summary>
    public CustomerConfig CustomerConfig => customerCfg!;

    protected override void OnAwake()
    {
        this.Listen(MsgType.RefreshRoundText, RefreshRoundText);
        this.Listen(Msg.SnakeCardTip, OnSnakeCardTip);
        this.Listen(MsgType.PotCardDiscardCard, () => discardPanel.OnDiscardCard());
    }

    protected override void OnShow(object? arg) => StartMatch();

    protected override void OnHide()
    {
        // The clock goes back first, in case the panel is hidden while the exit window holds it at
        // 0.
        Time.Scale = 1;
        Cards.ClearData();
        DestroySelf();
    }

    void StartMatch()
    {
        count = ConfigMgr.Instance.GetConfig<PotCardsGlobalConfig>(WheelSpinsRow)!.Param;
        Cards.InitMatch();
        Cards.RegisterPlayerPanel(playerCardsPanel, customerCardsPanel);
        playerCardsPanel.SetFlightLayer(flightLayer);
        customerCardsPanel.SetFlightLayer(flightLayer);
        drawPanel.Init(this);
        discardPanel.Init(this);
        RefreshRole();
        RefreshRoundText();
        turntableTrans.Active = true;
        tableTrans.Active = false;
        potBottomIconRed.Active = potBottomIconWhite.Active = false;
        pot.Rotation = 0;
        Msg.TaskEvent.Send(new(TaskType.PlayCardGame));
    }

    void RefreshRole()
    {
        // Without a seated guest the first config row stands in, so the later steps have a config
        // to work with.
        customerCfg = Cards.CustomerGroup?.Leader?.Config ?? ConfigMgr.Instance.Rows<CustomerConfig>()[0];
        // The leader's own PersonResId goes before the config's res_id, since the person in the
        // seat may differ from the config's. If no person or skin is found, the look stays as it
        // was and only the pose is set.
        var person = GameDataHelp.Instance.GetPersonConfigById(Cards.CustomerGroup?.Leader?.PersonResId ?? customerCfg.res_id);
        if (person is not null && GameDataHelp.Instance.GetSkinConfigById(person.skin[0]) is { } skin) role.SetLook(skin.res);
        role.Play(Anim.SitFront);
    }

    void RefreshRoundText()
    {
        Cards.GetRoundInfo(out int round, out int all);
        // The round shown is capped at the total: round 6 of 5 would read as 5 of 5.
        roundTxt.Text = LocalizationManager.GetString(RoundOfText, Math.Min(round, all), all);
    }

    void OnSnakeCardTip((bool isAI, int round) tip) =>
        alert.ShowAlert(LocalizationManager.GetString(SnackText, LocalizationManager.GetString(tip.isAI ? CardsManager.CustomerNameText : CardsManager.PlayerNameText)), null);

    public void OnSetDealerBtnClick()
    {
        // The press is used up before the spin, so with one spin configured a second press during
        // the turn does nothing. With more, a press restarts the wheel with a new dealer.
        if (count <= 0) return;
        count--;
        SetDealer();
    }

    /// <summary>Spins the wheel: 0 the player deals.</summary>
    protected virtual void SetDealer()
    {
        // The upper bounds are exclusive: 6 to 8 full turns, and index 0 or 1. The dealer is fixed
        // before the wheel moves; the half turn added for index 1 only shows that result.
        int turns = Rng.Range(6, 9), index = Rng.Range(0, 2);
        Cards.SetDealer(index);
        RotateAnim(turns * 360 + index * 180);
    }

    /// <summary>Turns the pot so that its handle stops down for the player and up for the guest.</summary>
    protected void RotateAnim(float degrees)
    {
        // Two tweens must not write the pot's rotation at once.
        rotateSequence?.Stop();
        // Cancels the present angle so that the stop depends on degrees alone; the double
        // remainder also handles negative angles. From 100 with 2160 degrees the end is 2430,
        // which is 270 within a turn; with 2340 it is 2610, which is 90.
        float from = pot.Rotation, to = from + 270 - (from % 360 + 360) % 360 + degrees;
        spinHint.Active = false;
        SoundManager.Instance.PlayEffectOneShot("Audio/Zividu_Wheel.mp3");
        rotateSequence = Tweens.Value(pot, from, to, WheelSeconds, angle => pot.Rotation = angle).Ease(Ease.OutCubic).Then(ShowTurntableResult);
    }

    void ShowTurntableResult()
    {
        bool playerDeals = !Cards.Dealer.IsAI;
        potBottomIconRed.Active = playerDeals;
        potBottomIconWhite.Active = !playerDeals;
        // Any spins still left are void from here on, so the dealer can't change after being
        // announced.
        count = 0;
        pot.Punch(0.15f, 0.4f);
        alert.ShowAlert(LocalizationManager.GetString(playerDeals ? PlayerDealsText : CustomerDealsText), RefreshDiscardPanel);
    }

    /// <summary>The wheel gives way to the table, and the dealer starts to draw.</summary>
    protected virtual void RefreshDiscardPanel()
    {
        turntableTrans.Active = false;
        playerCardsPanel.InitDeckCards();
        customerCardsPanel.InitDeckCards();
        tableTrans.Active = true;
        // Transparent before the fade begins, so the table doesn't flash at full strength. Begin
        // doesn't wait for the fade to end.
        tableTrans.Alpha = 0;
        tableTrans.TweenAlpha(1, 0.25f);
        discardPanel.Begin();
    }

    /// <summary>At the end the score sheets take the room below the player's plate, where the player's dealer badge stands.</summary>
    public void HideDealerBadges() => potBottomIconRed.Active = potBottomIconWhite.Active = false;

    public void OnExitBtnClick()
    {
        Time.Scale = 0;
        exitPanel.Active = true;
        exitWindow.Scale = new(0.8f);
        // Needs unscaled time: with Time.Scale at 0 a normal tween would leave the window at 0.8
        // of its size.
        exitWindow.TweenScale(1, 0.24f).Ease(Ease.OutBack).Unscaled();
    }

    public void OnNotSurrenderBtnClick()
    {
        Time.Scale = 1;
        exitPanel.Active = false;
    }

    public void OnConfirmSurrenderBtnClick()
    {
        Time.Scale = 1;
        exitPanel.Active = false;
        // Surrendering and opening the end panel come before Hide, because OnHide clears the match
        // data.
        Cards.Surrender();
        UIManager.Instance.Show<PotCardEndPanel>(layer: UILayer.Panel, exclusive: false);
        Hide();
    }

    /// <summary>
    /// Either flag is enough; with neither set, the round log and rules buttons do nothing.
    /// </summary>
    static bool MayLookUp => GameData.Instance.GetNewGuideGameFlag() || GameData.Instance.GetNewGuideIsFinished();

    public void OnRoundInfoBtnClick()
    {
        if (MayLookUp) UIManager.Instance.Show<PotCardRoundInfoPanel>(exclusive: false);
    }

    public void OnRuleBtnBeClick()
    {
        if (MayLookUp) UIManager.Instance.Show<PotCardGameRulePanel>(exclusive: false);
    }

    /// <summary>Makes the draw component; the lesson's match makes its own.</summary>
    protected virtual PotCardDrawPanel NewDrawPanel() => new();

    protected virtual PotCardDiscardPanel NewDiscardPanel() => new();
}
