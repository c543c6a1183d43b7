namespace LanternLane.Events;

/// <summary>
/// Starts the mole game for the fair. A game started here pays its score in Christmas coins, at the same rate as the snake year's
/// games pay theirs, and puts the home screen's music back on.
/// </summary>
public sealed class ChristmasPlay : IMoleGamePayout
{
    public const string GamePanel = nameof(ChristmasGamePanel);

    public static ChristmasPlay Payout { get; } = new();

    public static void Start(List<ChristmasPungStageConfig> rows) =>
        UIManager.Instance.Show<ChristmasGamePanel>(param: new MoleGameStart(rows, Payout));

    public static int Coins(int totalScore) => SnakeYearMolePayout.Coins(totalScore);

    public void Pay(int totalScore, int secondsPlayed)
    {
        int coins = Coins(totalScore);
        if (coins > 0)
        {
            GameData.Instance.AddScoreXmas23(coins);
            GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(ChristmasManager.CoinIcon,
                LocalizationManager.GetString(ChristmasText.Coins), coins));
        }
        else Toast.ShowByLangId(ChristmasText.NoCoins);
        GameWorld.Instance.PlayHomeBgm();
    }
}
