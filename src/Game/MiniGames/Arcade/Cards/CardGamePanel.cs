namespace LanternLane.MiniGames;

/// <summary>The card-flip game: sixteen food cards face down. Two alike stay open and pay the food's points at once; two unlike fold
/// back after a moment, and the board waits meanwhile. The game ends when the time runs out, every pair is found, or the player leaves.</summary>
public sealed partial class CardGamePanel : BaseUI
{
    /// <summary>The food on a card and the points of its pair.</summary>
    public sealed record CardData(int foodId, int score);

    public float gameTime = 180, hideWait = 2;

    readonly List<CardGameItem> checkCards = [];
    readonly CardGameItem?[] checkGroup = new CardGameItem?[2];
    readonly StepScores stepScores = new();

    public bool isGameEnd { get; private set; }
    public bool isPause { get; private set; }
    public bool canInteract { get; private set; }
    public int score { get; private set; }
    public float gameT { get; private set; }
    public IReadOnlyList<CardGameItem> Cards => cards;
    public IReadOnlyList<CardGameItem> CheckCards => checkCards;

    protected override void OnShow(object? arg)
    {
        InitGame();
        RefreshScore();
    }

    void InitGame()
    {
        (isGameEnd, isPause, canInteract, score, gameT) = (false, false, true, 0, gameTime);
        foreach (var card in cards) card.Init();
        FormatGame();
        checkCards.Clear();
        checkCards.AddRange(cards);
    }

    /// <summary>Draws a food for each pair, with repeats, and deals the deck from its end onto cards picked at random.</summary>
    void FormatGame()
    {
        var foods = ConfigMgr.Instance.Rows<FoodConfig>();
        var deck = new List<CardData>(cards.Count);
        for (int pair = 0; pair < cards.Count / 2; pair++)
        {
            var food = Rng.Pick(foods);
            deck.Add(new(food.id, food.gameScore));
            deck.Add(new(food.id, food.gameScore));
        }
        var undealt = new List<CardGameItem>(cards);
        for (int index = deck.Count - 1; index >= 0; index--)
        {
            int pick = Rng.Range(0, undealt.Count);
            undealt[pick].UpdateData(deck[index], this);
            undealt.RemoveAt(pick);
        }
    }

    /// <summary>Compares the first two open cards that are not yet matched.</summary>
    public void CheckCard()
    {
        int open = 0;
        foreach (var card in checkCards)
            if (card.IsOpen && open < 2) checkGroup[open++] = card;
        if (open < 2) return;
        var (first, second) = (checkGroup[0]!, checkGroup[1]!);
        if (first.cardData!.foodId != second.cardData!.foodId)
        {
            canInteract = false;
            Run(FoldBack());
            return;
        }
        int points = first.cardData.score;
        score += points;
        GameData.Instance.AddArcadeIntegral(points);
        stepScores.Show(points, second.Node, Anchor.Center);
        checkCards.Remove(first);
        checkCards.Remove(second);
        SoundManager.Instance.PlayEffectOneShot(MatchSound);
        RefreshScore();
        if (checkCards.Count == 0) GameEnd();
    }

    IEnumerable<Wait> FoldBack()
    {
        yield return Wait.Seconds(hideWait);
        foreach (var card in checkCards)
            if (card.IsOpen) card.OnFold();
        yield return Wait.Seconds(0.2f);
        if (!isGameEnd) canInteract = true;
    }

    protected override void OnUpdate()
    {
        if (!isGameEnd && !isPause)
        {
            if (gameT > 0) gameT -= Time.Delta;
            if (gameT <= 0) GameEnd();
        }
        timeText.Text = ((int)Math.Max(0, gameT)).ToString();
    }

    void RefreshScore() => scoreText.Text = PriceTag.Format(score);

    public void OnExit()
    {
        isPause = true;
        ConfirmPanel.ShowPanel(LocalizationManager.GetString(ArcadeText.LeaveTitle), LocalizationManager.GetString(ArcadeText.LeaveText),
            GameEnd, Resume);
    }

    /// <summary>The leave dialog was answered no: the clock goes on where it stopped.</summary>
    public void Resume() => isPause = false;

    public void GameEnd()
    {
        if (isGameEnd) return;
        (isGameEnd, isPause, canInteract) = (true, true, false);
        EndPanel.Show(score);
    }
}
