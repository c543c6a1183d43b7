using Coiler.Game;

namespace LanternLane.MiniGames;

/// <summary>
/// The mole game: characters pop up from the holes in waves that the stage rows drive, segment by segment of the clock; a hit adds
/// the character's score (never below 0 in total) and swings the mallet. When the clock runs out, or the player leaves through the
/// confirmation, the score goes to the payout of whoever started the game (<see cref="MoleGameStart"/>).
/// </summary>
public sealed partial class ChristmasGamePanel : BaseUI
{
    public float gameTime = 90;

    readonly List<ChristmasGameItem> freeItems = [];
    IReadOnlyList<ChristmasPungStageConfig> unitConfigs = [];
    IMoleGamePayout payout = SnakeYearMolePayout.Instance;
    bool isPause, isGameEnd;
    float gameT, outputT;
    int totalScore;
    float malletTimer = -1;

    public int TotalScore => totalScore;
    public float PlayedSeconds => gameT;
    public bool IsGameEnd => isGameEnd;
    public bool IsPause => isPause;
    public IReadOnlyList<ChristmasGameItem> Items => items;
    public IMoleGamePayout Payout => payout;

    /// <param name="arg">A <see cref="MoleGameStart"/>, or the stage rows alone for the snake year's pay-out.</param>
    protected override void OnShow(object? arg)
    {
        (unitConfigs, payout) = arg switch
        {
            MoleGameStart start => (start.Stages, start.Payout),
            IReadOnlyList<ChristmasPungStageConfig> stages => (stages, SnakeYearMolePayout.Instance),
            _ => ((IReadOnlyList<ChristmasPungStageConfig>)[], SnakeYearMolePayout.Instance),
        };
        InitGame();
        SoundManager.Instance.PlayMusic(SnakeLogicControl.MoleBGM);
    }

    public void InitGame()
    {
        (isPause, isGameEnd) = (false, false);
        (outputT, totalScore, gameT) = (0, 0, 0);
        exitConfimPanel.Active = false;
        foreach (var item in items) item.Init(Beat, RefreshScoreText);
        ResetMallet();
        RefreshUI();
        RefreshScoreText(null);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        StepMallet(Time.Delta);
        Step(Time.Delta);
    }

    /// <summary>One frame of the game.</summary>
    public void Step(float dt)
    {
        if (isPause) return;
        RefreshUI();
        if (gameT >= gameTime || isGameEnd)
        {
            GameEnd();
            return;
        }
        gameT += dt;
        UpdateAllItem(dt);
        CheckOutput(dt);
    }

    void RefreshUI() => timeText.Text = TimeTool.FormatTimeStr(Math.Max(0, (int)(gameTime - gameT)));

    public ChristmasPungStageConfig? GetCurrentUnitConfig()
    {
        foreach (var row in unitConfigs)
            if (row.stagetime > gameT) return row;
        return null;
    }

    void UpdateAllItem(float dt)
    {
        foreach (var item in items) item.ManualUpdate(dt);
    }

    /// <summary>A spawn wave, when its interval is up. A wave larger than the free holes fills them and tries again next frame.</summary>
    void CheckOutput(float dt)
    {
        if (outputT > 0)
        {
            outputT -= dt;
            return;
        }
        if (GetCurrentUnitConfig() is not { } row) return;
        freeItems.Clear();
        foreach (var item in items)
            if (item.CanShow) freeItems.Add(item);
        int count = Rng.Range(row.outrange[0], row.outrange[1]);
        for (int i = 0; i < count; i++)
        {
            if (freeItems.Count == 0) return;
            var item = freeItems[Rng.Range(0, freeItems.Count)];
            int entry = UtilTool.RandomIndex(row.outprop);
            if (GameDataHelp.Instance.GetChristmasPungItemConfigById(row.outitem[entry]) is not { } character) continue;
            item.UpdateData(character, row.outtime[entry], Rng.Pick(ShowFaces), Rng.Pick(HitFaces));
            item.Show();
            freeItems.Remove(item);
        }
        outputT = row.interval;
    }

    void Beat(ChristmasGameItem item)
    {
        int score = item.ItemConfig?.score ?? 0;
        totalScore = Math.Max(0, totalScore + score);
        SoundManager.Instance.PlayEffectOneShotInGame(score >= 1 ? SnakeLogicControl.MoleGetPoint : SnakeLogicControl.MoleLosePoint);
        addScore.On(Anchor.Center, item.Node.Box.Offset.X, item.Node.Box.Offset.Y + AddScoreRise);
        SwingMallet(item);
    }

    /// <summary>The mallet comes down over the hole and goes back to its rest a second later.</summary>
    void SwingMallet(ChristmasGameItem item)
    {
        ResetMallet();
        malletNode.On(Anchor.Center, item.Node.Box.Offset.X + malletOffset.X, item.Node.Box.Offset.Y + malletOffset.Y);
        malletNode.Active = true;
        malletAnim.Play();
        malletTimer = 1;
    }

    void StepMallet(float dt)
    {
        if (malletTimer < 0) return;
        malletTimer -= dt;
        if (malletTimer < 0) ResetMallet();
    }

    void ResetMallet()
    {
        malletTimer = -1;
        malletAnim.Stop();
        malletNode.On(Anchor.Center, MalletRest.X, MalletRest.Y);
        var head = malletAnim.Node;
        (head.Rotation, head.Scale) = (0, Vector2.One);
    }

    /// <summary>At the end of a hit, and with none at the start: the total, and over a hit hole the change it made.</summary>
    void RefreshScoreText(ChristmasGameItem? item)
    {
        scoreText.Text = PriceTag.Format(totalScore);
        if (item is null) return;
        int score = item.ItemConfig?.score ?? 0;
        addScoreText.Text = score >= 1 ? "+" + PriceTag.Format(score) : PriceTag.Format(score);
        addScoreText.Style = score >= 1 ? GainStyle : LossStyle;
        addScore.StopTweens(complete: true);
        addScoreAnim.Play();
        if (score < 1) addScoreText.Node.Shake(20, 0.5f);
    }

    public void ShowExitConfim()
    {
        if (isGameEnd) return;
        exitConfimPanel.Active = true;
        isPause = true;
    }

    public void HideExitConfim()
    {
        exitConfimPanel.Active = false;
        isPause = false;
    }

    public void OnPlayerExit()
    {
        HideExitConfim();
        GameEnd();
    }

    /// <summary>Pays once, however the game ends.</summary>
    public void GameEnd()
    {
        if (isGameEnd) return;
        isGameEnd = true;
        payout.Pay(totalScore, (int)gameT);
        Hide();
    }
}
