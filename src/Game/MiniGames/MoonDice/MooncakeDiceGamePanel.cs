/*
 * Runs the game as a chain of routines that start one another. OnShow resets the table and plays
 * the entrance; a tap on the lots sign draws the seats and sends MoonDiceStartThrowDice, which
 * starts NextTurn. Each turn goes through ThrowDice and ShowResult and then back to NextTurn, by
 * timer for a neighbour and by the OK button for the player. Active flags on nodes double as the
 * game's state, and the WaitsFor properties and button handlers read them. Finish pays the prizes
 * and sends MoonDiceGameOver, which stops the routines and hides the panel.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// One game of the moon dice. Each round the seats are drawn by lot; the six seats then throw in seat order, the neighbours by
/// themselves and the player with the throw button, and a throw that matches a prize row takes that rank's prize. After the sixth seat
/// a new round begins. The game ends when every rank is sold out or the player leaves; only then do the player's prizes reach the bag.
/// </summary>
public sealed partial class MooncakeDiceGamePanel : BaseUI
{
    public enum TipType { Start, Turn, End }

    const int EntryText = 7652, LotsText = 7653, ThrowingText = 7496, WonText = 7497, RoundText = 7493, StartTipText = 7657;
    const int SeatText = 7646, YourTurnText = 7671, PromptText = 7678, DemotedText = 7523, ConsolationText = 7524, EmptyText = 788024;
    public const string RollSound = "Audio/sound_ui_MidA_diceroll.mp3", NothingSound = "Audio/sound_ui_MidA_nothing.mp3";

    /// <summary>
    /// Lengths in seconds. Skippable waits run in slices of 0.2 or 0.3, so the real length rounds
    /// up: 1.4 in slices of 0.3 takes five waits, or 1.5 seconds.
    /// </summary>
    public float drawAnimDurtion = 1.2f, drawResultDurtion = 1.4f, npcEntryDurtion = 1.2f, throwDiceDurtion = 0.6f, throwResultDurtion = 1.6f;
    /// <summary>
    /// Bounds of the random pause before each die appears in the bowl.
    /// </summary>
    public float minValue = 0.06f, maxValue = 0.16f;

    /// <summary>
    /// Seat number to neighbour, replaced at each draw; a null row marks the player's seat. A seat
    /// that is missing also reads as null and so would be played as the player's.
    /// </summary>
    Dictionary<int, MoonDicePlayerConfig?> dic = [];
    /// <summary>
    /// The seat now throwing, not the number of the round: 0 before the first turn, then raised by
    /// NextTurn. The count of rounds lives in the save.
    /// </summary>
    int currentRound;
    /// <summary>
    /// The flag isShowing holds back NextTurn while a result is being presented. skipAnimation
    /// stays set after a tap until the next stage clears it.
    /// </summary>
    bool isNpc, isShowing, skipAnimation, playerThrowing;
    int[] result = new int[MooncakeGamblingManager.Seats];
    /// <summary>
    /// The prize row matched by the latest throw, or null; ShowRoundEnd sets it before ShowResult
    /// picks its pause and sound.
    /// </summary>
    MoonDiceGiftConfig? gift;
    /// <summary>
    /// The player's unpaid prizes since the panel was shown. Finish pays from this list, while the
    /// prize bar reads the save's record.
    /// </summary>
    readonly List<MoonDiceRewardsData> currenRewards = [];

    static MooncakeGamblingManager Manager => MooncakeGamblingManager.Instance;
    static GameData Save => GameData.Instance;

    public IReadOnlyList<MoonDiceRewardsData> CurrentRewards => currenRewards;
    public int CurrentRound => currentRound;
    public bool IsShowing => isShowing;
    public bool WaitsForPlayerThrow => throwButton.Node.Active && !playerThrowing;
    public bool WaitsForResultClose => resultClose.Active && !isShowing;
    public bool WaitsForLots => lotsSign.Active && !mask.Active;
    public bool WaitsForContinue => continueButton.Active;
    public bool IsOver => overPanel.Active;
    public IReadOnlyDictionary<int, MoonDicePlayerConfig?> Seating => dic;
    public IReadOnlyList<MoonDicePlayer> Npcs => npcList;

    protected override void OnAwake()
    {
        this.Listen(MsgType.MoonDiceStartThrowDice, GameFlow);
        this.Listen(MsgType.MoonDiceGameOver, OnGameOver);
        this.Listen(Msg.MoonDiceShowNPCReward, ShowNpcReward);
    }

    protected override void OnShow(object? arg)
    {
        // A routine left from an earlier showing would go on playing turns beside the new game,
        // and the exit question may have left the clock at zero.
        StopRoutines();
        Time.Scale = 1;
        currenRewards.Clear();
        Msg.MoonDiceGetReward.Send(null);
        StartNewRound();
        Manager.CreatePlayer();
        for (int i = 0; i < npcList.Count; i++)
        {
            var npc = npcList[i];
            // SetOrigin must come before SetRes: it drops any walk still pending, which SetRes
            // would otherwise start as soon as the look is found.
            npc.SetOrigin(originPos[i]);
            npc.SetTargetPos(seatPos[i]);
            if (i < Manager.Player.Count) npc.SetRes(Manager.Player[i]);
            npcNames[i].Text = i < Manager.Player.Count ? LocalizationManager.GetString(Manager.Player[i].name) : "";
        }
        Run(Entrance());
    }

    /// <summary>
    /// Waits for the length of the walk, not for the walkers, so a neighbour whose look is missing
    /// does not hold up the game. The mask stays up until the end, which keeps WaitsForLots false.
    /// </summary>
    IEnumerable<Wait> Entrance()
    {
        yield return Wait.Frame;
        mask.Active = true;
        ShowTopInfo(LocalizationManager.GetString(EntryText));
        foreach (var npc in npcList) npc.Move(npcEntryDurtion);
        yield return Wait.Seconds(npcEntryDurtion);
        yield return Wait.Steps(ShowTip(TipType.Start));
        ShowTopInfo(LocalizationManager.GetString(PromptText));
        mask.Active = false;
    }

    /// <summary>A tap on the table hurries the current wait along.</summary>
    public void OnSkip() => skipAnimation = true;

    /// <summary>The lots sign: draws the seats for the round.</summary>
    public void OnDrawLots()
    {
        if (!WaitsForLots) return;
        Run(DrawLots());
    }

    IEnumerable<Wait> DrawLots()
    {
        // Clears a tap made earlier, which would otherwise cut this wait short. A tap during the
        // wait acts when the current slice ends, up to 0.3 seconds later.
        skipAnimation = false;
        mask.Active = true;
        lotsSign.Active = false;
        lotsShaker.Active = true;
        ShowTopInfo(LocalizationManager.GetString(LotsText));
        SoundManager.Instance.PlayEffectOneShot(RollSound);
        for (float waited = 0; waited < drawAnimDurtion && !skipAnimation; waited += 0.3f) yield return Wait.Seconds(0.3f);
        yield return Wait.Steps(ShowDrawLotsResult());
    }

    IEnumerable<Wait> ShowDrawLotsResult()
    {
        skipAnimation = false;
        lotsShaker.Active = false;
        dic = Manager.SortPlayer();
        int playerSeat = PlayerSeat();
        playerSeatText.Text = LocalizationManager.GetString(SeatText, playerSeat);
        lotsResultText.Text = LocalizationManager.GetString(SeatText, playerSeat);
        lotsResult.Active = true;
        foreach (var (seat, row) in dic)
        {
            if (row is null) continue;
            // The labels go by neighbour, not by seat: if the neighbour at index 2 draws seat 5,
            // seatLabels[2] shows 5.
            int i = IndexOf(row);
            if (i < 0) continue;
            seatLabels[i].Node.Parent!.Active = true;
            seatLabels[i].Text = seat.ToString();
        }
        for (float waited = 0; waited < drawResultDurtion && !skipAnimation; waited += 0.3f) yield return Wait.Seconds(0.3f);
        lotsResult.Active = false;
        // The mask can go before the turns start because the lots sign is already inactive, so a
        // second draw is still refused.
        mask.Active = false;
        Msg.Send(MsgType.MoonDiceStartThrowDice);
    }

    /// <summary>
    /// Finds the seat whose row is null; without one it answers the last seat number.
    /// </summary>
    int PlayerSeat()
    {
        foreach (var (seat, row) in dic)
            if (row is null) return seat;
        return MooncakeGamblingManager.Seats;
    }

    int IndexOf(MoonDicePlayerConfig row)
    {
        for (int i = 0; i < Manager.Player.Count; i++)
            if (Manager.Player[i] == row) return i;
        return -1;
    }

    /// <summary>The next seat's turn, once no result is being shown; after the sixth, the end of the round; with everything won, the end.</summary>
    void GameFlow() => Run(NextTurn());

    /// <summary>
    /// Counts up first and then tests for the end, so a sold-out table stops in mid-round: if seat
    /// 4 takes the last prize, currentRound becomes 5 and the game-over panel appears before seat 5
    /// throws.
    /// </summary>
    IEnumerable<Wait> NextTurn()
    {
        yield return Wait.Until(() => !isShowing);
        currentRound++;
        if (Manager.CheckIsEnd())
        {
            ShowOver();
            yield break;
        }
        // After the sixth seat the count reaches 7. The table is reset and this routine ends with
        // the tip still open; play goes on only through OnContinue and a new draw.
        if (currentRound > MooncakeGamblingManager.Seats)
        {
            StartNewRound();
            Manager.SetProbs(true);
            yield return Wait.Steps(ShowTip(TipType.End));
            yield break;
        }
        var row = dic.GetValueOrDefault(currentRound);
        isNpc = row is not null;
        // The second test matters on the player's turn, when row is null: a neighbour without a
        // configuration would otherwise match it and get the marker.
        foreach (var npc in npcList) npc.Node.Find("Turn")!.Active = npc.Config == row && row is not null;
        yield return Wait.Steps(ShowTip(TipType.Turn));
        if (row is not null)
        {
            speechCard.Active = true;
            speechName.Text = LocalizationManager.GetString(row.name);
            speechFace.Show(row.icon);
            speechText.Text = LocalizationManager.GetString(row.talk[Rng.Range(0, row.talk.Length)]);
            yield return Wait.Seconds(0.8f);
            Run(ThrowDice());
        }
        else
        {
            playerMarker.Active = true;
            throwButton.Node.Active = true;
            playerThrowing = false;
            ShowTopInfo(LocalizationManager.GetString(YourTurnText));
        }
    }

    /// <summary>The throw button, on the player's turn.</summary>
    public void OnThrowBtnClick()
    {
        // Once playerThrowing is set and the button hidden, a second press fails this test, so one
        // turn gives one throw.
        if (!WaitsForPlayerThrow) return;
        playerThrowing = true;
        throwButton.Node.Active = false;
        Run(ThrowDice());
    }

    IEnumerable<Wait> ThrowDice()
    {
        skipAnimation = false;
        ShowTopInfo(LocalizationManager.GetString(ThrowingText, currentRound));
        // The throw is decided before anything is shown; skipping changes only how fast the dice
        // appear.
        result = Manager.RollDice();
        SoundManager.Instance.PlayEffectOneShot(RollSound);
        resultCard.Active = false;
        bowl.Active = true;
        foreach (var die in bowlDice) die.Node.Active = false;
        for (int i = 0; i < bowlDice.Length; i++)
        {
            // After a skip the remaining dice appear without pauses.
            if (!skipAnimation) yield return Wait.Seconds(minValue + (float)Rng.Value * (maxValue - minValue));
            bowlDice[i].Show(MoonDiceArt.Face(result[i]));
            bowlDice[i].Node.Active = true;
        }
        for (float waited = 0; waited < throwDiceDurtion && !skipAnimation; waited += 0.2f) yield return Wait.Seconds(0.2f);
        speechCard.Active = false;
        yield return Wait.Steps(ShowResult());
    }

    /// <summary>
    /// Books and shows the prize, then splits. A neighbour's card closes after a skippable wait and
    /// starts the next turn, with isShowing lowered first because NextTurn waits on it. For the
    /// player the routine ends with the OK button showing, and OnCloseResult continues.
    /// </summary>
    IEnumerable<Wait> ShowResult()
    {
        skipAnimation = false;
        isShowing = true;
        ShowRoundEnd();
        yield return Wait.Seconds(gift is null ? 0.3f : 0.6f);
        PlaySound();
        if (isNpc)
        {
            for (float waited = 0; waited < throwResultDurtion && !skipAnimation; waited += 0.2f) yield return Wait.Seconds(0.2f);
            resultCard.Active = false;
            isShowing = false;
            GameFlow();
        }
        else
        {
            resultClose.Active = true;
            isShowing = false;
        }
    }

    /// <summary>The result card's button, after the player's own throw.</summary>
    public void OnCloseResult()
    {
        // Accepts the press only for the player's own finished result; hiding resultClose next
        // makes a second press fail here, which would otherwise skip a seat.
        if (isShowing || isNpc || !resultClose.Active) return;
        resultClose.Active = false;
        resultCard.Active = false;
        GameFlow();
    }

    void ShowRoundEnd()
    {
        playerMarker.Active = false;
        resultCard.Active = true;
        resultClose.Active = false;
        var row = dic.GetValueOrDefault(currentRound);
        gift = SetResult(row, isNpc, result);
        if (gift is not null)
        {
            // A match may still yield an empty list, so the code below checks the count before
            // naming a prize.
            var rewards = Manager.GetRewardsDataByConfig(gift, out bool flag);
            if (row is not null) Save.AddMoonDiceRewardsData(row.id, rewards);
            else
            {
                // The player's prizes go into both records: this list for payment at the end, the
                // save for the display under the table.
                currenRewards.AddRange(rewards);
                Save.AddMoonDiceRewardsData(MooncakeGamblingManager.PlayerKey, rewards);
            }
            // Sent after the save is updated, so a listener that reads the player's or neighbour's
            // prizes finds this one included.
            Msg.MoonDiceGetReward.Send(isNpc);
            SetRewardNode(row, rewards, flag, gift);
            if (rewards.Count > 0)
                ShowTopInfo(LocalizationManager.GetString(WonText, currentRound, LocalizationManager.GetString(rewards[0].typeName)));
        }
        else
        {
            LoadSaying(row, 0);
            resultNote.Active = false;
            resultItems.Active = false;
            resultEmpty.Active = true;
        }
        RefreshPlayerRewards();
    }

    /// <summary>The result card's dice, face and pattern name; the row that the throw matched.</summary>
    MoonDiceGiftConfig? SetResult(MoonDicePlayerConfig? player, bool npc, int[] results)
    {
        var row = Manager.Check(results);
        resultFace.Node.Active = npc && player is not null;
        if (npc && player is not null) resultFace.Show(player.icon);
        resultWho.Text = player is null ? LocalizationManager.GetString(YouText) : LocalizationManager.GetString(player.name);
        resultTitle.Active = row is not null;
        if (row is not null) resultTitleText.Text = LocalizationManager.GetString(row.type);
        MoonDiceArt.Show(resultDice, results);
        return row;
    }

    /// <summary>
    /// Fills the card for a throw that matched. The empty text can still appear, because it depends
    /// on the prizes received and not on the match.
    /// </summary>
    void SetRewardNode(MoonDicePlayerConfig? config, List<MoonDiceRewardsData> data, bool flag, MoonDiceGiftConfig paid)
    {
        resultEmpty.Active = data.Count == 0;
        resultItems.Active = data.Count > 0;
        if (data.Count > 0) Item.Fill(resultItems, Pairs(data), 130);
        var demoted = Manager.DemotionConfig;
        resultNote.Active = demoted is not null || flag;
        // The flag's message takes precedence over the demotion message when both apply.
        if (flag) resultNoteText.Text = LocalizationManager.GetString(ConsolationText, LocalizationManager.GetString(paid.bigType), "");
        else if (demoted is not null)
            resultNoteText.Text = LocalizationManager.GetString(DemotedText, LocalizationManager.GetString(paid.bigType),
                LocalizationManager.GetString(demoted.bigType));
        rankGlow.Active = paid.sub_id is >= 1 and <= 3;
        LoadSaying(config, data.Count);
    }

    /// <summary>
    /// Chooses by the number of prizes, so a neighbour whose match paid nothing speaks a losing
    /// line. The player has no saying.
    /// </summary>
    void LoadSaying(MoonDicePlayerConfig? config, int num)
    {
        resultSaying.Active = config is not null;
        if (config is null) return;
        var lines = num >= 1 ? config.wintalk : config.losetalk;
        resultSaying.Get<Label>()!.Text = lines.Length == 0 ? "" : LocalizationManager.GetString(lines[Rng.Range(0, lines.Length)]);
    }

    /// <summary>
    /// With no match, gift is null and the switch falls to its last arm, NothingSound. Ranks 3 and
    /// 4 share a sound, as do 5 and 6.
    /// </summary>
    void PlaySound() => SoundManager.Instance.PlayEffectOneShot(gift?.sub_id switch
    {
        1 => "Audio/sound_MidA_giftLevel_1.mp3",
        2 => "Audio/sound_MidA_giftLevel_2.mp3",
        3 or 4 => "Audio/sound_MidA_giftLevel_3.mp3",
        5 or 6 => "Audio/sound_MidA_giftLevel_4.mp3",
        _ => NothingSound,
    });

    /// <summary>
    /// Resets the table for the first round and each later one, and shows the lots sign. The old
    /// seating stays in dic until the next draw.
    /// </summary>
    void StartNewRound()
    {
        isShowing = false;
        currentRound = 0;
        bowl.Active = lotsResult.Active = speechCard.Active = resultCard.Active = tip.Active = playerMarker.Active = false;
        npcRewards.Active = continueButton.Active = resultClose.Active = false;
        throwButton.Node.Active = false;
        foreach (var label in seatLabels) label.Node.Parent!.Active = false;
        foreach (var npc in npcList) npc.Node.Find("Turn")!.Active = false;
        lotsSign.Active = true;
        playerSeatText.Text = LocalizationManager.GetString(SeatText, "?");
        // The saved round is raised before the text below reads it, so the label shows the round
        // now starting.
        Save.AddMoonDiceGameRound();
        roundText.Text = LocalizationManager.GetString(RoundText, Save.GetMoonDiceGameRound());
        RefreshPlayerRewards();
    }

    /// <summary>
    /// Start and Turn tips close themselves after a short pause. The End tip returns at once and
    /// stays open, so its caller finishes and OnContinue has to close it.
    /// </summary>
    IEnumerable<Wait> ShowTip(TipType type)
    {
        tip.Active = true;
        continueButton.Active = false;
        tipText.Text = type switch
        {
            TipType.Start => LocalizationManager.GetString(StartTipText, Save.GetMoonDiceGameRound()),
            TipType.Turn => LocalizationManager.GetString(SeatText, currentRound),
            _ => LocalizationManager.GetString(RoundOverText),
        };
        if (type == TipType.End)
        {
            continueButton.Active = true;
            yield break;
        }
        yield return Wait.Seconds(type == TipType.Start ? 0.9f : 0.5f);
        tip.Active = false;
    }

    /// <summary>The end-of-round tip's button.</summary>
    public void OnContinue()
    {
        if (!continueButton.Active) return;
        continueButton.Active = false;
        tip.Active = false;
        Run(AfterRound());
    }

    /// <summary>
    /// Only announces the round; StartNewRound has already counted it and shown the lots sign.
    /// </summary>
    IEnumerable<Wait> AfterRound()
    {
        yield return Wait.Seconds(0.2f);
        yield return Wait.Steps(ShowTip(TipType.Start));
        ShowTopInfo(LocalizationManager.GetString(PromptText));
    }

    void ShowTopInfo(string str) => infoText.Text = str;

    /// <summary>
    /// Reads the neighbour's record from the save, so it covers what was booked there before this
    /// tap; the window does not follow later wins while open.
    /// </summary>
    void ShowNpcReward(MoonDicePlayerConfig config)
    {
        npcRewards.Active = true;
        npcRewardsFace.Show(config.icon);
        npcRewardsName.Text = LocalizationManager.GetString(config.name);
        var won = Save.GetMoonDiceRewardsData(config.id).RewardsData;
        npcRewardsEmpty.Active = won.Count == 0;
        npcRewardsItems.Active = won.Count > 0;
        if (won.Count > 0) Item.Fill(npcRewardsItems, Pairs(won), 110);
    }

    void HideNpcReward() => npcRewards.Active = false;

    void RefreshPlayerRewards()
    {
        var won = Save.GetMoonDiceRewardsData(MooncakeGamblingManager.PlayerKey).RewardsData;
        playerRewardsEmpty.Active = won.Count == 0;
        playerRewardsItems.Active = won.Count > 0;
        if (won.Count > 0) Item.Fill(playerRewardsItems, Pairs(won), 90);
    }

    /// <summary>The prizes as item ids and amounts, one pair for each kind of item, in the order first won: a long game wins the
    /// same coins and diamonds many times over, and one cell a win would run the row past the panel's edges.</summary>
    static int[] Pairs(IReadOnlyList<MoonDiceRewardsData> data)
    {
        // A flat list with the item id at even places and its amount right after. Prizes of 2 of
        // item 7, 1 of item 9 and 3 of item 7 become 7, 5, 9, 1.
        List<int> pairs = [];
        foreach (var prize in data)
        {
            // Steps by two to compare ids with ids only; stepping by one could take an amount for
            // an id.
            int kind = 0;
            while (kind < pairs.Count && pairs[kind] != prize.itemID) kind += 2;
            if (kind < pairs.Count) pairs[kind + 1] += prize.itemNum;
            else pairs.AddRange([prize.itemID, prize.itemNum]);
        }
        return [.. pairs];
    }

    /// <summary>The exit button: asks first, with what would be taken home.</summary>
    public void OnExitBtnClick()
    {
        if (overPanel.Active) return;
        confirmPanel.Active = true;
        FillList(confirmItems, confirmEmpty);
        // Holds the game's clock while the question is open. Staying and leaving both set it back
        // to 1, and a new way out of the dialog must do so too.
        Time.Scale = 0;
    }

    public void OnConfirmExit()
    {
        Time.Scale = 1;
        confirmPanel.Active = false;
        Finish("Exit");
    }

    public void OnCancelExit()
    {
        Time.Scale = 1;
        confirmPanel.Active = false;
    }

    /// <summary>
    /// Only lists the prizes; they are paid when Collect reaches Finish through OnCloseOver.
    /// </summary>
    void ShowOver()
    {
        overPanel.Active = true;
        FillList(overItems, overEmpty);
    }

    public void OnCloseOver()
    {
        if (!overPanel.Active) return;
        overPanel.Active = false;
        Finish("GameOver");
    }

    void FillList(Node items, Node empty)
    {
        empty.Active = currenRewards.Count == 0;
        items.Active = currenRewards.Count > 0;
        if (currenRewards.Count > 0) Item.Fill(items, Pairs(currenRewards), 120);
    }

    /// <summary>Ends the game: the counters go, the player's prizes reach the bag, and the panel closes.</summary>
    void Finish(string source)
    {
        // The pairs are taken before currenRewards is cleared, and clearing it after payment keeps
        // the same prizes from being paid again. With no prizes the bag is left alone.
        var pairs = Pairs(currenRewards);
        Manager.ResetGameData();
        if (pairs.Length > 0) BagManager.Instance.AddItems(pairs, " MoondiceRewards");
        currenRewards.Clear();
        // Brings in OnGameOver, which hides the panel, so the payment has to come before this
        // message.
        Msg.Send(MsgType.MoonDiceGameOver);
        Analytics.MoonDice(false, source);
    }

    void OnGameOver()
    {
        // Leaving can happen in the middle of a throw; without this the waiting routine would go
        // on to book results and start turns on a hidden panel.
        StopRoutines();
        Time.Scale = 1;
        Hide();
    }

    public void OnGiftBtnClick() => UIManager.Instance.Show<MoonDiceGiftPanel>(UILayer.Panel, exclusive: false);
}
