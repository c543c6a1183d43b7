/*
 * Keeps one snake as a linked chain from head to tail and carries it from creation to release.
 * Create must come first: it links the chain under its own container, grows it to the starting
 * length and gives an AI snake its steering if a config row exists. In each step EnterFrame lets
 * the components write the input direction and then moves the head along it. The border, enemy and
 * food checks are separate calls, all measured from the head, and the first two end in Blast,
 * which does not release the chain.
 */
using Coiler.Game.Data;
using Coiler.Game.Entity.Factory;
using Coiler.Game.Entity.Food;
using Coiler.Game.Entity.Snake;
using Coiler.Game.Player.Component;

namespace Coiler.Game.Player;

/// <summary>
/// One snake: its chain of nodes led by the head, its heading and speed, growth, eating, collisions and death. A snake that has never
/// been steered stands still; a released stick keeps the heading.
/// </summary>
public sealed class SnakePlayer : IComparable<SnakePlayer>
{
    string LOG_TAG = "SnakePlayer";

    PlayerData m_data = new();
    GameContext? m_context;
    SnakeHead? m_head;
    SnakeTail? m_tail;
    /// <summary>
    /// The first body node ever added. The forward direction is the head's position minus this
    /// node's, so it is zero while there is no neck.
    /// </summary>
    SnakeNode? m_neck;
    Node? m_container;

    /// <summary>
    /// Frame numbers stamped and read by PCSnakeAI for its cooldowns, one for each kind of action.
    /// </summary>
    public int m_lastActionFrameBound, m_lastActionFrameEnemies, m_lastActionFrameFood, m_lastActionFrameWalk;
    /// <summary>
    /// One food id for each item gained through GetFoodReward, repeats included; Blast spills them
    /// in this order.
    /// </summary>
    public readonly List<int> m_HoldFoodDIc = [];
    readonly List<PlayerComponent> m_listCompoent = [];

    Vector3 m_MoveDirection;
    /// <summary>
    /// What the stick or the AI asks for. It is copied to m_MoveDirection only when it is not zero,
    /// which is how a released stick keeps the heading.
    /// </summary>
    Vector3 m_InputMoveDirection;
    float m_MoveStep = 1;
    public float n_MoveSpeed = 2;

    public uint Id => m_data.id;
    public PlayerData Data => m_data;
    public SnakeData SnakeData => m_data.snakeData;
    public SnakeHead? Head => m_head;
    public SnakeNode? Neck => m_neck;
    public SnakeTail? Tail => m_tail;
    public Node? Container => m_container;
    public Vector3 HeadPos => m_head?.Position() ?? Vector3.Zero;
    public Vector3 NeckPos => m_neck?.Position() ?? HeadPos;
    public int TeamId => m_data.teamId;
    public float HitDistance => SnakeLogicControl.SnakeLogicHitDistance;
    public Vector3 MoveDirection => m_MoveDirection;
    public Vector3 ForwardDirection => HeadPos - NeckPos;
    public float MoveStep => m_MoveStep;
    public bool IsAi => m_data.ai >= 1;
    public IReadOnlyList<PlayerComponent> Components => m_listCompoent;

    /// <summary>
    /// Reversed on purpose of order: the other score is compared with this one, so a snake with 30
    /// sorts before one with 10 and the leader gets index 0.
    /// </summary>
    public int CompareTo(SnakePlayer? other) => other is null ? 1 : other.m_data.score.CompareTo(m_data.score);

    public void Create(PlayerData data, Vector3 pos)
    {
        LOG_TAG = "SnakePlayer[" + data.id + "]";
        m_data = data;
        m_context = GameManager.Instance.Context;
        m_lastActionFrameBound = m_lastActionFrameEnemies = m_lastActionFrameFood = m_lastActionFrameWalk = 0;
        m_MoveDirection = m_InputMoveDirection = Vector3.Zero;
        m_MoveStep = 1;
        n_MoveSpeed = 2;
        m_neck = null;
        var root = SnakeYearGameController.Instance.m_SceneRoot;
        m_container = new Node("SnakePlayer" + data.id);
        m_container.SetParent(root);
        m_head = EntityFactory.InstanceEntity<SnakeHead>();
        m_tail = EntityFactory.InstanceEntity<SnakeTail>();
        m_head.Create(0, data, m_container);
        m_tail.Create(0, data, m_container);
        // Head and tail are joined first because AddNodes inserts before the tail and needs the
        // tail to have a predecessor.
        m_head.SetNext(m_tail);
        m_tail.SetPrev(m_head);
        m_head.MoveTo(pos);
        var n = data.snakeData.length;
        // AddNodes counts up from the stored length, so it is zeroed first; otherwise a starting
        // length of 20 would be recorded as 40.
        data.snakeData.length = 0;
        AddNodes(n);
        if (!IsAi) data.snakeData.name = LocalizationManager.GetString(SnakeTexts.PlayerName);
        else if (ConfigMgr.Instance.GetConfig<SnakePlayerConfig>((int)data.id) is { } row)
        {
            var ai = new PCSnakeAI(this);
            m_listCompoent.Add(ai);
            ai.SetAISnakeData(row);
        }
    }

    public void Release()
    {
        for (var i = 0; i < m_listCompoent.Count; i++) m_listCompoent[i].Release();
        m_listCompoent.Clear();
        for (SnakeNode? node = m_head; node is not null;)
        {
            // The next link is read before the node is released, so the walk does not depend on
            // what release does to the node.
            var next = node.Next;
            EntityFactory.ReleaseEntity(node);
            node = next;
        }
        m_head = null;
        m_tail = null;
        m_neck = null;
        m_container?.Destroy();
        m_container = null;
        m_context = null;
    }

    public void EnterFrame(int frameIndex)
    {
        // Components go first so that the direction they set is used by this step's move.
        for (var i = 0; i < m_listCompoent.Count; i++) m_listCompoent[i].EnterFrame(frameIndex);
        HandleMove();
    }

    public void InputVKey(int vkey, float arg) => DoVKey_Move(vkey, arg);

    public bool DoVKey_Move(int vkey, float arg)
    {
        switch (vkey)
        {
            case GameVKey.SpeedUp: m_MoveStep = arg; return true;
            case GameVKey.MoveY: m_InputMoveDirection.Y = arg; return true;
            case GameVKey.MoveX: m_InputMoveDirection.X = arg; return true;
            default: return false;
        }
    }

    /// <summary>The AI's steering: its smoothed heading becomes the input.</summary>
    public void SetInput(Vector2 direction) => m_InputMoveDirection = new(direction.X, direction.Y, 0);

    public void AddNodes(int cnt)
    {
        for (var i = 0; i < cnt && m_tail is not null; i++)
        {
            // Raised before the node is made, so body nodes are numbered from 1, after the head's
            // 0.
            m_data.snakeData.length++;
            var node = EntityFactory.InstanceEntity<SnakeNode>();
            node.Create(m_data.snakeData.length, m_data, m_container!);
            // Each new node goes between the last body node and the tail, or right behind the head
            // when there is no body yet.
            var last = m_tail.Prev!;
            last.SetNext(node);
            node.SetNext(m_tail);
            m_tail.SetPrev(node);
            if (i == 0 && m_neck is null) m_neck = node;
        }
        // The scale follows the length only between 250 and 350 nodes: 300 gives 0.6, anything
        // shorter than 250 stays at 0.5 and anything longer than 350 at 0.7.
        m_data.snakeData.viewScale = Math.Clamp(m_data.snakeData.length / 500f, 0.5f, 0.7f);
    }

    public void MoveTo(Vector3 pos) => m_head?.MoveTo(pos);

    public void SetBodyVisible(bool visible) => m_data.snakeData.bodyVisible = visible;

    void HandleMove()
    {
        if (m_MoveStep <= 0) return;
        // The step value is a count of moves, and a fraction rounds up: 1 gives one move, 2.5
        // gives three.
        for (var moved = 0; moved < m_MoveStep; moved++)
        {
            if (m_InputMoveDirection != Vector3.Zero) m_MoveDirection = m_InputMoveDirection;
            // A zero vector cannot be normalized, so a snake that was never steered must be
            // skipped here.
            if (m_MoveDirection == Vector3.Zero) continue;
            // Normalizing makes the distance depend on n_MoveSpeed alone, not on how far the stick
            // is pushed.
            MoveTo(HeadPos + Vector3.Normalize(m_MoveDirection) * n_MoveSpeed);
        }
    }

    public bool TryHitBound(GameContext context)
    {
        var p = HeadPos;
        // The low edges belong to the map and the high ones do not: X of 0 is inside, X equal to
        // mapSize.X is a hit.
        if (p.X >= 0 && p.X < context.mapSize.X && p.Y >= 0 && p.Y < context.mapSize.Y) return false;
        Blast();
        return true;
    }

    public bool TryHitEnemies(List<SnakePlayer> listPlayers)
    {
        for (var i = 0; i < listPlayers.Count; i++)
        {
            var other = listPlayers[i];
            if (other == this || !HitTest(other, other.HitDistance)) continue;
            // This snake is the one that dies, so the kill sound plays when the body it ran into
            // is the player's.
            if (other.Id == SnakeLogicControl.FocusPlayerId) SnakeYearGameController.Instance.PlayOnShot(SnakeLogicControl.m_PlayerKill);
            Blast();
            return true;
        }
        return false;
    }

    public bool TryEatFood(EntityObject entity)
    {
        // The cast throws for any entity that is not a NormalFood.
        var food = (NormalFood)entity;
        if (!HitTest(entity, HitDistance)) return false;
        if (food.IsExitPoint)
        {
            if (!IsAi) ExitMapVictory();
            // The exit is reported as not eaten, whoever touches it; only a snake that is not AI
            // ends the match by it.
            return false;
        }
        // Food 1 only makes the snake grow: it is neither held for spilling nor scored.
        if (food.foodID != 1) GetFoodReward(food.foodID);
        var common = SnakeLogicControl.Common;
        // The limit is checked before growing, so the length can pass it by one portion: with a
        // limit of 100 nodes and a portion of 10, a snake at 100 still grows to 110 and then
        // stops.
        if (m_data.snakeData.length <= common.snakeLengthMax * SnakeLogicControl.SnakeNode2LengthTimes)
            AddNodes(common.foodAddNodeCount * SnakeLogicControl.SnakeNode2LengthTimes);
        return true;
    }

    public bool HitTest(EntityObject entity, float testDistance) => Vector3.Distance(HeadPos, entity.Position()) < testDistance;

    /// <summary>Whether any key node of the other snake lies closer than the distance to this head.</summary>
    public bool HitTest(SnakePlayer player, float testDistance)
    {
        var head = HeadPos;
        for (SnakeNode? node = player.m_head; node is not null; node = node.Next)
            if (node.IsKeyNode() && Vector3.Distance(head, node.Position()) < testDistance) return true;
        return false;
    }

    public void GetFoodReward(int foodID)
    {
        m_HoldFoodDIc.Add(foodID);
        // Food without a config row counts as 0, yet its id is still held.
        var count = ConfigMgr.Instance.GetConfig<SnakeFoodConfig>(foodID)?.itemCount ?? 0;
        if (!IsAi)
        {
            SnakeYearGameController.Instance.m_CurPlayerItemDic.Add(foodID);
            Msg.OnUpdatePlayerCoin.Send((count, HeadPos));
        }
        m_data.score += count;
    }

    public void ExitMapVictory() => Msg.Send(MsgType.OnSnakeGameEnd);

    /// <summary>What an AI snake ate spills along its body, a food at each key node, the rest at the last.</summary>
    public void Blast()
    {
        var held = 0;
        // Starts at the head so that leftover food has a place even if no key node is met.
        var drop = HeadPos;
        for (SnakeNode? node = m_head; node is not null; node = node.Next)
        {
            if (node.IsKeyNode())
            {
                drop = GetRandomPosition(node.Position(), 8);
                // The index carries on into the loop after the walk: with five foods and three key
                // nodes, three drop along the body and the other two at the third spot.
                if (held < m_HoldFoodDIc.Count) SplashFood(drop, m_HoldFoodDIc[held++]);
            }
            node.Blast();
        }
        while (held < m_HoldFoodDIc.Count) SplashFood(drop, m_HoldFoodDIc[held++]);
        m_head?.Blast();
        m_tail?.Blast();
        if (IsAi) m_HoldFoodDIc.Clear();
    }

    public void SplashFood(Vector3 pos, int foodID)
    {
        // The player's own snake drops nothing; Blast still walks its list, and the test here
        // discards each item.
        if (Id != SnakeLogicControl.FocusPlayerId) GameManager.Instance.AddFood(pos, m_data.teamId, foodID);
    }

    public Vector3 GetRandomPosition(Vector3 center, int r)
    {
        // Release clears the snake's own context, so the manager's current one stands in.
        var random = (m_context ?? GameManager.Instance.Context)!.random;
        var x = random.Range(-r, r);
        var y = random.Range(-r, r);
        return center + new Vector3(x, y, 0);
    }

    public int GetRewardItemNum() => m_data.score;

    public override string ToString() => LOG_TAG;
}
