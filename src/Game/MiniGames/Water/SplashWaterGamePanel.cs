namespace LanternLane.MiniGames;

/// <summary>The splash game of the water festival. Passers-by walk the street's roads; the player holds a finger in the lowest fifth of
/// the screen to fill the water gun and lets go to shoot a jet straight up, the farther the longer the charge. Each walker that the jet
/// passes is splashed once and scores its road's points. The game runs its whole time, with no way out before, and its score is paid
/// in the festival's coins by the shared end window.</summary>
public sealed partial class SplashWaterGamePanel : BaseUI
{
    public const string HomeMusic = "Audio/Music/SplashStreet", GameMusic = "Audio/Music/SplashChase";
    public const string EndReason = "WaterFestivalGame";

    /// <summary>The lowest share of the screen's height where a press starts a charge.</summary>
    public const float ChargeArea = 0.2f;

    /// <summary>The middle of a walker's body, from its feet.</summary>
    public static readonly Vector2 WalkerCentre = new(0, 80);

    /// <summary>One road of the street: its points, its walkers' looks, its ends (x in the street's pixels) and its height.</summary>
    public sealed class Road
    {
        public int AddScore;
        public List<int> SkinIDs = [];
        public float leftPoint, rightPoint, y;
        public float spawnMinInternal, maxSpawnInternal, minNpcMoveSpeed, maxNpcMoveSpeed;
        internal float nextSpawn;
    }

    public float gameTime = 60;
    public float MaxChargeTime = 1.5f, MaxShootDistance = 1, SpawnEnemyProbability = 1, BulletCheckDistance = 1;
    public float NpcHurtWaitTime, NpcRunSpeedUpRatio = 1, NpcEscapeAnimRatio = 1, BulletFlySpeed = 1;
    public int CurGameCoinItemID;

    public readonly List<Road> roads = [];
    readonly List<WaterEnemyController> walkers = [];
    readonly Stack<WaterEnemyController> walkerPool = new();
    readonly List<WaterBulletController> bullets = [];
    readonly Stack<WaterBulletController> bulletPool = new();
    readonly List<SplashWaterEff> effects = [];
    readonly Stack<SplashWaterEff> effectPool = new();
    readonly List<Action> m_GameEndAllEvent = [];
    float chargeStartTime, updateUIRepeatTimer;

    public float currentTime { get; private set; }

    public int currentScore { get; private set; }

    public bool isGameActive { get; private set; }

    public bool isCharging { get; private set; }

    public bool isShooting => bullets.Count > 0;

    public IReadOnlyList<WaterEnemyController> Walkers => walkers;

    /// <summary>The charge held so far, 0 to 1.</summary>
    public float ChargeFill => isCharging ? Math.Clamp((Time.Now - chargeStartTime) / MaxChargeTime, 0, 1) : 0;

    /// <summary>How far a charge held so long flies.</summary>
    public float ShootDistance(float heldSeconds) => MaxShootDistance * BulletFlySpeed * Math.Min(heldSeconds, MaxChargeTime);

    protected override void OnShow(object? arg)
    {
        if (arg is Action callback) m_GameEndAllEvent.Add(callback);
        if (GameWorld.Existing is { } world) world.IsInGame = true;
        InitializeGame();
        SoundManager.Instance.PlayMusic(GameMusic);
    }

    void InitializeGame()
    {
        (currentScore, isGameActive, isCharging, currentTime, updateUIRepeatTimer) = (0, true, false, gameTime, 0);
        chargeSlider.Node.Parent!.Active = false;
        chargeFillBold.Active = false;
        ReadRoads();
        var global = ConfigMgr.Instance.GetConfig<ShootWaterGlobalConfig>(1)!;
        (MaxChargeTime, MaxShootDistance, BulletCheckDistance) = (global.ChargeMaxTime, global.ChargeToDistance, global.BulletHitRadis);
        (NpcHurtWaitTime, NpcRunSpeedUpRatio, NpcEscapeAnimRatio) = (global.NPCHitStopTime, global.NPCRunSpeedRatio, global.NPCRunSpeedAnimRatio);
        (BulletFlySpeed, currentTime) = (global.BulletFlySpeed, global.GameTime);
        CurGameCoinItemID = ConfigMgr.Instance.GetConfig<ActivityCommonConfig>(1)!.CoinItemId;
        m_waterGun.ResetGun();
        RefreshUI();
    }

    void ReadRoads()
    {
        roads.Clear();
        var rows = ConfigMgr.Instance.Rows<ShootWaterRoadConfig>();
        for (int i = 0; i < rows.Length && i < RoadHeights.Length; i++)
        {
            var row = rows[i];
            roads.Add(new Road
            {
                AddScore = row.HitAddScore,
                leftPoint = -StreetMargin,
                rightPoint = Screen.Width + StreetMargin,
                y = RoadHeights[i],
                spawnMinInternal = row.SpawnInterval[0],
                maxSpawnInternal = row.SpawnInterval[1],
                minNpcMoveSpeed = row.NPCMoveSpeed[0],
                maxNpcMoveSpeed = row.NPCMoveSpeed[1],
                nextSpawn = 0,
            });
        }
        foreach (var npc in ConfigMgr.Instance.Rows<NPCPool>())
            foreach (int road in npc.RoadID)
                if (road >= 1 && road <= roads.Count) roads[road - 1].SkinIDs.Add(npc.SkinID);
    }

    protected override void OnUpdate()
    {
        if (!isGameActive) return;
        float dt = Time.Delta;
        SpawnWalkers(dt);
        for (int i = walkers.Count - 1; i >= 0; i--) walkers[i].Step(dt);
        for (int i = bullets.Count - 1; i >= 0; i--) bullets[i].Step(dt, walkers);
        for (int i = effects.Count - 1; i >= 0; i--) effects[i].Step(dt);
        CheckInput();
        currentTime -= dt;
        if (currentTime <= 0)
        {
            currentTime = 0;
            EndGame();
            return;
        }
        if ((updateUIRepeatTimer += dt) > 1)
        {
            updateUIRepeatTimer = 0;
            RefreshUI();
        }
    }

    void SpawnWalkers(float dt)
    {
        foreach (var road in roads)
        {
            if ((road.nextSpawn -= dt) > 0) continue;
            if (Rng.Value < SpawnEnemyProbability && road.SkinIDs.Count > 0) SpawnWalker(road, Rng.Value > 0.5f);
            road.nextSpawn = Rng.Range(road.spawnMinInternal, road.maxSpawnInternal);
        }
    }

    void SpawnWalker(Road road, bool fromLeft)
    {
        var walker = walkerPool.Count > 0 ? walkerPool.Pop() : NewWalker();
        walker.Node.Active = true;
        walkers.Add(walker);
        int skin = road.SkinIDs[Rng.Range(0, road.SkinIDs.Count)];
        walker.Initialize(road, fromLeft, Rng.Range(road.minNpcMoveSpeed, road.maxNpcMoveSpeed), OnWalkerDone, skin,
            NpcRunSpeedUpRatio, NpcEscapeAnimRatio, NpcHurtWaitTime);
        SortWalkers();
    }

    void OnWalkerDone(WaterEnemyController walker)
    {
        if (!walkers.Remove(walker)) return;
        walker.Node.Active = false;
        walkerPool.Push(walker);
    }

    /// <summary>Walkers on nearer roads are drawn over those farther up the street.</summary>
    void SortWalkers()
    {
        walkers.Sort(static (a, b) => b.road.y.CompareTo(a.road.y));
        for (int i = 0; i < walkers.Count; i++) walkers[i].Node.SiblingIndex = i;
    }

    void CheckInput()
    {
        if (isShooting) return;
        if (Input.PointerHeld && !isCharging && Input.Pointer.Y <= Screen.Height * ChargeArea) StartCharge();
        else if (!Input.PointerHeld && isCharging) Release();
        if (!isCharging) return;
        chargeSlider.Fraction = ChargeFill;
        chargeFillBold.Active = ChargeFill >= 1;
    }

    void StartCharge()
    {
        isCharging = true;
        chargeStartTime = Time.Now;
        chargeSlider.Node.Parent!.Active = true;
        chargeSlider.Fraction = 0;
        m_waterGun.StartCharge(3 / MaxChargeTime);
    }

    /// <summary>Lets the charge go: the jet flies as far as the charge, which stops growing at the longest useful charge.</summary>
    public void Release()
    {
        if (!isCharging) return;
        m_waterGun.EndCharge(1);
        isCharging = false;
        chargeSlider.Node.Parent!.Active = false;
        chargeFillBold.Active = false;
        Fire(ShootDistance(Time.Now - chargeStartTime));
    }

    /// <summary>Shoots a jet of the given distance from the muzzle.</summary>
    public void Fire(float distance)
    {
        PlayEffObj(EffectKind.Muzzle, 1, Muzzle, "");
        var bullet = bulletPool.Count > 0 ? bulletPool.Pop() : NewBullet();
        bullet.Node.Active = true;
        bullets.Add(bullet);
        bullet.Initialize(distance, BulletFlySpeed, Muzzle, OnEnemyHit, OnBulletDone, BulletCheckDistance);
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Wash);
    }

    void OnBulletDone(WaterBulletController bullet)
    {
        if (!bullets.Remove(bullet)) return;
        bullet.Node.Active = false;
        bulletPool.Push(bullet);
    }

    /// <summary>A walker splashed: its road's points, a splash and a label where it stands.</summary>
    public void OnEnemyHit(WaterEnemyController walker)
    {
        currentScore += walker.AddScore;
        var at = walker.Node.Box.Offset + WalkerCentre;
        PlayEffObj(EffectKind.Splash, 1, at, "");
        PlayEffObj(EffectKind.Score, 1, at + new Vector2(0, 90), "+" + PriceTag.Format(walker.AddScore));
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Coin);
        RefreshUI();
    }

    void PlayEffObj(EffectKind kind, float time, Vector2 position, string text)
    {
        SplashWaterEff? effect = null;
        foreach (var pooled in effectPool)
            if (pooled.Kind == kind)
            {
                effect = pooled;
                break;
            }
        if (effect is null) effect = NewEffect(kind);
        else RemoveFromPool(effect);
        effect.Node.Active = true;
        effects.Add(effect);
        effect.SetTextInfo(text);
        effect.Initialize(position, OnEffectDone, time);
    }

    void RemoveFromPool(SplashWaterEff effect)
    {
        var kept = effectPool.ToArray();
        effectPool.Clear();
        for (int i = kept.Length - 1; i >= 0; i--)
            if (kept[i] != effect) effectPool.Push(kept[i]);
    }

    void OnEffectDone(SplashWaterEff effect)
    {
        if (!effects.Remove(effect)) return;
        effect.Node.Active = false;
        effectPool.Push(effect);
    }

    void RefreshUI()
    {
        int seconds = (int)MathF.Ceiling(currentTime);
        timeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        scoreText.Text = PriceTag.Format(currentScore);
    }

    /// <summary>Time is up: everything on the street goes, and the end window takes the coin and the score.</summary>
    public void EndGame()
    {
        if (!isGameActive) return;
        m_waterGun.ResetGun();
        if (GameWorld.Existing is { } world) world.IsInGame = false;
        var callbacks = m_GameEndAllEvent.ToArray();
        UIManager.Instance.Show<UIMiniGameEndPanel>(param: new MiniGameEnd([CurGameCoinItemID, currentScore], EndReason,
            () => UIManager.Instance.FindUI<WaterSplashingMainPanel>()?.RefreshUIElement()));
        isGameActive = false;
        isCharging = false;
        for (int i = walkers.Count - 1; i >= 0; i--) walkers[i].RecycleImidiatly();
        for (int i = bullets.Count - 1; i >= 0; i--) bullets[i].Recycleimmediatly();
        for (int i = effects.Count - 1; i >= 0; i--) effects[i].RecycleImmidiatly();
        m_GameEndAllEvent.Clear();
        foreach (var callback in callbacks) callback();
        Hide();
    }

    protected override void OnHide()
    {
        if (GameWorld.Existing is { } world) world.IsInGame = false;
        isGameActive = false;
        m_GameEndAllEvent.Clear();
        if (UIManager.Instance.FindUI<WaterSplashingMainPanel>() is null) UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();
        else SoundManager.Instance.PlayMusic(HomeMusic);
    }
}
