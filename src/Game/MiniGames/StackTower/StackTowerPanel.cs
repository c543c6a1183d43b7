namespace LanternLane.MiniGames;

/// <summary>
/// The stack-tower game: a tap drops the swinging box, a box that settles well lands with a thud and a puff of dust, a miss ends the
/// game, and one revival coin buys another 30 seconds. Opened with no argument, from the tower's own home or the snake year.
/// </summary>
public sealed partial class StackTowerPanel : BaseUI
{
    public const float FloatSeconds = 1.4f, BoomSeconds = 0.3f;

    StackTowerGameManager manager = null!;
    int currentScore;
    bool overHeard;
    readonly List<Node> floating = [];
    readonly Stack<Node> floatPool = [];
    readonly Stack<Node> dustPool = [];
    readonly Stack<Node> crackerPool = [], burstPool = [];
    readonly List<(Node Node, Stack<Node> Pool)> effectNodes = [];

    public StackTowerGameManager Manager => manager;
    public bool RebornShown => rebornPanel.Active;
    public int CurrentScore => currentScore;

    protected override void OnAwake()
    {
        this.Listen([MsgType.StackTowerGameOver], OnGameOver);
        manager.BoxSettled += OnBoxSettled;
    }

    protected override void OnShow(object? arg)
    {
        Physics.Mode = PhysicsMode.Automatic;
        currentScore = 0;
        scoreText.Text = "0";
        RestartGame();
        SoundManager.Instance.PlayMusic(StackTowerText.Music);
        StopRoutines();
        foreach (var text in floating) Recycle(text);
        floating.Clear();
        // Effects cut short when the panel last closed go back to their pools.
        dustPool.Clear();
        crackerPool.Clear();
        burstPool.Clear();
        foreach (var (node, pool) in effectNodes)
        {
            node.StopTweens();
            node.Active = false;
            pool.Push(node);
        }
    }

    protected override void OnHide()
    {
        UIManager.Existing?.FindUI<ConfirmPanel>()?.OnCancel();
        manager.BoxSpawner.RecyclAllBox();
        Physics.Mode = PhysicsMode.Stopped;
    }

    public void RestartGame()
    {
        overHeard = false;
        manager.Init(0);
        manager.SpawnBox();
        rebornPanel.Active = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (overHeard) AfterGameOver();
        timeText.Text = TimeTool.FormatTimeStr((int)manager.GameT, false);
        levelText.Text = PriceTag.Format(manager.Level);
        if (manager.TempScore != currentScore)
        {
            int gained = manager.TempScore - currentScore;
            currentScore = manager.TempScore;
            scoreText.Text = PriceTag.Format(currentScore);
            FloatScore(gained);
        }
    }

    /// <summary>A tap on the play area.</summary>
    public void OnTap(Vector2 screenPoint)
    {
        if (manager.IsPause || manager.IsGameOver) return;
        manager.DropBox();
        var at = effects.ToLocal(Screen.ToInterface(screenPoint));
        Throw(at, effects.ToLocal(manager.BoxHolder.ToWorld(manager.HookEnd)));
        SoundManager.Instance.PlayEffectOneShot(StackTowerText.Drop);
    }

    public void OnExit()
    {
        manager.GamePause();
        ConfirmPanel.ShowPanel(LocalizationManager.GetString(StackTowerText.ExitTitle), LocalizationManager.GetString(StackTowerText.ExitText),
            () =>
            {
                GameEnd();
            },
            manager.GameResume);
    }

    // Heard in the middle of a contact: the box that missed joins the tower's list just after, and must be paid for too.
    void OnGameOver() => overHeard = true;

    void AfterGameOver()
    {
        overHeard = false;
        if (manager.CanReborn && GameData.Instance.GetStackTower22RebornCoin() > 0)
        {
            rebornCoins.Text = PriceTag.Format(GameData.Instance.GetStackTower22RebornCoin());
            rebornPanel.Active = true;
            SoundManager.Instance.PlayEffectOneShot(StackTowerText.Fall);
        }
        else GameEnd();
    }

    public void OnReborn()
    {
        if (GameData.Instance.GetStackTower22RebornCoin() > 0) GameData.Instance.AddStackTower22RebornCoin(-1);
        manager.Reborn();
        rebornPanel.Active = false;
        // The box that missed has gone; hang out a fresh one if none is held.
        if (manager.CurrentBox is null && manager.DropingBox is null) manager.SpawnBox();
    }

    /// <summary>Pays the tower out and closes; the end panel shows the coins.</summary>
    public void GameEnd()
    {
        rebornPanel.Active = false;
        manager.SnakeRewards();
        UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();
        Hide();
    }

    void OnBoxSettled(StackTowerBox box, bool landed)
    {
        if (!landed)
        {
            SoundManager.Instance.PlayEffectOneShot(StackTowerText.Miss);
            return;
        }
        // Weight: the picture squashes and springs back, dust puffs from under it, the world jolts.
        var face = box.Face;
        face.StopTweens(complete: true);
        face.Scale = Vector2.One;
        face.Sequence().Append(face.TweenScale(new Vector2(1.14f, 0.8f), 0.06f)).Append(face.TweenScale(new Vector2(0.96f, 1.06f), 0.1f))
            .Append(face.TweenScale(Vector2.One, 0.12f));
        var bottom = box.Node.ToWorld(new Vector2(0, -box.Height / 2));
        Dust(effects.ToLocal(bottom), box.Template.Width);
        world.StopTweens(complete: true);
        world.Shake(MathF.Min(14, 5 + box.Template.Height / 20), 0.22f);
        SoundManager.Instance.PlayEffectOneShot(StackTowerText.Thud);
    }

    void Dust(Vector2 at, float width)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var puff = dustPool.Count > 0 ? dustPool.Pop() : NewEffect("stacktower-dust", 90, dustPool);
            puff.Active = true;
            puff.Position = at + new Vector2(side * width * 0.4f, 6);
            puff.Scale = new(0.5f);
            puff.Alpha = 0.9f;
            var end = puff.Position + new Vector2(side * 70, 26);
            puff.Sequence().Append(puff.TweenPosition(end, 0.45f)).Join(puff.TweenScale(1.3f, 0.45f)).Join(puff.TweenAlpha(0, 0.45f))
                .Call(() =>
                {
                    puff.Active = false;
                    dustPool.Push(puff);
                });
        }
    }

    /// <summary>A firecracker flies from the finger to the hook, turning as it goes, and bursts there.</summary>
    void Throw(Vector2 from, Vector2 to)
    {
        var cracker = crackerPool.Count > 0 ? crackerPool.Pop() : NewEffect("stacktower-cracker", 56, crackerPool);
        cracker.Active = true;
        cracker.Position = from;
        cracker.Rotation = 0;
        cracker.Scale = Vector2.One;
        cracker.Alpha = 1;
        cracker.Sequence().Append(cracker.TweenPosition(to, BoomSeconds)).Join(cracker.TweenRotation(15 * BoomSeconds * 30, BoomSeconds))
            .Call(() =>
            {
                cracker.Active = false;
                crackerPool.Push(cracker);
                Burst(to);
            });
    }

    void Burst(Vector2 at)
    {
        var burst = burstPool.Count > 0 ? burstPool.Pop() : NewEffect("stacktower-burst", 110, burstPool);
        burst.Active = true;
        burst.Position = at;
        burst.Scale = new(0.4f);
        burst.Alpha = 1;
        burst.Sequence().Append(burst.TweenScale(1.2f, 0.3f)).Join(burst.TweenAlpha(0, 0.3f)).Call(() =>
        {
            burst.Active = false;
            burstPool.Push(burst);
        });
    }

    /// <summary>A new effect for a pool, which takes it back whenever the panel opens.</summary>
    Node NewEffect(string art, float size, Stack<Node> pool)
    {
        var node = effects.AddChild(Kit.Icon(art, size));
        effectNodes.Add((node, pool));
        return node;
    }

    void FloatScore(int gained)
    {
        var text = floatPool.Count > 0 ? floatPool.Pop() : effects.AddChild(Kit.Text("", Lettering.Banner.OneLine));
        text.Get<Label>()!.Text = "+" + PriceTag.Format(gained);
        text.Active = true;
        var top = manager.LastBox is { } box ? effects.ToLocal(box.Node.ToWorld(new Vector2(0, box.Height))) : Vector2.Zero;
        text.Position = top;
        text.Alpha = 1;
        floating.Add(text);
        text.Sequence().Append(text.TweenPosition(top + new Vector2(0, 120), FloatSeconds)).Join(text.TweenAlpha(0, FloatSeconds))
            .Call(() =>
            {
                floating.Remove(text);
                Recycle(text);
            });
    }

    void Recycle(Node text)
    {
        text.StopTweens();
        text.Active = false;
        floatPool.Push(text);
    }

    /// <summary>Hears the finger on the play area as soon as it goes down.</summary>
    sealed class TapArea(StackTowerPanel panel) : Component, IPressHandler
    {
        public void OnPress(Touch touch) => panel.OnTap(touch.Position);

        public void OnRelease(Touch touch) { }
    }
}
