/*
 * Connects the player to the running game: OnShow starts a fresh game on the scene's controller,
 * drags become steering directions, and OnUpdate copies time, value and score to the labels. The
 * controller is stepped by the scene, not here; its game-over message brings up either the
 * full-win view or the rebirth view. From there OnReborn starts again on the same controller, or
 * OnGameEnd pays and hides the panel, and OnHide undoes what OnShow set up.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// The dragon game's screen: the scene drawn by its camera, the time left, and the views for leaving, for the game's end with one
/// rebirth for diamonds, and for the full win. A drag steers; lifting the finger keeps the way. Leaving pays the leading level's
/// score in dragon coins.
/// </summary>
public sealed partial class DragonGamePanel : BaseUI
{
    Vector2 beginPos;

    /// <summary>
    /// Looked up afresh on each use and null while there is no scene, so callers test it first.
    /// </summary>
    static DragonGameController? Game => DragonManager.Instance.GameScene?.Controller;

    public DragonGameController? Controller => Game;

    protected override void OnAwake() => this.Listen(MsgType.DragonGameOver, OnGameOver);

    protected override void OnShow(object? arg)
    {
        if (GameWorld.Existing is { } world) world.IsInGame = true;
        (confirmView.Active, rebornView.Active, endView.Active, TimeEndGameOverTitle.Active) = (false, false, false, false);
        if (DragonManager.Instance.GameScene is { } scene)
        {
            rawImage.Camera = scene.Camera;
            // Set before InitGame, which resets the camera and then places creatures around its
            // view.
            scene.Controller.dragonCamera.Aspect = Screen.Size.X / Screen.Size.Y;
            // Level 0 keeps the default level that the player's Init has set; only a level above 0
            // replaces it.
            scene.Controller.InitGame(0, false);
            scene.Sync();
        }
        hint.Active = true;
        ShowTime();
        SoundManager.Instance.PlayMusic(Music);
    }

    public const string Music = "Audio/Music/DragonRiver";

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (DragonManager.Instance.GameScene is { } scene && rawImage.Camera != scene.Camera) rawImage.Camera = scene.Camera;
        ShowTime();
        if (Game is { } game)
        {
            hint.Active = !game.IsMove;
            // The value is a ulong, so it is capped at long.MaxValue before the cast, which would
            // otherwise turn larger values negative.
            valueText.Text = PriceTag.Format((long)Math.Min(game.player.level, long.MaxValue));
            scoreText.Text = PriceTag.Format(game.Score);
        }
    }

    void ShowTime()
    {
        // Whole seconds, rounded down: 89.9 left shows 01:29, and the last part of a second
        // already shows 00:00. The last step can take the time below zero, hence the Max.
        var left = Game is { } game ? Math.Max(0, (int)game.remainTime) : 0;
        timeText.Text = $"{left / 60:00}:{left % 60:00}";
    }

    public void OnBeginDrag(Vector2 pointer) => beginPos = pointer;

    public void OnDrag(Vector2 pointer)
    {
        var d = pointer - beginPos;
        // Only the direction from the drag's start counts, not its length: (3, 4) becomes (0.6,
        // 0.8). A drag too short to divide by gives zero, which halts the dragon but still counts
        // as the first move.
        Game?.SetPlayerDir(d.Length() > 0.00001f ? d / d.Length() : Vector2.Zero);
    }

    public void OnEndDrag() { }

    public void OnExit()
    {
        // Also returns when there is no scene. After the game's end the end views take over, so
        // the leave view stays shut.
        if (Game is not { isGameOver: false } game) return;
        game.isPause = true;
        confirmIconImage.Show(game.IconSprite);
        confirmText.Text = PriceTag.Format(game.Score);
        confirmView.Active = true;
    }

    public void OnResume()
    {
        if (Game is { } game) game.isPause = false;
        confirmView.Active = false;
    }

    void OnGameOver()
    {
        if (Game is not { } game) return;
        // Tested first, because a full win can fall in the same step as the end of the time.
        if (game.isACE)
        {
            endText.Text = PriceTag.Format(game.Score);
            endView.Active = true;
            SoundManager.Instance.PlayEffectOneShotInGame(Sfx.LevelUp);
            return;
        }
        rebornNode.Active = !game.isReborn;
        rebornIconImage.Show(game.IconSprite);
        rebornText.Text = PriceTag.Format(game.Score);
        rebornCostText.Show(ItemId.Diamond, PriceTag.Format(game.rebornCost), GameData.Instance.GetDiamond() >= game.rebornCost);
        TimeEndGameOverTitle.Active = game.remainTime <= 0;
        eatenTitle.Active = game.remainTime > 0;
        rebornView.Active = true;
    }

    public void OnReborn()
    {
        if (Game is not { } game) return;
        if (GameData.Instance.GetDiamond() < game.rebornCost)
        {
            Toast.Show(DragonYearTexts.FewDiamonds);
            return;
        }
        // The balance is tested again above, at the press, and paid before the game restarts with
        // its full time.
        GameData.Instance.AddDiamond(-game.rebornCost);
        game.Reborn();
        rebornView.Active = false;
    }

    /// <summary>Pays the leading level's score in dragon coins, hands the scene back and closes.</summary>
    public void OnGameEnd()
    {
        var manager = DragonManager.Instance;
        if (Game is { Score: > 0 } game)
        {
            BagManager.Instance.AddItems([manager.ActivityCommonConfig.CoinItemId, game.Score], manager.CurActivityName);
        }
        manager.HideGamePanel();
        Hide();
    }

    protected override void OnHide()
    {
        if (GameWorld.Existing is { } world) world.IsInGame = false;
        rawImage.Camera = null;
        DragonManager.Existing?.GameScene?.Controller.enemyBuilder.Clear();
        // The panel underneath gets its music back; the dragon home also rereads its score, as
        // coins may just have been paid.
        if (UIManager.Instance.FindUI<DragonYearHomePanel>() is { } home)
        {
            home.PlaySound();
            home.RefreshScoreText();
        }
        else if (UIManager.Instance.FindUI<HomePanel>() is { } main) main.PlayBgMusic();
    }

    /// <summary>Turns drags on the picture into the panel's steering.</summary>
    sealed class DragArea(DragonGamePanel panel) : Component, IDragHandler
    {
        public void OnDragStart(Touch touch) => panel.OnBeginDrag(touch.Start);

        public void OnDrag(Touch touch) => panel.OnDrag(touch.Position);

        public void OnDragEnd(Touch touch) => panel.OnEndDrag();
    }
}
