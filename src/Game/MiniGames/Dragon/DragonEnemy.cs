namespace LanternLane.MiniGames;

/// <summary>A creature on the map. It hunts a dragon that leads at a lower level and creatures of lower level, else roams.</summary>
public sealed class DragonEnemy(DragonCreature template)
{
    public DragonCreature Template => template;
    public int level => template.Level;
    public int score => template.Score;
    public ulong RealLevel => template.RealLevel;

    public Vector2 Position { get; set; }

    /// <summary>The way it faces and moves, a unit vector.</summary>
    public Vector2 Up { get; set; } = Vector2.UnitY;

    public bool Active { get; internal set; }

    /// <summary>The smaller creature being hunted.</summary>
    public DragonEnemy? target;

    public float moveT;

    /// <summary>Seconds since it came, for its pop-in.</summary>
    public float Age { get; private set; }

    public void Init()
    {
        target = null;
        moveT = 0;
        Age = 0;
        Up = Vector2.UnitY;
    }

    public void OnUpdate(float dt, DragonGameController game)
    {
        Age += dt;
        if (moveT > 0) moveT -= dt;
        var player = game.player;
        float range = template.SearchingRange;
        if (player.leaderLevel < level && Vector2.Distance(player.Position, Position) <= range)
        {
            TurnTo(player.Position);
            target = null;
        }
        else if (target is null)
        {
            target = game.enemyBuilder.FirstLowerWithin(this, range);
        }
        else if (target.Active && Vector2.Distance(target.Position, Position) <= range)
        {
            TurnTo(target.Position);
        }
        else
        {
            target = null;
        }
        Position += Up * template.Speed * dt;
        var map = game.mapArea;
        bool atEdge = Position.X <= map.X || Position.X >= map.Right || Position.Y <= map.Y || Position.Y >= map.Top;
        if ((moveT <= 0 && target is null) || atEdge)
        {
            Up = Up.Rotated(game.Random.Next(0, 360));
            Position = map.Clamp(Position);
            moveT = template.MoveInterval;
        }
    }

    void TurnTo(Vector2 point)
    {
        var way = point - Position;
        if (way.LengthSquared() > 1e-8f) Up = Vector2.Normalize(way);
    }
}
