/*
 * Runs one side's draw and the choice of cards that follows it. RefreshPlayerDrawCardsTrans starts
 * a turn: for the guest it runs timed coroutines that draw and pick, for the player it opens the
 * piles to clicks. Both paths meet in RefreshChooseCardsPanel and again in RefreshDiscardPanel,
 * which sends PotCardDiscardCard to hand the turn on. CardsManager holds the cards and the counts,
 * while isAI, first and canDraw decide which clicks and coroutines still take effect. Piles,
 * ChooseControls and Glow for both sides must run before Init, because they create the nodes that
 * Init hides.
 */
namespace LanternLane.PotCards;

/// <summary>The draw and the choice of a turn: the two piles, the hint over them, the guest's own draw and the confirm button.</summary>
public class PotCardDrawPanel : Component
{
    const int DrawMoreText = 9222, TurnText = 9225, ChooseText = 9230, ChooseOneText = 763437, PlateFullText = 9258;
    /// <summary>"In the first round both cards go on your own plate: click it to place them."</summary>
    const int FirstRoundText = 764050;
    /// <summary>"Click a plate to place your card: yours or the guest's."</summary>
    const int PlaceText = 764053;
    const int DishPileText = 700021, RandomPileText = 700022, ConfirmText = 700023;

    /// <summary>The turn's prompt for how many cards to choose: "Choose a card" for one, "Choose 2 cards" for more.</summary>
    public static string ChoosePrompt(int count) =>
        count == 1 ? LocalizationManager.GetString(ChooseOneText) : LocalizationManager.GetString(ChooseText, count);

    protected PotCardGamePanel game = null!;
    Node remainCountTrans = null!, randomBtn = null!, dishBtn = null!, chooseTrans = null!, enemyRoundMask = null!, playerRoundMask = null!;
    Label remainCountsTxt = null!, tip = null!, chooseText = null!;
    /// <summary>
    /// isAI tells whose turn it is. The player's click on a pile draws only while canDraw is true
    /// and the other two flags are false.
    /// </summary>
    protected bool isAI, first, canDraw;
    protected int round;
    Tween? sq;

    protected static CardsManager Cards => CardsManager.Instance;
    protected CardPlayerPanel PlayerCardsPanel => game.PlayerCardsPanel;
    protected CardPlayerPanel CustomerCardsPanel => game.CustomerCardsPanel;

    public Node DishBtn => dishBtn;
    public Node RandomBtn => randomBtn;
    public Node ConfirmBtn => chooseTrans.Find("Confirm")!;
    public bool CanDraw => canDraw && !first && !isAI;

    /// <summary>Confirm is drawn grey until the hand holds the picks that the turn asks for; a click on it then says how many.</summary>
    protected override void OnAwake() => this.Listen(MsgType.ChooseCard, RefreshConfirm);

    public void Init(PotCardGamePanel panel)
    {
        // Has to be set first: the alert on the next line and both hand properties are reached
        // through it.
        game = panel;
        game.Alert.Covers = tip.Node;
        (first, canDraw) = (false, false);
        remainCountTrans.Active = chooseTrans.Active = false;
        enemyRoundMask.Active = playerRoundMask.Active = false;
    }

    /// <summary>The glow behind the hand of the side whose turn it is.</summary>
    public Node Glow(bool forCustomer)
    {
        var node = Kit.Picture("potcard-turn-glow").Size(forCustomer ? 860 : 1060, forCustomer ? 260 : 380).Hidden();
        if (forCustomer) enemyRoundMask = node;
        else playerRoundMask = node;
        return node;
    }

    public Node Piles() => Kit.Stack(
            Pile("potcard-pile-dish", DishPileText, OnChooseDishBtnClick).Named("Dish").As(out dishBtn).On(Anchor.Center, -330, 0),
            Pile("potcard-pile-random", RandomPileText, OnChooseRandomBtnClick).Named("Random").As(out randomBtn).On(Anchor.Center, 330, 0),
            Kit.Text(out tip, Lettering.Banner.OneLine).On(Anchor.Center, 0, 120),
            Kit.Pill(Kit.Text(out remainCountsTxt, Lettering.Light)).AtMost(width: 420).On(Anchor.Center, 0, -10).As(out remainCountTrans))
        .Size(1080, 330);

    /// <summary>
    /// The picture is named Cards because PilePulse finds it by that name. The negative margin
    /// pulls the caption 40 units up over the picture's lower edge.
    /// </summary>
    static Node Pile(string picture, int caption, Action onTap) => Kit.Column(
            Kit.Picture(picture).Size(206, 282).Named("Cards"),
            Kit.Pill(Kit.Text(caption, Lettering.Light.OneLine)).Margin(top: -40))
        .Gap(0).OnTap(onTap);

    /// <summary>
    /// ConfirmBtn looks the button up under chooseTrans by the name given here, so the two strings
    /// must stay equal.
    /// </summary>
    public Node ChooseControls() => Kit.Row(
            Kit.Text(out chooseText, Lettering.Outlined).Width(420),
            Kit.Button(ConfirmText, OnChooseFinishBtnclick).Named("Confirm"))
        .As(out chooseTrans);

    /// <summary>Begins a side's draw.</summary>
    public virtual void RefreshPlayerDrawCardsTrans(bool isAI)
    {
        (first, this.isAI, round) = (false, isAI, Cards.Round);
        ShowCardPlayerRoundMask(isAI, true);
        string name = LocalizationManager.GetString(isAI ? CardsManager.CustomerNameText : CardsManager.PlayerNameText);
        tip.Text = LocalizationManager.GetString(TurnText, name);
        if (isAI)
        {
            canDraw = false;
            HideTip();
            Run(AutoDrawCards());
        }
        else
        {
            canDraw = true;
            RefreshRemainCountTxt(Cards.GetDrawCardCount(false), true);
            ShowTipAnim();
            Run(PulsePiles());
        }
        game.Alert.ShowAlert(LocalizationManager.GetString(TurnText, name), null);
    }

    IEnumerable<Wait> PulsePiles()
    {
        yield return Wait.Seconds(0.5f);
        PilePulse(dishBtn);
        PilePulse(randomBtn);
    }

    static void PilePulse(Node pile) => pile.Find("Cards")!.Punch(0.08f, 0.35f);

    /// <summary>The guest draws its hand, a card a second.</summary>
    protected virtual IEnumerable<Wait> AutoDrawCards()
    {
        // One second passes before the loop and one more before each card, so a guest with three
        // cards to draw takes the last one after 4 seconds.
        yield return Wait.Seconds(1);
        int n = Cards.GetDrawCardCount(true);
        for (int i = 0; i < n; i++)
        {
            yield return Wait.Seconds(1);
            // The turn may have changed during the wait; the coroutine then stops without drawing,
            // recording or opening the choice.
            if (!isAI) yield break;
            var pool = DrawForCustomer();
            // Unlike the exit above, this leaves only the loop: the draw is still recorded and the
            // choice still opens with the cards drawn so far.
            if (pool == CardsManager.CardPool.End) break;
            PilePulse(pool == CardsManager.CardPool.Dish ? dishBtn : randomBtn);
        }
        Cards.AddDrawInfo();
        RefreshChooseCardsPanel();
    }

    /// <summary>
    /// An override changes where the guest's card comes from and keeps the timing of AutoDrawCards.
    /// The returned pool picks the pile that pulses, and End stops the draw.
    /// </summary>
    protected virtual CardsManager.CardPool DrawForCustomer() => Cards.AutoDrawCards();

    /// <summary>
    /// DrawFrom takes the result as the number of draws left, so an override must reach zero or the
    /// choice does not open.
    /// </summary>
    protected virtual int DrawForPlayer(CardsManager.CardPool pool) => Cards.DrawCards(pool, false);

    public virtual void OnChooseDishBtnClick() => DrawFrom(CardsManager.CardPool.Dish);

    public virtual void OnChooseRandomBtnClick() => DrawFrom(CardsManager.CardPool.Random);

    void DrawFrom(CardsManager.CardPool pool)
    {
        if (isAI || first || !canDraw) return;
        int n = DrawForPlayer(pool);
        RefreshRemainCountTxt(n, true);
        // A result of 1 shows that one draw is left, pulses the pile and waits for another click;
        // 0 falls through and ends the draw.
        if (n > 0)
        {
            PilePulse(pool == CardsManager.CardPool.Dish ? dishBtn : randomBtn);
            return;
        }
        // Closed before the short wait in EndDraw, so another click in that time can neither draw
        // again nor start a second EndDraw.
        canDraw = false;
        Run(EndDraw());

        IEnumerable<Wait> EndDraw()
        {
            yield return Wait.Seconds(0.2f);
            Cards.AddDrawInfo();
            RefreshChooseCardsPanel();
        }
    }

    /// <summary>Opens the choice: the player taps cards and confirms; the guest chooses by itself.</summary>
    public virtual void RefreshChooseCardsPanel()
    {
        remainCountsTxt.Text = "";
        chooseTrans.Active = !isAI;
        PlayerCardsPanel.ChangeBtnState(!isAI);
        chooseText.Text = ChoosePrompt(Cards.GetDiscardCardCount());
        // Must follow the line that switches chooseTrans on, since RefreshConfirm returns at once
        // while it is inactive.
        RefreshConfirm();
        HideTip();
        // Started on either side's turn; on the player's the coroutine ends at once and the
        // Confirm button carries the turn on.
        Run(AutoChooseCards());
    }

    protected virtual IEnumerable<Wait> AutoChooseCards()
    {
        if (!isAI) yield break;
        yield return Wait.Seconds(2);
        var choice = Cards.AutoDiscardCard();
        // Passing each wait on holds back the plates until the last chosen card has popped, one
        // second per card.
        foreach (var wait in PopCustomerCards(choice)) yield return wait;
        RefreshDiscardPanel();
    }

    protected IEnumerable<Wait> PopCustomerCards(List<Card> choice)
    {
        // The copy keeps the loop valid if the hand changes during the one-second waits.
        foreach (var item in CustomerCardsPanel.Hand.ToArray())
        {
            // The Active check stands first, so the card of a hidden item is not read.
            if (!item.Node.Active || !IsAmong(item.Card!, choice)) continue;
            item.ShowClick();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Another object with the same ID also counts as chosen, so the match does not depend on both
    /// lists sharing instances.
    /// </summary>
    static bool IsAmong(Card card, List<Card> cards)
    {
        foreach (var other in cards)
            if (other == card || other.ID == card.ID) return true;
        return false;
    }

    public virtual void OnChooseFinishBtnclick()
    {
        if (isAI) return;
        var chosen = PlayerCardsPanel.Chosen();
        var cards = chosen.ConvertAll(item => item.Card!);
        // A refusal leaves the hand and the button as they are, so the player can correct the
        // picks; needed supplies the number for the message.
        if (!Cards.PlayerChooseCards(cards, out int needed))
        {
            Toast.Show(ChoosePrompt(needed));
            chooseText.Node.Shake(8, 0.3f).Unscaled();
            return;
        }
        // The loop below still reads IsChoose, so SetStable must leave it set, or the chosen cards
        // would be hidden with the rest.
        foreach (var item in chosen) item.SetStable();
        foreach (var item in PlayerCardsPanel.Hand)
            if (!item.IsChoose) item.Node.Active = false;
        PlayerCardsPanel.ChangeBtnState(false);
        PlayerCardsPanel.ArrangeChildren(0);
        RefreshDiscardPanel();
    }

    /// <summary>The choice is made: the plates are next.</summary>
    public void RefreshDiscardPanel()
    {
        ShowCardPlayerRoundMask(isAI, false);
        // Only the guest's leftovers are cleared here; the player's were already hidden in
        // OnChooseFinishBtnclick.
        if (isAI) CustomerCardsPanel.RecycleCustomerHandOther();
        CustomerCardsPanel.ArrangeChildren(0);
        chooseTrans.Active = false;
        if (!isAI)
        {
            // With isDraw false the count is ignored, and CheckFull picks between the full-plate
            // text and the placing hint.
            RefreshRemainCountTxt(0, false);
            ShowTipAnim();
        }
        // Sent last, so listeners find the choice closed and the hint already set.
        Msg.Send(MsgType.PotCardDiscardCard);
    }

    void RefreshConfirm()
    {
        // ChooseCard can arrive while no choice is open for the player, and the button is then
        // left alone.
        if (isAI || !chooseTrans.Active) return;
        // Too many picks grey the button as too few do: if two are asked for, one or three chosen
        // cards both give true.
        ConfirmBtn.Idle(PlayerCardsPanel.Chosen().Count != Cards.GetDiscardCardCount());
    }

    /// <summary>The match is over: no side's turn is named any more, nor is there a hint over the piles.</summary>
    public void EndTurns()
    {
        tip.Text = "";
        HideTip();
    }

    /// <summary>In the first round both sides keep their cards: a hint says so and drawing waits.</summary>
    public void RefreshFirstInfo(bool isAI)
    {
        first = true;
        if (isAI)
        {
            HideTip();
            return;
        }
        remainCountsTxt.Text = LocalizationManager.GetString(FirstRoundText);
        ShowTipAnim();
    }

    public void HideTip()
    {
        sq?.Stop();
        remainCountTrans.Active = false;
    }

    public void RefreshRemainCountTxt(int count, bool isDraw) =>
        remainCountsTxt.Text = isDraw ? LocalizationManager.GetString(DrawMoreText, count)
            : LocalizationManager.GetString(Cards.CheckFull() ? PlateFullText : PlaceText);

    public void ShowTipAnim()
    {
        remainCountTrans.Active = true;
        // A pulse stopped midway leaves the pill somewhere between 1 and 1.06, so the scale is
        // reset before the next one starts.
        sq?.Stop();
        remainCountTrans.Scale = Vector2.One;
        sq = remainCountTrans.TweenScale(1.06f, 0.6f).Ease(Ease.InOutSine).Yoyo();
    }

    public void ShowCardPlayerRoundMask(bool isAI, bool isOpen)
    {
        var mask = isAI ? enemyRoundMask : playerRoundMask;
        (isAI ? playerRoundMask : enemyRoundMask).Active = false;
        // A fade-out still running would otherwise reach its Then and switch off a glow that has
        // just been opened again.
        mask.StopTweens();
        if (isOpen)
        {
            mask.Active = true;
            mask.Alpha = 0;
            mask.TweenAlpha(1, 0.4f);
            return;
        }
        // The glow stays active until the one-second fade is done; switching it off at once would
        // cut the fade short.
        mask.TweenAlpha(0, 1).Then(() => mask.Active = false);
    }
}
