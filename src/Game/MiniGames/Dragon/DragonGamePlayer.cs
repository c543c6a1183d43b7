namespace LanternLane.MiniGames;

/// <summary>
/// The dragon: a total value shown as a formation of nodes, one node per unit of each base-3 digit, so that three nodes of one level
/// are always one node of the next. It eats any creature worth no more than itself and is eaten by any larger one.
/// </summary>
public sealed class DragonGamePlayer(DragonGameController game)
{
    public int defaultLevel = 1;

    /// <summary>The total value.</summary>
    public ulong level;

    /// <summary>The level of the leading (largest) node.</summary>
    public int leaderLevel;

    /// <summary>The highest leading level reached in this play, where a rebirth starts.</summary>
    public int recordMaxLevel;

    /// <summary>Node levels, largest first.</summary>
    public readonly List<int> levelList = [];

    /// <summary>Set by the first steering input; nothing moves before it.</summary>
    public bool isMove;

    public Vector2 playerDir = Vector2.UnitY;

    /// <summary>The formation, in the order of <see cref="levelList"/>.</summary>
    public readonly List<DragonPlayerNode> nodes = [];

    readonly Stack<DragonPlayerNode> nodePool = [];

    /// <summary>Contacts with creatures count.</summary>
    public bool IsPhysics = true;

    public Vector2 Position { get; set; }

    public DragonPlayerNode? leaderNode { get; private set; }

    /// <summary>Where the marker under the leading node stands, about the dragon.</summary>
    public Vector2 EffectPosition { get; private set; }

    /// <summary>Told of every creature eaten: the value before, the creature, the value after.</summary>
    public event Action<ulong, DragonEnemy, ulong>? Ate;

    public void Init()
    {
        leaderNode = null;
        IsPhysics = true;
        recordMaxLevel = defaultLevel;
        isMove = false;
        playerDir = Vector2.UnitY;
        SetLevel(DragonGameController.ConvertLevel(defaultLevel), defaultLevel);
    }

    /// <summary>Starts at a value and its leading level, and lays the formation out for it.</summary>
    internal void SetLevel(ulong value, int leader)
    {
        level = value;
        leaderLevel = leader;
        UpdateAppearance();
    }

    public void Move(float dt)
    {
        var speeds = game.Settings.Speeds;
        float speed = speeds[Math.Clamp(leaderLevel - 1, 0, speeds.Length - 1)];
        Position = game.mapArea.Clamp(Position + playerDir * speed * dt);
    }

    /// <summary>A contact with a creature: the smaller one is eaten.</summary>
    public void PK(DragonEnemy enemy)
    {
        if (level < enemy.RealLevel)
        {
            level = 0;
            return;
        }
        ulong before = level;
        level += enemy.RealLevel;
        game.enemyBuilder.Recycle(enemy, eaten: true);
        UpdateAppearance();
        game.OnEat(enemy);
        Ate?.Invoke(before, enemy, level);
        if (leaderLevel > recordMaxLevel)
        {
            recordMaxLevel = leaderLevel;
            game.OnLevelUp(leaderLevel);
        }
    }

    /// <summary>Writes the value in base 3 and gives every unit of every digit a node, the largest leading.</summary>
    public void UpdateAppearance()
    {
        levelList.Clear();
        int digits = 0;
        for (ulong rest = level; rest > 0; rest /= 3) digits++;
        // Most significant digit first: the digit at position i (of n) stands for level n - i.
        for (int i = 0; i < digits; i++)
        {
            ulong place = 1;
            for (int p = 0; p < digits - 1 - i; p++) place *= 3;
            int d = (int)(level / place % 3);
            for (int k = 0; k < d; k++) levelList.Add(digits - i);
        }
        foreach (var node in nodes) nodePool.Push(node);
        nodes.Clear();
        leaderNode = null;
        var positions = game.Settings.NodePositions;
        int m = positions.Length;
        for (int k = 0; k < levelList.Count; k++)
        {
            if (!game.enemyBuilder.TryGetEnemyTemplate(levelList[k], out var template)) continue;
            var node = nodePool.Count > 0 ? nodePool.Pop() : new DragonPlayerNode();
            node.UpdateAppearance(template);
            var size = template.BoundsSize;
            if (k == 0)
            {
                node.LocalPosition = Vector2.Zero;
                leaderLevel = levelList[0];
                leaderNode = node;
                EffectPosition = new(0, -size.Y / 2);
            }
            else
            {
                var point = positions[k % m];
                if (k >= m) point += new Vector2(k % 2 == 1 ? size.X / 2 : -size.X / 2, -size.Y / 2);
                node.LocalPosition = point;
            }
            nodes.Add(node);
        }
    }
}
