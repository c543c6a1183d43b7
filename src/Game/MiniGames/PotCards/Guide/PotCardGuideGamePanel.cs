/*
 * Turns the ordinary card match into a scripted lesson by overriding its steps. The game panel
 * marks the match as a lesson and supplies its own draw and discard panels, which take cards from
 * the script and report numbered milestones through Msg.NewGuideComplete. Where the guide may need
 * to hold up the turn, the milestone carries a continuation, and Continue sees to it that the
 * match goes on even when no step takes it.
 */
namespace LanternLane.PotCards;

/// <summary>The lesson's match: the player always deals, every card comes from the script, and the guide hears of each step.</summary>
public sealed class PotCardGuideGamePanel : PotCardGamePanel
{
    const int TableShown = 3;

    protected override void OnShow(object? arg)
    {
        // Set before the base call, so that whatever the base starts already finds the flag.
        CardsManager.Instance.IsGuideMatch = true;
        base.OnShow(arg);
    }

    protected override void SetDealer()
    {
        Cards.SetDealer(0);
        // The upper bound is exclusive, so this is 6, 7 or 8 whole turns, 2160 to 2880 degrees,
        // and the spin ends at the angle it began from.
        RotateAnim(Rng.Range(6, 9) * 360);
    }

    protected override void RefreshDiscardPanel()
    {
        base.RefreshDiscardPanel();
        Msg.NewGuideComplete.Send((TableShown, null));
    }

    protected override PotCardDrawPanel NewDrawPanel() => new PotCardGuideDrawPanel();

    protected override PotCardDiscardPanel NewDiscardPanel() => new PotCardGuideDiscardPanel();

    /// <summary>Sends a milestone with a continuation, and runs it at once when no step of the guide takes it.</summary>
    public static void Continue(Action next, params int[] milestones)
    {
        // The same delegate goes out under every milestone, and this flag lets next run only once
        // even if two steps call it; a second run would pass the turn twice.
        bool ran = false;
        Action once = () =>
        {
            if (ran) return;
            ran = true;
            next();
        };
        foreach (int milestone in milestones) Msg.NewGuideComplete.Send((milestone, once));
        // If a step has kept the delegate, the match waits until that step calls it.
        if (!ran && !NewGuideManager.Instance.Holds(once)) once();
    }
}

/// <summary>Draws and choices of the lesson's match, from the script.</summary>
public sealed class PotCardGuideDrawPanel : PotCardDrawPanel
{
    const int ChoiceOpens = 4, EnoughChosen = 5, EnoughChosenToo = 15, SecondRoundChoice = 8;

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(MsgType.ChooseCard, CheckChooseGuide);
    }

    protected override int DrawForPlayer(CardsManager.CardPool pool) => Cards.GuideDrawCards(pool);

    protected override CardsManager.CardPool DrawForCustomer() => Cards.GuideAutoDrawCards();

    public override void RefreshChooseCardsPanel()
    {
        base.RefreshChooseCardsPanel();
        Msg.NewGuideComplete.Send((ChoiceOpens, null));
    }

    protected override IEnumerable<Wait> AutoChooseCards()
    {
        if (!isAI)
        {
            // The player picks by hand, so nothing is chosen here; only the second round has
            // something to report.
            if (Cards.Round == 2) Msg.NewGuideComplete.Send((SecondRoundChoice, null));
            yield break;
        }
        yield return Wait.Seconds(2);
        // The script gives both the cards and the plate they go to. Both are stored on the guest
        // before the discard panel is refreshed, because placing reads them from there.
        var choice = Cards.GuideAutoDiscardCard(out int flag);
        foreach (var wait in PopCustomerCards(choice)) yield return wait;
        Cards.Customer.SetChooseCards(choice);
        Cards.Customer.SetChooseSelf(flag);
        RefreshDiscardPanel();
    }

    void CheckChooseGuide()
    {
        if (isAI) return;
        var cards = PlayerCardsPanel.Chosen().ConvertAll(item => item.Card!);
        // Runs again on every change of the choice, and stays silent until the chosen cards are
        // accepted.
        if (!Cards.PlayerChooseCards(cards, out _)) return;
        Msg.NewGuideComplete.Send((EnoughChosen, null));
        Msg.NewGuideComplete.Send((EnoughChosenToo, null));
    }
}

/// <summary>Placing in the lesson's match waits a second, and lets the guide speak before the turn passes.</summary>
public sealed class PotCardGuideDiscardPanel : PotCardDiscardPanel
{
    const int SecondRoundPlaced = 9, SecondRoundPlacedToo = 10, FirstRoundPlaced = 13, NewRound = 6;

    protected override IEnumerable<Wait> AddToPot(List<Card> cards, CardPlayer giver, CardPlayer target)
    {
        PlaceCards(cards, giver, target);
        yield return Wait.Seconds(1);
        HideTalk();
        // In the second round either side's placement waits for the guide, in the first only the
        // player's; every other placement passes the turn directly.
        if (Cards.Round == 2) PotCardGuideGamePanel.Continue(ChangePlayer, SecondRoundPlaced, SecondRoundPlacedToo);
        else if (Cards.Round == 1 && !giver.IsAI) PotCardGuideGamePanel.Continue(ChangePlayer, FirstRoundPlaced);
        else ChangePlayer();
    }

    public override void NextRound(Action action) => base.NextRound(() =>
    {
        // The turn's own action goes first, so the guide hears of the new round once its draw has
        // been set going.
        action();
        Msg.NewGuideComplete.Send((NewRound, null));
    });
}
