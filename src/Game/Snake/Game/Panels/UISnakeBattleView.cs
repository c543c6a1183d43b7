using TKF.Time;

namespace Coiler.Game;

/// <summary>
/// The match screen: the arena drawn by its own camera, the clock, the coins, the live ranking, the stick and the speed button. Its
/// death panel revives by ad or diamonds within the daily revivals, or leaves.
/// </summary>
public sealed partial class UISnakeBattleView : BaseUI
{
    public const string AdPos = "video_SnakeYear_SnakeGameReborn";
    const int RankRows = 6;

    SnakeArena? arena;
    SnakeMatch? match;
    bool dieShown, endShown;

    public SnakeMatch? Match => match;
    public SnakeArena? Arena => arena;

    protected override void OnShow(object? arg)
    {
        if (GameWorld.Existing is { } world) world.IsInGame = true;
        dieShown = endShown = false;
        dieTip.Active = false;
        Run(LanternLane.MiniGames.SideScene.Show(SnakeArenaScene.Name, view, Begin));
    }

    void Begin(Scene scene)
    {
        arena = scene.Root.Get<SnakeArena>();
        match = new SnakeMatch(SnakeRules.FromTables(), Rng.Range(0, 100));
        match.Eaten += OnEaten;
        arena!.Begin(match);
        SoundManager.Instance.PlayEffectOneShotInGame("Audio/Snake/Start");
        Refresh();
    }

    protected override void OnHide()
    {
        arena?.Stop();
        arena = null;
        match = null;
        if (GameWorld.Existing is { } world) world.IsInGame = false;
        LanternLane.MiniGames.SideScene.Close(SnakeArenaScene.Name);
        Msg.Send(MsgType.OnSnakeGameEnd);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (arena is null || match is null) return;
        arena.Steer = stick.Direction;
        arena.Fast = speed.IsHeld;
        Refresh();
        if (match.PlayerDead && !dieShown) ShowDeath();
        if (!match.IsRunning && match.Ended is SnakeMatchEnd.TimeUp or SnakeMatchEnd.Exit && !endShown)
        {
            endShown = true;
            UIManager.Instance.Show<UISnakeGameEndPanel>(param: match);
        }
    }

    void Refresh()
    {
        if (match is null) return;
        clock.Text = TimeUtils.GetTimeString("%mm:%ss", match.SecondsLeft);
        clock.Style = match.SecondsLeft <= 10 ? Lettering.Banner with { Color = Palette.Butter } : Lettering.Banner;
        coins.Text = match.PlayerScore.ToString();
        exitHint.Active = match.ExitOpen && match.Ended == SnakeMatchEnd.None;
        PointAtExit();
        ShowRanking();
    }

    /// <summary>The hint's arrow turns towards the lantern gate.</summary>
    void PointAtExit()
    {
        if (match!.Player is not { } player) return;
        for (var i = 0; i < match.Foods.Count; i++)
        {
            if (!match.Foods[i].IsExit) continue;
            var way = match.Foods[i].Position - player.Head;
            if (way != Vector2.Zero) exitArrow.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
            return;
        }
    }

    /// <summary>Sorted by score by index, not by enumeration: the same list is stepped. Only rows that exist are filled.</summary>
    void ShowRanking()
    {
        var list = match!.Snakes;
        list.Sort(static (a, b) => b.Score.CompareTo(a.Score));
        for (var i = 0; i < rankRows.Count; i++)
        {
            var row = rankRows[i];
            row.Node.Active = i < list.Count;
            if (i >= list.Count) continue;
            var snake = list[i];
            row.Set(i, SnakeName(snake), snake.Score, !snake.IsAi);
        }
    }

    static string SnakeName(SnakeBody snake)
    {
        if (!snake.IsAi) return LocalizationManager.GetString(SnakeTexts.PlayerName);
        var row = ConfigMgr.Instance.GetConfig<SnakePlayerConfig>((int)snake.Id);
        return row is not null && int.TryParse(row.name, out var id) ? LocalizationManager.GetString(id) : "";
    }

    void OnEaten(SnakeBody snake, SnakeFood food)
    {
        if (snake.IsAi || food.Coins == 0) return;
        plus.Text = "+" + food.Coins;
        plus.Node.Active = false;
        plus.Node.Active = true;
        SoundManager.Instance.PlayEffectOneShotInGame("Audio/Snake/Eat");
    }

    void ShowDeath()
    {
        dieShown = true;
        SoundManager.Instance.PlayEffectOneShotInGame("Audio/Snake/Die");
        var award = ConfigMgr.Instance.GetConfig<SnakeCommonConfig>(1)!.quitRightNowAward;
        var item = ConfigMgr.Instance.GetConfig<ItemConfig>(award[0]);
        dieAward.Text = string.Format(LocalizationManager.GetString(SnakeTexts.QuitAward), award[1]) + (item is null ? "" : LocalizationManager.GetString(item.name));
        dieDiamonds.Show(ItemId.Diamond, string.Format(LocalizationManager.GetString(SnakeTexts.RebornDiamonds), RebornCost));
        dieTip.Active = true;
    }

    static int RebornCost => ConfigMgr.Instance.GetConfig<SnakeYearNormalConfig>(1)?.SnakeRebornCost ?? 0;

    /// <summary>A revival is only tried against the day's count here; it is counted once the snake is back.</summary>
    static bool HasRevival() => GameData.Instance.CheckCount(Counter.SnakeRevivals, 1, true);

    void OnAdRevive()
    {
        if (!HasRevival())
        {
            Toast.ShowByLangId(SnakeTexts.NoRevivals);
            return;
        }
        AD.Instance.Watch(AdPos, Revive);
    }

    void OnDiamondRevive()
    {
        if (!HasRevival())
        {
            Toast.ShowByLangId(SnakeTexts.NoRevivals);
            return;
        }
        if (!Wallet.TrySpendDiamonds(RebornCost, "SnakeGameRebornPlayer")) return;
        Revive();
    }

    void Revive()
    {
        if (match is null || !match.Revive()) return;
        GameData.Instance.CheckCount(Counter.SnakeRevivals, 1, false);
        dieTip.Active = false;
        dieShown = false;
    }

    /// <summary>Leaving when dead pays the quick-leave award only; the food is forfeit.</summary>
    void OnLeaveDead()
    {
        if (match is null) return;
        match.Leave();
        var award = ConfigMgr.Instance.GetConfig<SnakeCommonConfig>(1)!.quitRightNowAward;
        for (var i = 0; i + 1 < award.Length; i += 2) BagManager.Instance.AddItem(award[i], award[i + 1], "SnakeGameGetReward");
        Hide();
    }

    void OnClose()
    {
        if (match is { IsRunning: true, PlayerDead: false }) return;
        Hide();
    }
}
