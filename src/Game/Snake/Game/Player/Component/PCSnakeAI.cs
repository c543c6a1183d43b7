/*
 * Chooses a target direction for one snake and feeds a smoothed turn toward it into that snake's
 * input. SnakePlayer.Create attaches the component and then loads its settings, and
 * SnakePlayer.EnterFrame runs it before moving, so a decision takes effect in the same step.
 * Cooldown lengths and search ranges are kept here, while the frame at which each action last
 * fired is kept on the snake.
 */
using Coiler.Game.Entity.Food;

namespace Coiler.Game.Player.Component;

/// <summary>
/// An AI snake's steering. Each step it tries its actions in the order its row gives (0 turn from the border, 1 wander, 2 flee a
/// snake, 3 go for food), each behind its own cooldown, runs the first that fires, and then eases its heading toward the target.
/// </summary>
public sealed class PCSnakeAI : PlayerComponent
{
    SnakePlayer? m_player;
    GameContext? m_context;
    public bool isdebug;
    Vector3 m_TargetDir;
    /// <summary>
    /// Used until SetAISnakeData replaces it. Wandering comes last because it needs nothing but its
    /// cooldown, and would otherwise win over the actions that have to find something.
    /// </summary>
    int[] excuteFIrstList = [0, 2, 3, 1];
    float m_turnSpeed = 30;
    float m_avoidObsTacleTime, m_avoidSnakeTime, m_eatFoodTime, m_RandomWalkTime;
    float m_checkBondDistance, m_checkOtherShakeDIstance, m_checkFoodDistance;
    float m_avoidObstacleProbability, m_avoidSnakeProbability;
    public float m_moveSpeed;

    public Vector3 TargetDir => m_TargetDir;
    public IReadOnlyList<int> ActionOrder => excuteFIrstList;

    public PCSnakeAI(SnakePlayer player) : base(player)
    {
        m_player = player;
        m_context = GameManager.Instance.Context;
        m_TargetDir = player.MoveDirection;
        RandomDirection();
    }

    public void SetAISnakeData(SnakePlayerConfig config)
    {
        m_turnSpeed = config.turnSpeed;
        m_avoidObsTacleTime = config.avoidObstacleTime;
        m_avoidSnakeTime = config.avoidSnakeTime;
        m_eatFoodTime = config.eatFoodTime;
        m_RandomWalkTime = config.walkTimeCD;
        m_avoidObstacleProbability = config.avoidObstacleProbability;
        m_avoidSnakeProbability = config.avoidSnakeProbability;
        m_checkOtherShakeDIstance = config.checkOtherShakeDIstance;
        m_checkFoodDistance = config.checkFoodDistance;
        m_checkBondDistance = config.checkBondDistance;
        excuteFIrstList = config.excuteActionProList;
        // Overrides the speed of 2 that Create gave the snake, so the settings must be loaded
        // after that reset.
        if (m_player is not null) m_player.n_MoveSpeed = config.moveSpeed;
    }

    public override void EnterFrame(int frameIndex)
    {
        if (m_player is null) return;
        // An action that is cooling down or finds nothing returns false and passes the turn on.
        // When none fires, the earlier target stays and the snake goes on turning toward it.
        for (var i = 0; i < excuteFIrstList.Length; i++)
            if (ExcuteSingleAction(excuteFIrstList[i], frameIndex)) break;
        SmoothTurn(m_TargetDir);
    }

    /// <summary>
    /// Dropping the snake turns EnterFrame and SmoothTurn into no-ops; the search and direction
    /// methods that read the head still need a snake.
    /// </summary>
    public override void Release() => m_player = null;

    /// <summary>
    /// The comparison is strict: if cooldown times FixedTimeFrame is 30 and the action last ran at
    /// frame 100, frame 130 is refused and frame 131 passes.
    /// </summary>
    static bool Ready(float cooldown, int frame, int last) => cooldown * SnakeLogicControl.FixedTimeFrame < frame - last;

    public bool ExcuteSingleAction(int Order, int frameIndex)
    {
        var p = m_player!;
        switch (Order)
        {
            case 0:
                if (!Ready(m_avoidObsTacleTime, frameIndex, p.m_lastActionFrameBound)) return false;
                // The new direction comes back through the callback; the return value only tells
                // whether the action fired.
                if (!SnakeLogicControl.FindBound(m_checkBondDistance, p.HeadPos, m_context!.mapSize, (x, y) => m_TargetDir = new(x, y, 0))) return false;
                p.m_lastActionFrameBound = frameIndex;
                return true;
            case 1:
                if (!Ready(m_RandomWalkTime, frameIndex, p.m_lastActionFrameWalk)) return false;
                p.m_lastActionFrameWalk = frameIndex;
                RandomDirection();
                return true;
            case 2:
                // The search runs only once the cooldown is over, and the frame is stamped only on
                // success, so a search that finds nothing is repeated in the next step.
                if (!Ready(m_avoidSnakeTime, frameIndex, p.m_lastActionFrameEnemies) || !FindEnemies()) return false;
                p.m_lastActionFrameEnemies = frameIndex;
                return true;
            case 3:
                if (!Ready(m_eatFoodTime, frameIndex, p.m_lastActionFrameFood) || !TryEatFood()) return false;
                p.m_lastActionFrameFood = frameIndex;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Walks the live snakes by index: the ranking may re-sort the same list.</summary>
    public bool FindEnemies()
    {
        // The cast drops the fraction, so a configured 7.9 searches within 7.
        var d = (int)m_checkOtherShakeDIstance;
        var list = GameManager.Instance.GetPlayerList();
        for (var i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (other == m_player || !m_player!.HitTest(other, d)) continue;
            // Any key node of the other snake can trigger the flight, but the direction is worked
            // out from its head. The first match in list order wins, not the nearest.
            EscapeDirection(other.HeadPos);
            return true;
        }
        return false;
    }

    public bool TryEatFood()
    {
        var d = (int)m_checkFoodDistance;
        var foods = GameManager.Instance.GetFoodList();
        var head = m_player!.HeadPos;
        for (var i = 0; i < foods.Count; i++)
        {
            // The exit is in the food list too; without this skip AI snakes would steer for it.
            if (foods[i] is NormalFood { IsExitPoint: true }) continue;
            // Takes the first food in list order that is within range, even if a later one is
            // closer.
            if (Vector3.Distance(foods[i].Position(), head) >= d) continue;
            MoveTo(foods[i].Position());
            return true;
        }
        return false;
    }

    public void RandomDirection() => m_TargetDir = SnakeLogicControl.GetRandomDirection();

    public void SetDirection(Vector3 direction) => m_TargetDir = direction;

    public void EscapeDirection(Vector3 enemyPosition) => m_TargetDir = SnakeLogicControl.GetSnakeEscapeDirection(enemyPosition, m_player!.HeadPos);

    public void MoveTo(Vector3 pos) => m_TargetDir = SnakeLogicControl.Toward(m_player!.HeadPos, pos);

    public void SmoothTurn(Vector3 targetDir) =>
        m_player?.SetInput(SnakeLogicControl.GetSnakeSmoothTurnDir(m_player.ForwardDirection, targetDir, m_turnSpeed));

    public void Log(string info)
    {
        if (isdebug) Console.WriteLine(info);
    }
}
