/*
 * Runs the round: OnShow takes the meadow and stage from its argument, resets the state and
 * releases the first fireflies, then OnUpdate runs the clock down and adds a wave at each
 * createTime. A firefly goes from Spawn through Init and FireflyFly to a catch or to FireflyHide,
 * and both ends hand it to Recycle. fireflyList holds the ones in play and fireflyObjPool the idle
 * ones. Time running out and the close button meet in EndGame, whose isGameEnd flag guards the
 * payment, and leaving the reward window returns to the map.
 */
namespace LanternLane.Events;

/// <summary>One timed game of catching: fireflies come in waves, drift and fade; each one tapped in time is a firefly coin, paid once
/// when the game ends, however it ends.</summary>
public sealed partial class FireflyGamePanel : BaseUI
{
    public const string Music = "Audio/Music/FireflyChase";

    public float gameTime = 30;

    readonly List<Firefly> fireflyList = [];
    readonly Stack<Firefly> fireflyObjPool = new();
    readonly List<Node> bottleList = [];
    float createTime, gameT;
    FireflyMapPanel.MapType mapType;
    FireflyMapPanel.StageData stageData = null!;

    public bool isGameEnd { get; private set; }

    public int catchCount { get; private set; }

    public IReadOnlyList<Firefly> Fireflies => fireflyList;

    protected override void OnAwake()
    {
        this.Listen(Msg.FireflyCatch, (Firefly firefly) => CatchFirefly(firefly));
        this.Listen(MsgType.FireflyCoinChange, RefreshCoins);
    }

    protected override void OnShow(object? arg)
    {
        // The caller must pass the map type first and the stage second, as
        // FireflyMapPanel.OnPlayGame does.
        var arguments = (object[])arg!;
        (mapType, stageData) = ((FireflyMapPanel.MapType)arguments[0], (FireflyMapPanel.StageData)arguments[1]);
        isGameEnd = false;
        catchCount = 0;
        gameT = gameTime;
        rewardView.Active = false;
        RandomCreateTime();
        RefreshCoins();
        // Map types start at 1, so 森林, which is 2, turns on background 1.
        for (int index = 0; index < mapBgTrans.Length; index++) mapBgTrans[index].Active = index == (int)mapType - 1;
        GenerateFirefly(stageData.initNum);
        SoundManager.Instance.PlayMusic(Music);
        RefreshTime();
    }

    protected override void OnHide()
    {
        // Runs backwards because Recycle removes the firefly from the list being walked.
        for (int index = fireflyList.Count - 1; index >= 0; index--) Recycle(fireflyList[index]);
        foreach (var bottle in bottleList) bottle.Active = false;
    }

    void RefreshCoins() => fireflyCoinText.Text = PriceTag.Format(GameData.Instance.GetFireflyCoin());

    /// <summary>
    /// Truncates: 29.9 seconds left reads 29, and the last second reads 0.
    /// </summary>
    void RefreshTime() => timeText.Text = ((int)gameT).ToString();

    void RandomCreateTime() => createTime = Time.Now + stageData.generateInterval;

    protected override void OnUpdate()
    {
        // The clock is checked first, so the frame in which time runs out adds no further wave.
        CheckIsGameEnd();
        if (!isGameEnd && Time.Now >= createTime)
        {
            RandomCreateTime();
            GenerateFirefly(stageData.generateNum);
        }
        RefreshTime();
    }

    void CheckIsGameEnd()
    {
        if (isGameEnd) return;
        if (gameT > 0) gameT = Math.Max(0, gameT - Time.Delta);
        if (gameT > 0) return;
        EndGame();
    }

    /// <summary>Ends the game and pays the catch, only the first time.</summary>
    void EndGame()
    {
        if (isGameEnd) return;
        isGameEnd = true;
        ShowRewardView(catchCount);
    }

    public void GenerateFirefly(int num)
    {
        for (int index = 0; index < num; index++)
        {
            var firefly = Spawn();
            firefly.Node.Box.Offset = RandomPoint();
            firefly.Node.Scale = new(stageData.size);
            fireflyList.Add(firefly);
            firefly.Init();
            FireflyFly(firefly);
        }
    }

    Vector2 RandomPoint()
    {
        var size = randomRangeRect.Box.Size;
        return new(Rng.Range(0f, size.X), Rng.Range(0f, size.Y));
    }

    void FireflyFly(Firefly firefly)
    {
        var from = firefly.Node.Box.Offset;
        var towards = RandomPoint() - from;
        // A target on top of the start has no direction, and normalising a zero vector would give
        // NaN; the firefly then stays in place.
        var direction = towards.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(towards);
        // Each read of moveDistance draws a new number, so d1, which sets the duration, and d2,
        // which sets the length of the path, are independent. moveDuration is seconds per unit: a
        // d1 of 200 at 0.015 gives a flight of 3 seconds.
        float d1 = stageData.moveDistance, d2 = stageData.moveDistance;
        var to = from + direction * d2;
        var node = firefly.Node;
        // This also drops the fade-in that Init has just begun, so the next line starts it again.
        node.StopTweens();
        node.TweenAlpha(1, Firefly.showDuration);
        Tweens.Value(node, 0, 1, d1 * stageData.moveDuration, t => node.Box.Offset = Vector2.Lerp(from, to, t))
            .Ease(Ease.InOutSine).Then(() => FireflyHide(firefly));
    }

    void FireflyHide(Firefly firefly) => firefly.Leave(() => Recycle(firefly));

    public void CatchFirefly(Firefly firefly)
    {
        if (isGameEnd) return;
        catchCount++;
        BottleTip(firefly);
        Recycle(firefly);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Coin);
    }

    void BottleTip(Firefly firefly)
    {
        // Jars are reused: a hidden one has finished its rise, and a new one is made only when
        // none is hidden.
        var bottle = bottleList.Find(static marker => !marker.Active);
        if (bottle is null)
        {
            bottle = Kit.Icon("firefly-jar", 90);
            fireflyLayer.AddChild(bottle);
            bottleList.Add(bottle);
        }
        bottle.On(Anchor.BottomLeft, firefly.Node.Box.Offset.X, firefly.Node.Box.Offset.Y);
        bottle.Active = true;
        bottle.Alpha = 1;
        bottle.StopTweens();
        bottle.Sequence().Append(bottle.TweenY(bottle.Position.Y + 60, 0.5f)).Join(bottle.TweenAlpha(0, 0.5f))
            .Call(() => bottle.Active = false);
    }

    Firefly Spawn()
    {
        if (fireflyObjPool.TryPop(out var pooled))
        {
            pooled.Node.Active = true;
            return pooled;
        }
        var node = FireflyTemplate();
        fireflyLayer.AddChild(node);
        return node.Get<Firefly>()!;
    }

    void Recycle(Firefly firefly)
    {
        // A firefly no longer in the list is already pooled; without this check it could be pushed
        // twice and later serve as two fireflies.
        if (!fireflyList.Remove(firefly)) return;
        firefly.Node.StopTweens();
        firefly.Node.Active = false;
        firefly.Node.Scale = Vector2.One;
        fireflyObjPool.Push(firefly);
    }

    /// <summary>Shows the catch and pays one firefly coin for each firefly.</summary>
    public void ShowRewardView(int num)
    {
        // Nothing here stops a second payment; EndGame's flag does, so end the game through that.
        rewardView.Active = true;
        rewardNumText.Text = PriceTag.Times(num);
        GameData.Instance.AddFireflyCoin(num);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
    }

    /// <summary>Closing early ends the game and pays what was caught; once the game is over it pays nothing more.</summary>
    public void OnClosePanel() => EndGame();

    public void GameEnd() => EndGame();

    public void OnHideRewardView() => HideRewardView();

    public void HideRewardView()
    {
        rewardView.Active = false;
        Hide();
        UIManager.Instance.Show<FireflyMapPanel>();
    }
}
