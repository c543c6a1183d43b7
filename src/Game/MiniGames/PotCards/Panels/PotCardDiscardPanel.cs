namespace LanternLane.PotCards;

/// <summary>Placing a turn's cards, passing the turn, the round banners and the score sheets at the end.</summary>
public class PotCardDiscardPanel : Component
{
    const int FirstRoundText = 9228, RoundText = 9195, ScoreText = 9250;
    /// <summary>"Two snacks are a treat; each one after that costs a point."</summary>
    const int OverLimitText = 700095;
    const int NoPotText = 9247, EndText = 700025, MyPlateText = 700026, GuestPlateText = 700027, BestSetText = 700011;
    /// <summary>The line under a plate while the turn's cards wait for a click on it: "Click your plate to place them" in the first
    /// round, when both go there, and "Click to place it here" under each plate with room later.</summary>
    const int ClickOwnPlateText = 764051, ClickPlateText = 764052;
    const float PlaceSeconds = 3;
    static readonly TextStyle PlateNameStyle = Lettering.Caption.OneLine, PlatePromptStyle = Lettering.Golden.OneLine with { Size = 28 };

    /// <summary>The sheets lie side by side in the room that the hand leaves below the player's plate.</summary>
    public const float SheetScale = 0.72f;
    static readonly Vector2 PlayerSheetAt = new(-250, -608), CustomerSheetAt = new(250, -608);

    /// <summary>The prompt to tap stands once below the two sheets, between them, belonging to neither: inside the guest's, the
    /// last, it made that sheet taller than the Boss's, whose prompt had gone with its tap.</summary>
    const float PromptY = -852;

    protected PotCardGamePanel game = null!;
    Node prompt = null!, forPlayerBtn = null!, forCustomerBtn = null!, bestTip = null!, talkTrans = null!, roundTrans = null!, endTrans = null!, sheets = null!;
    Label playerScoreTxt = null!, bestTxt = null!, talkTxt = null!, roundTxt = null!, myPlateTxt = null!, guestPlateTxt = null!;
    protected bool clickFlag = true;
    protected CardPlayer player = null!, customer = null!;

    protected static CardsManager Cards => CardsManager.Instance;
    protected PotCardDrawPanel DrawPanel => game.DrawPanel;

    public Node ForPlayerBtn => forPlayerBtn;
    public Node ForCustomerBtn => forCustomerBtn;

    /// <summary>The player has chosen and may tap a plate.</summary>
    public bool AwaitsPlate => !clickFlag;

    /// <summary>The sheet that is waiting for its tap, once the match is over.</summary>
    public PotCardOrderPanel? ShownSheet => sheets.Children.Count > 0 ? sheets.Children[^1].Get<PotCardOrderPanel>() : null;

    public void Init(PotCardGamePanel panel)
    {
        game = panel;
        clickFlag = true;
        ShowPlatePrompts(false, false, false);
        bestTip.Active = talkTrans.Active = roundTrans.Active = endTrans.Active = false;
        foreach (var child in sheets.Children.ToArray()) child.Destroy();
        prompt.Active = false;
    }

    public static Node PlateRow(CardPlayerPanel widget) => CardPlayerPanel.BuildPlate(widget);

    public Node PlayerPlate(Node row) => Kit.Column(row, Kit.Text(out myPlateTxt, PlateNameStyle).Named("Caption"))
        .Gap(4).Named("ForPlayer").As(out forPlayerBtn).OnTap(OnForSelfBtnClick);

    public Node CustomerPlate(Node row) => Kit.Column(Kit.Text(out guestPlateTxt, PlateNameStyle).Named("Caption"), row)
        .Gap(4).Named("ForCustomer").As(out forCustomerBtn).OnTap(OnForOtherBtnClick);

    /// <summary>Each plate's caption: its name, or, while the player's cards wait for a click on it, a glowing line that asks for one.</summary>
    void ShowPlatePrompts(bool onMine, bool onGuests, bool firstRound)
    {
        Caption(myPlateTxt, onMine ? (firstRound ? ClickOwnPlateText : ClickPlateText) : MyPlateText, onMine);
        Caption(guestPlateTxt, onGuests ? ClickPlateText : GuestPlateText, onGuests);

        static void Caption(Label label, int text, bool prompt)
        {
            label.Text = LocalizationManager.GetString(text);
            label.Style = prompt ? PlatePromptStyle : PlateNameStyle;
            label.Node.StopTweens();
            label.Node.Scale = Vector2.One;
            if (prompt) label.Node.TweenScale(1.08f, 0.5f).Ease(Ease.InOutSine).Yoyo().Unscaled();
        }
    }

    /// <summary>The player's score, and beside it the best set's bonus once the plate holds one, so that the score adds up to what it shows.
    /// A plate without a pot base scores nothing at the end, and its score says so meanwhile, in the result's own words.</summary>
    public Node ScoreLine() => Kit.Row(
            Kit.Pill(Kit.Icon("potcard-badge-3", 44), Kit.Text(out playerScoreTxt, Lettering.Light.OneLine)).Named("Score"),
            Kit.Pill(Kit.Icon("potcard-best", 44), Kit.Text(out bestTxt, Lettering.Light.OneLine)).Named("BestSet").As(out bestTip))
        .Gap(24);

    public Node Speech() => Kit.Stack(
            Kit.Surface("speech", Kit.Text(out talkTxt, Lettering.Small)).Pad(new Insets(26, 12, 26, 16)).AtMost(width: 560),
            Kit.Picture("speech-tail").Size(32, 24).On(Anchor.BottomLeft, 60, -10))
        .As(out talkTrans);

    public Node Banners() => Kit.Stack(
            Kit.Surface("kit-plaque", Kit.Text(out roundTxt, Lettering.Title)).Height(122).Pad(new Insets(104, 0, 104, 14))
                .AtLeast(width: 460).On(Anchor.Center, 0, 40).As(out roundTrans),
            Kit.Stack(Kit.Dimmer(),
                    Kit.Surface("kit-plaque", Kit.Text(EndText, Lettering.Title)).Height(122).Pad(new Insets(104, 0, 104, 14))
                        .AtLeast(width: 460).On(Anchor.Center, 0, 40).Named("EndTip"),
                    new Node("Sheets").Size(0).On(Anchor.Center).As(out sheets),
                    Kit.Text(PotCardOrderPanel.TapToGoOnText, Lettering.Fine.OneLine with { Color = Palette.Cream }).On(Anchor.Center, 0, PromptY).Hidden().Named("Prompt")
                        .As(out prompt))
                .Cover().As(out endTrans))
        .Size(0).Cover();

    /// <summary>The table is shown: the dealer draws first.</summary>
    public void Begin()
    {
        (player, customer) = (Cards.Player, Cards.Customer);
        DrawPanel.RefreshPlayerDrawCardsTrans(Cards.CurrentPlayer.IsAI);
        RefreshScoreTxt();
    }

    public void RefreshScoreTxt()
    {
        int score = player.CalculateScore();
        playerScoreTxt.Text = player.HasPot ? LocalizationManager.GetString(ScoreText, score) : LocalizationManager.GetString(NoPotText);
        playerScoreTxt.Node.Punch(0.12f, 0.25f);
        int bonus = player.GetBonusScore();
        bestTip.Active = bonus > 0;
        bestTxt.Text = $"{LocalizationManager.GetString(BestSetText)} {PotCardItem.ScoreText(bonus)}";
    }

    /// <summary>A side has chosen: the player picks a plate, the guest places at once.</summary>
    public void OnDiscardCard()
    {
        var current = Cards.CurrentPlayer;
        clickFlag = current.IsAI;
        if (Cards.Round == 1) DrawPanel.RefreshFirstInfo(current.IsAI);
        if (!current.IsAI)
        {
            // A full plate still takes a card, which is lost, so it is not lit as a place for one.
            bool mine = !player.IsFull(), guests = Cards.Round > 1 && !customer.IsFull();
            if (mine) player.ShowFlickering();
            if (guests) customer.ShowFlickering();
            ShowPlatePrompts(mine, guests, Cards.Round == 1);
            return;
        }
        bool toSelf = customer.IsChooseSelf;
        Say(toSelf ? game.CustomerConfig.cardDiscardForSelf : game.CustomerConfig.cardDiscardForOther);
        Run(AddToPot(customer.ChooseCard ?? [], customer, toSelf ? customer : player));
    }

    void Say(int[] lines)
    {
        if (lines.Length == 0)
        {
            talkTrans.Active = false;
            return;
        }
        talkTxt.Text = LocalizationManager.GetString(Rng.Pick(lines));
        talkTrans.Active = true;
        talkTrans.Scale = new(0.6f);
        talkTrans.TweenScale(1, 0.25f).Ease(Ease.OutBack);
    }

    public void OnForSelfBtnClick()
    {
        if (clickFlag) return;
        clickFlag = true;
        StopBlinking();
        Run(AddToPot(player.ChooseCard ?? [], player, player));
    }

    public void OnForOtherBtnClick()
    {
        if (clickFlag) return;
        if (Cards.Round == 1)
        {
            Toast.ShowByLangId(FirstRoundText);
            return;
        }
        clickFlag = true;
        StopBlinking();
        Run(AddToPot(player.ChooseCard ?? [], player, customer));
    }

    void StopBlinking()
    {
        player.EndFlickering();
        customer.EndFlickering();
        ShowPlatePrompts(false, false, false);
    }

    /// <summary>The cards fly to the plate, the log and the score follow, and after a pause the turn passes.</summary>
    protected virtual IEnumerable<Wait> AddToPot(List<Card> cards, CardPlayer giver, CardPlayer target)
    {
        PlaceCards(cards, giver, target);
        yield return Wait.Seconds(PlaceSeconds);
        HideTalk();
        ChangePlayer();
    }

    protected void HideTalk() => talkTrans.Active = false;

    protected void PlaceCards(List<Card> cards, CardPlayer giver, CardPlayer target)
    {
        DrawPanel.HideTip();
        ShowAnim(cards, giver, target);
        Cards.AddDiscardInfo(target, cards);
        RefreshScoreTxt();
    }

    void ShowAnim(List<Card> cards, CardPlayer giver, CardPlayer target)
    {
        var widget = giver.IsAI ? game.CustomerCardsPanel : game.PlayerCardsPanel;
        for (int k = 0; k < cards.Count; k++)
        {
            int slot = target.AddToDeck(cards[k], giver);
            var to = target.PlayerPanel!.GetTargetDeckPosition(slot);
            widget.RecycleAllHandByTime(1, to, false, null, slot, k);
        }
        giver.ClearHandCard();
        // A snack past the limit scores less than its card says: the table says why as it lands.
        if (cards.Exists(card => card.IsOverLimit)) game.Alert.ShowAlert(LocalizationManager.GetString(OverLimitText), null);
        if (cards.Count > 0 && target == player && cards.Exists(card => card.Type == CardsManager.CardType.Pot)) player.PlayerPanel!.DeckTrans.Punch(0.06f, 0.3f);
    }

    /// <summary>After a placement: the end, a new round, or the other side's draw.</summary>
    public void ChangePlayer()
    {
        if (Cards.CheckMatchEnd())
        {
            Run(EndMatch());
            return;
        }
        bool newRound = Cards.ChangePlayer();
        void Next()
        {
            DrawPanel.RefreshPlayerDrawCardsTrans(Cards.CurrentPlayer.IsAI);
            game.Role.Play(Cards.CurrentPlayer.IsAI ? "Play_cards_F" : Anim.SitFront);
        }
        if (newRound) NextRound(Next);
        else Next();
    }

    public virtual void NextRound(Action action)
    {
        roundTxt.Text = LocalizationManager.GetString(RoundText, Cards.Round);
        roundTrans.Active = true;
        roundTrans.Scale = new(0.7f);
        roundTrans.Sequence().Append(roundTrans.TweenScale(1, 0.25f).Ease(Ease.OutBack)).Wait(0.75f).Call(() =>
        {
            roundTrans.Active = false;
            action();
        });
        SoundManager.Instance.PlayEffectOneShot(Sfx.PageTurn);
    }

    /// <summary>The end banner, then each side's sheet; a tap on a sheet sets it aside and brings the next.</summary>
    IEnumerable<Wait> EndMatch()
    {
        DrawPanel.EndTurns();
        endTrans.Active = true;
        var banner = endTrans.Find("EndTip")!;
        banner.Active = true;
        game.CustomerCardsPanel.RevealPlate();
        yield return Wait.Seconds(1);
        banner.Active = false;
        game.HideDealerBadges();
        SoundManager.Instance.PlayEffectOneShot(Cards.Winner == player ? "Audio/Zividu_Win.mp3" : "Audio/Zividu_Lose.mp3");
        ShowSheet(player, PlayerSheetAt, () => ShowSheet(customer, CustomerSheetAt, PotCardEndPanel.Open));
    }

    /// <summary>A sheet opens where it stays, below the player's plate, so that it hides neither plate; once tapped it no longer asks for a tap.</summary>
    void ShowSheet(CardPlayer side, Vector2 at, Action next)
    {
        var node = sheets.AddChild(PotCardOrderPanel.Build(out var sheet)).Named(side.IsAI ? "CustomerSheet" : "PlayerSheet");
        node.On(Anchor.Center, at.X, at.Y);
        node.Scale = new(SheetScale * 0.8f);
        node.TweenScale(SheetScale, 0.25f).Ease(Ease.OutBack).Unscaled();
        sheet.Hint = prompt;
        sheet.ShowOrder(side, next);
        sheet.ShowEffect();
    }
}
