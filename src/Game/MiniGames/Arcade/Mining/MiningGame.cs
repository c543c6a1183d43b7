namespace LanternLane.MiniGames;

/// <summary>The rules of the mining game, in the grid's own units with y up and the hook's pivot at the origin: a hook swings over a
/// grid of buried things, a tap sends the rope out, and whatever it touches is reeled up at its own speed and paid at once.</summary>
public sealed class MiningGame
{
    public enum State { None, Ani, Elongate, Drag }

    /// <summary>Something buried in the grid.</summary>
    public sealed class Item(int id, GridsItemConfig config, Vector2 position, float turn)
    {
        public int Id { get; } = id;
        public GridsItemConfig Config { get; } = config;
        public Vector2 Position { get; set; } = position;
        public float Turn { get; } = turn;
        public int Award => Config.integral;
        public float Speed => Config.speed;
        public bool IsInvalid => Config.integral < 1;
        public float Radius => RadiusOf(Config.showType);
    }

    public int m_row = 5, m_col = 6;
    public Vector2 m_aniAngleRange = new(-50, 50);
    public Vector2 m_intValue = new(50, 100);
    public Vector2 m_speed = new(50, 100);
    public float m_gameTime = 120;

    /// <summary>The grid, below the pivot: x, y of its lower left corner, then its width and height.</summary>
    public readonly Rect m_rect = new(-150, -410, 300, 270);

    readonly List<Item> m_items = [];

    public Vector2 m_size => new(m_rect.Width / m_col, m_rect.Height / m_row);
    public State m_state { get; private set; }
    public float m_curAngle { get; private set; }
    public float m_lastAngle { get; private set; }
    public float m_curLength { get; private set; }
    public float m_curTime { get; private set; }
    public float m_dragSpeed { get; private set; }
    public Item? m_curItem { get; private set; }
    public IReadOnlyList<Item> Items => m_items;
    public float remainTime => m_gameTime - m_curTime;

    /// <summary>Where the tip of the hook is now.</summary>
    public Vector2 Tip => TipAt(m_curAngle, m_curLength);

    /// <summary>Points of an item brought up; the game has paid them already.</summary>
    public event Action<Item>? Caught;

    /// <summary>The game ended by itself: the time ran out or nothing worth points is left.</summary>
    public event Action? Over;

    public static float RadiusOf(int showType) => showType switch { 1 => 20, 2 => 14, 3 => 24, 4 => 16, _ => 22 };

    public static Vector2 TipAt(float angle, float length)
    {
        float radians = float.DegreesToRadians(angle);
        return new(MathF.Sin(radians) * length, -MathF.Cos(radians) * length);
    }

    public Vector2 GetGridPos(int x, int y) =>
        new(m_size.X * x + m_size.X / 2 + m_rect.X, m_size.Y * y + m_size.Y / 2 + m_rect.Y);

    /// <summary>Fills the grid row by row, from the bottom, with the table's row for each.</summary>
    public void Create()
    {
        Clear();
        var free = new List<int>(m_col);
        for (int y = 0; y < m_row; y++)
        {
            var row = GameDataHelp.Instance.GetMiningGameConfig(y + 1)!;
            int n = Rng.Range(row.numRange[0], row.numRange[1]);
            free.Clear();
            for (int x = 0; x < m_col; x++) free.Add(x);
            for (int i = 0; i < n; i++)
            {
                if (free.Count == 0)
                {
                    Log.Error("检测配置");
                    break;
                }
                int pick = Rng.Range(0, free.Count), column = free[pick];
                free.RemoveAt(pick);
                int id = Choose(row.gridsItemRange);
                m_items.Add(new Item(id, GameDataHelp.Instance.GetGridsItemConfig(id)!, GetGridPos(column, y), Rng.Range(0f, 360f)));
            }
        }
    }

    static int Choose(int[] ids)
    {
        int sum = 0;
        foreach (int id in ids) sum += GameDataHelp.Instance.GetGridsItemConfig(id)!.probability;
        int r = Rng.Range(0, sum), running = 0;
        foreach (int id in ids)
        {
            running += GameDataHelp.Instance.GetGridsItemConfig(id)!.probability;
            if (running > r) return id;
        }
        return ids[^1];
    }

    public void Clear()
    {
        m_items.Clear();
        m_curItem = null;
    }

    public void Begin()
    {
        m_curAngle = m_lastAngle = AngleAt(m_intValue.X);
        m_curLength = m_intValue.Y;
        m_curTime = 0;
        m_state = State.Ani;
    }

    /// <summary>The swing angle for an unfolded phase: back and forth between the two limits.</summary>
    public float AngleAt(float phase)
    {
        float lo = m_aniAngleRange.X, length = m_aniAngleRange.Y - lo, t = phase - lo;
        float r = Math.Clamp(t - 2 * length * MathF.Floor(t / (2 * length)), 0, 2 * length);
        return lo + (length - MathF.Abs(r - length));
    }

    /// <summary>The player's tap.</summary>
    public void OnCapture()
    {
        if (m_state == State.Ani) m_state = State.Elongate;
    }

    /// <summary>Ends the game without telling <see cref="Over"/>: the player chose to leave.</summary>
    public void Stop() => m_state = State.None;

    public void Update(float delta)
    {
        if (m_state == State.None) return;
        m_curTime += delta;
        if (m_curTime > m_gameTime)
        {
            End();
            return;
        }
        switch (m_state)
        {
            case State.Drag:
                m_curLength -= m_dragSpeed * delta;
                m_curItem?.Position = Tip;
                if (m_curLength <= m_intValue.Y)
                {
                    m_curLength = m_intValue.Y;
                    m_state = State.Ani;
                    OnFinish();
                }
                break;
            case State.Elongate:
                m_curLength += m_speed.Y * delta;
                Reach();
                break;
            case State.Ani:
                m_lastAngle += m_speed.X * delta;
                m_curAngle = AngleAt(m_lastAngle);
                break;
        }
    }

    /// <summary>The rope going out touches the first thing under its tip, or misses once it leaves the grid.</summary>
    void Reach()
    {
        var tip = Tip;
        foreach (var item in m_items)
            if (Vector2.DistanceSquared(item.Position, tip) <= item.Radius * item.Radius)
            {
                OnDrag(item);
                return;
            }
        bool belowTop = tip.Y < m_rect.Y + m_rect.Height;
        if (belowTop && (tip.X < m_rect.X || tip.Y < m_rect.Y || tip.X >= m_rect.X + m_rect.Width)) OnDrag(null);
    }

    public void OnDrag(Item? item)
    {
        if (m_state != State.Elongate) return;
        m_state = State.Drag;
        m_curItem = item;
        m_dragSpeed = item?.Speed ?? m_speed.Y;
    }

    void OnFinish()
    {
        var item = m_curItem;
        m_curItem = null;
        if (item is null || !m_items.Remove(item)) return;
        if (item.Award != 0)
        {
            GameData.Instance.AddArcadeIntegral(item.Award);
            Caught?.Invoke(item);
        }
        foreach (var left in m_items)
            if (left.Award > 0) return;
        End();
    }

    void End()
    {
        m_state = State.None;
        Over?.Invoke();
    }
}
