namespace LanternLane.Events;

/// <summary>Starts the mole game for the fair, and pays what it scores in Christmas coins.</summary>
public static class ChristmasPlay
{
    public const string GamePanel = "ChristmasGamePanel";

    /// <summary>Whether the mole game that is running was started from the fair.</summary>
    public static bool IsPlaying { get; private set; }

    public static void Start(List<ChristmasPungStageConfig> rows)
    {
        IsPlaying = true;
        UIManager.Instance.Show(GamePanel, param: rows);
    }

    /// <summary>Called once, when a game started from the fair ends: its coins, and the music of the home screen again.</summary>
    public static void Pay(int coins)
    {
        IsPlaying = false;
        if (coins > 0) GameData.Instance.AddScoreXmas23(coins);
        GameWorld.Instance.PlayHomeBgm();
    }
}
