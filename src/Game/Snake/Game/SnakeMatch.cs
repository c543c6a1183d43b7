/*
 * Runs the arena's rules as a plain simulation: the caller sets the player's input through Steer
 * and SpeedUp, calls Step at a fixed rate and hears of changes through events. Step moves the
 * snakes, judges deaths and food in list order, lets MapStep add snakes and food, and checks the
 * clock last. One seeded generator serves all random choices, so the order of draws shapes the
 * result. The player's death does not stop the match; Revive puts a new body into it.
 */
using TKF;

namespace Coiler.Game;

/// <summary>Why a match stopped.</summary>
public enum SnakeMatchEnd { None, TimeUp, Exit, Left }

/// <summary>
/// One timed arena match, stepped 30 times a second: the player's snake and the AI snakes that join every eleventh step move, eat
/// and grow; the border or another snake's key node (closer than 30) kills; the exit food or the clock ends it. No colliders.
/// </summary>
public sealed class SnakeMatch
{
    readonly SnakeRules rules;
    /// <summary>
    /// Spawns left for each food id. DrawFood removes an id when its count reaches zero, while
    /// coinsOf keeps the price for Payout.
    /// </summary>
    readonly Dictionary<int, int> supply = [];
    readonly Dictionary<int, int> coinsOf = [];
    /// <summary>
    /// AI ids in joining order; npcIndex marks the next one and only advances, so a dead AI snake
    /// is not replaced.
    /// </summary>
    readonly List<int> roster = [];
    readonly List<uint> deaths = [];
    int lastFoodFrame, lastNpcFrame, npcIndex;
    bool exitPlaced;

    public TKFRandom Random { get; }
    public SnakeRules Rules => rules;
    public int Frame { get; private set; }
    public bool IsRunning { get; private set; } = true;
    public SnakeMatchEnd Ended { get; private set; }

    /// <summary>The live snakes in stepping order.</summary>
    public readonly List<SnakeBody> Snakes = [];

    public readonly List<SnakeFood> Foods = [];

    /// <summary>Reward foods the player has eaten this match, paid when it ends well.</summary>
    public readonly List<int> Collected = [];

    /// <summary>The player's score and length, kept across a death for a revival.</summary>
    public int PlayerScore { get; private set; }
    int playerLength;

    public SnakeBody? Player { get; private set; }
    public bool PlayerDead => Player is null && Ended == SnakeMatchEnd.None;

    public event Action<SnakeBody, SnakeFood>? Eaten;
    public event Action<SnakeFood>? FoodPlaced;
    public event Action<SnakeBody>? Joined;
    public event Action<SnakeBody>? Died;
    public event Action<SnakeMatchEnd>? Finished;

    /// <summary>
    /// Joined fires in here for the player's snake before anyone can subscribe, so a listener must
    /// read Player or Snakes itself once the match is built.
    /// </summary>
    public SnakeMatch(SnakeRules rules, int seed)
    {
        this.rules = rules;
        Random = new TKFRandom(seed);
        foreach (var (id, count, coins) in rules.Foods)
        {
            supply[id] = count;
            coinsOf[id] = coins;
        }
        var ids = new List<int>();
        foreach (var (id, _) in rules.AiSnakes) ids.Add(id);
        while (roster.Count < rules.AiSnakeCount && ids.Count > 0)
        {
            var i = Random.Range(0, ids.Count);
            roster.Add(ids[Math.Clamp(i, 0, ids.Count - 1)]);
            ids.RemoveAt(Math.Clamp(i, 0, ids.Count - 1));
        }
        playerLength = rules.BornLength;
        SpawnPlayer();
    }

    public int StepsLeft => Math.Max(0, rules.LimitedTime * SnakeRules.FixedTimeFrame - Frame);
    /// <summary>
    /// Rounds up: at 30 steps a second, 31 steps left give 60 / 30 = 2 and 30 give 59 / 30 = 1, so
    /// zero appears only when no step is left.
    /// </summary>
    public int SecondsLeft => (StepsLeft + SnakeRules.FixedTimeFrame - 1) / SnakeRules.FixedTimeFrame;
    public bool ExitOpen => exitPlaced;

    public void Steer(Vector2 input)
    {
        if (Player is { } p) p.Input = input;
    }

    /// <summary>
    /// A revived snake is a new body with MoveStep 1, so a boost held through the death has to be
    /// switched on again.
    /// </summary>
    public void SpeedUp(bool on)
    {
        if (Player is { } p) p.MoveStep = on ? rules.SpeedUpSteps : 1;
    }

    /// <summary>One fixed step. Nothing once the match has stopped, and the step ends as soon as it stops.</summary>
    public void Step()
    {
        if (!IsRunning) return;
        Frame++;
        deaths.Clear();
        for (var i = 0; i < Snakes.Count; i++)
        {
            if (Snakes[i].IsAi) SnakeBrain.Think(this, Snakes[i]);
            Snakes[i].Move();
        }
        // Judging waits until all have moved. A removed snake no longer blocks those after it, so
        // when two heads meet, the earlier in the list dies and the later may live. The index
        // stays put after a removal because the next snake slides into it.
        for (var i = 0; i < Snakes.Count;)
        {
            var snake = Snakes[i];
            if (snake.OffMap(rules.MapSize) || TouchesAnother(snake))
            {
                Snakes.RemoveAt(i);
                Kill(snake);
                continue;
            }
            for (var f = 0; f < Foods.Count;)
            {
                var food = Foods[f];
                if (Vector2.Distance(snake.Head, food.Position) >= SnakeRules.HitDistance)
                {
                    f++;
                    continue;
                }
                if (food.IsExit)
                {
                    if (snake.IsAi) { f++; continue; }
                    Finish(SnakeMatchEnd.Exit);
                    // The exit stops the match in the middle of its step: nothing of the step may run after it.
                    return;
                }
                Foods.RemoveAt(f);
                Eat(snake, food);
            }
            i++;
        }
        MapStep();
        // The clock comes last, so an exit reached on the final step still counts as Exit.
        if (IsRunning && StepsLeft == 0) Finish(SnakeMatchEnd.TimeUp);
    }

    bool TouchesAnother(SnakeBody snake)
    {
        for (var j = 0; j < Snakes.Count; j++)
            if (Snakes[j] != snake && snake.Touches(Snakes[j])) return true;
        return false;
    }

    /// <summary>
    /// Food 1 only lengthens the snake: it is not scored, held or paid.
    /// </summary>
    void Eat(SnakeBody snake, SnakeFood food)
    {
        if (food.FoodId != 1)
        {
            snake.HeldFood.Add(food.FoodId);
            snake.Score += food.Coins;
            if (!snake.IsAi)
            {
                Collected.Add(food.FoodId);
                PlayerScore = snake.Score;
            }
        }
        // The limit is tested before growing, so a snake at the limit still gets one full helping
        // and ends above it.
        if (snake.Length <= rules.LengthMax * SnakeRules.NodesPerLength) snake.AddNodes(rules.FoodAddNodeCount * SnakeRules.NodesPerLength);
        Eaten?.Invoke(snake, food);
    }

    /// <summary>
    /// The caller has already taken the snake out of Snakes. Died fires last, so a handler sees
    /// Player as null and can call Revive.
    /// </summary>
    void Kill(SnakeBody snake)
    {
        deaths.Add(snake.Id);
        if (snake.IsAi)
        {
            // What an AI snake ate spills along its body.
            var held = 0;
            var drop = snake.Head;
            // One food lands near each key node from the head back. With a key node every fifth,
            // 13 nodes have keys 0, 5, 10 and 12: of six foods, four land there and the last two
            // share the fourth's point.
            for (var i = 0; i < snake.Nodes.Count && held < snake.HeldFood.Count; i++)
            {
                if (!SnakeBody.IsKeyNode(i, snake.Nodes.Count)) continue;
                drop = snake.Nodes[i] + new Vector2(Random.Range(-8, 8), Random.Range(-8, 8));
                AddFood(snake.HeldFood[held++], drop);
            }
            while (held < snake.HeldFood.Count) AddFood(snake.HeldFood[held++], drop);
            snake.HeldFood.Clear();
        }
        else
        {
            playerLength = snake.Length;
            PlayerScore = snake.Score;
            Player = null;
        }
        Died?.Invoke(snake);
    }

    /// <summary>Brings the player back at the length and score it died with.</summary>
    public bool Revive()
    {
        if (!PlayerDead || !IsRunning) return false;
        SpawnPlayer();
        return true;
    }

    /// <summary>Leaves the match: taken from the death panel, the food is forfeit.</summary>
    public void Leave() => Finish(SnakeMatchEnd.Left);

    /// <summary>
    /// Only the first reason counts. Ended is set before the event, so a handler can already call
    /// Payout.
    /// </summary>
    void Finish(SnakeMatchEnd why)
    {
        if (!IsRunning) return;
        IsRunning = false;
        Ended = why;
        Finished?.Invoke(why);
    }

    /// <summary>Coins the match pays: the collected food on time-up or exit, nothing when left after dying.</summary>
    public int Payout()
    {
        if (Ended is not (SnakeMatchEnd.TimeUp or SnakeMatchEnd.Exit)) return 0;
        var total = 0;
        foreach (var id in Collected) total += coinsOf.GetValueOrDefault(id);
        return total;
    }

    /// <summary>
    /// The new body starts with no HeldFood, but Collected is untouched by a death, so earlier food
    /// is still paid.
    /// </summary>
    void SpawnPlayer()
    {
        var start = FreePoint(rules.EdgeDistance * 3);
        var snake = new SnakeBody(SnakeBody.PlayerId, start, playerLength, rules.MoveSpeed, 0) { Score = PlayerScore };
        Player = snake;
        Snakes.Add(snake);
        Joined?.Invoke(snake);
    }

    void MapStep()
    {
        if (npcIndex < roster.Count && Frame - lastNpcFrame > SnakeRules.NpcInterval)
        {
            lastNpcFrame = Frame;
            var id = roster[npcIndex];
            var speed = 2f;
            foreach (var (aiId, s) in rules.AiSnakes) if (aiId == id) speed = s;
            // IsAi goes by the id alone, so no roster id may equal PlayerId. Skin 0 is the
            // player's; AI skins count from 1 in joining order.
            var snake = new SnakeBody((uint)id, FreePoint(rules.EdgeDistance * 2), rules.BornLength, speed, npcIndex + 1);
            npcIndex++;
            Snakes.Add(snake);
            Joined?.Invoke(snake);
        }
        if (!exitPlaced)
        {
            exitPlaced = true;
            AddFood(0, ExitPoint());
        }
        // The comparison is strict: a FoodPeriod of 2 at 30 steps a second brings food on step 61,
        // then on 122.
        if (rules.FoodPeriod * SnakeRules.FixedTimeFrame < Frame - lastFoodFrame)
        {
            lastFoodFrame = Frame;
            // Foods includes the exit and spilled food, and is held against the full starting
            // supply, not what is left of it.
            if (Foods.Count < TotalSupply())
                for (var i = 0; i < rules.FoodPerPeriod; i++)
                    if (DrawFood() is var id and >= 0) AddFood(id, FreePoint(rules.EdgeDistance));
        }
    }

    int TotalSupply()
    {
        var total = 0;
        foreach (var (_, count, _) in rules.Foods) total += count;
        return total;
    }

    /// <summary>
    /// Picks evenly among the ids with spawns left, whatever their counts, and uses up one spawn;
    /// -1 tells the caller to place nothing.
    /// </summary>
    int DrawFood()
    {
        var ids = new List<int>();
        foreach (var (id, count) in supply) if (count >= 1) ids.Add(id);
        if (ids.Count == 0) return -1;
        var pick = ids[Math.Clamp(Random.Range(0, ids.Count), 0, ids.Count - 1)];
        if (--supply[pick] == 0) supply.Remove(pick);
        return pick;
    }

    void AddFood(int id, Vector2 at)
    {
        var food = new SnakeFood(id, at, id == 0 ? 0 : coinsOf.GetValueOrDefault(id)) { Born = Frame };
        Foods.Add(food);
        FoodPlaced?.Invoke(food);
    }

    /// <summary>
    /// Tries up to 20 points for one more than 200 from every live head and otherwise keeps the
    /// last. Only heads are checked, so a point may lie on a body.
    /// </summary>
    Vector2 FreePoint(int margin)
    {
        var size = rules.MapSize;
        var best = size / 2;
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var p = new Vector2(Random.Range(margin, size.X - margin), Random.Range(margin, size.Y - margin));
            best = p;
            var clear = true;
            for (var i = 0; i < Snakes.Count && clear; i++) clear = Vector2.Distance(Snakes[i].Head, p) > 200;
            if (clear) break;
        }
        return best;
    }

    /// <summary>
    /// Keeps the exit at least ExitMinDistance from the player's head, or from the map's middle
    /// when there is no player; after 30 failed tries the last point stands.
    /// </summary>
    Vector2 ExitPoint()
    {
        var start = Player?.Head ?? rules.MapSize / 2;
        var p = start;
        for (var attempt = 0; attempt < 30; attempt++)
        {
            p = new Vector2(Random.Range(rules.EdgeDistance, rules.MapSize.X - rules.EdgeDistance), Random.Range(rules.EdgeDistance, rules.MapSize.Y - rules.EdgeDistance));
            if (Vector2.Distance(p, start) >= rules.ExitMinDistance) break;
        }
        return p;
    }
}
