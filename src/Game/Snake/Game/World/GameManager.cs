/*
 * Owns a match from start to release, and is the hub that input and the map script go through.
 * CreateGame builds the context and the map, but the match counts as running only once the map's
 * load callback has set the size and the factories. EnterFrame then works on two lists, live
 * snakes and food, which the map script fills through CreatePlayer, AddFoodRandom and
 * AddMapExitPointFood. RegPlayerData must come before CreatePlayer for the same id. Eating or a
 * message handler can end the match in mid-step, so the running flag is read again after such
 * calls.
 */
using Coiler.Game.Data;
using Coiler.Game.Entity.Factory;
using Coiler.Game.Entity.Food;
using Coiler.Game.Map;
using Coiler.Game.Player;
using TKF;
using TKF.Module.Framework;

namespace Coiler.Game;

/// <summary>Called with the id of each snake that died in a step.</summary>
public delegate void PlayerDieEvent(uint playerId);

/// <summary>
/// The arena's world: one match at a time, its map, its snakes and its food, advanced one fixed step at a time. The snakes move, then
/// each in turn dies on the border or another snake (and is released at once) or eats what lies under its head; then the map places
/// AI snakes, the exit and food.
/// </summary>
public sealed class GameManager : ServiceModule<GameManager>
{
    const string LOG_TAG = "GameManager";

    bool isRunning;
    GameContext? m_context;
    GameMap? m_map;
    readonly List<EntityObject> m_listFood = [];
    readonly List<SnakePlayer> m_listPlayer = [];
    /// <summary>
    /// Registrations by id. Neither a death nor ReleaseGame removes one, so a snake can be created
    /// again from its id; the count is also the upper bound of the colour draw in AddFoodRandom.
    /// </summary>
    readonly Dictionary<uint, PlayerData> m_mapPlayerData = [];
    readonly List<uint> m_deaths = [];
    /// <summary>
    /// Scratch positions shared by CreatePlayer and AddFoodRandom; both clear and refill it before
    /// use, so its contents mean nothing between calls.
    /// </summary>
    readonly List<Vector3> m_points = [];
    public PlayerDieEvent? onPlayerDie;

    public GameManager()
    {
        // A fresh world owns fresh factories, whatever an earlier one left.
        ViewFactory.Release();
        EntityFactory.Release();
    }

    public bool IsRunning => isRunning;

    public bool IsSnakeGameRunning
    {
        get => isRunning;
        set
        {
            isRunning = value;
            if (GameWorld.Existing is { } world) world.IsInGame = value;
        }
    }

    public GameContext? Context => m_context;
    public GameMode GameMode => m_context?.param.mode ?? GameMode.TimelimitPVE;
    public GameMap? Map => m_map;

    public void Init() { }

    public void CreateGame(GameParam param)
    {
        // Only a running match blocks a new one. A match that is still loading is replaced, and
        // its late callback is turned away below.
        if (isRunning)
        {
            Debuger.LogError(LOG_TAG, "Create() Game Is Runing Already!");
            return;
        }
        Debuger.Log(LOG_TAG, "Create() param:{0}", param);
        // Must be set before Load, because the map script reads this context in InitCurMap, which
        // runs inside the load callback.
        m_context = new GameContext { param = param, currentFrameIndex = 0 };
        m_context.random.Seed = SnakeLogicControl.GetGameManagerRandomSeed();
        var context = m_context;
        m_map = new GameMap();
        var map = m_map;
        map.Load(param.mapData, () =>
        {
            // The load may finish after ReleaseGame has nulled m_map or another CreateGame has
            // replaced it; comparing with the captured pair drops such a stale result.
            if (m_map != map || m_context != context) return;
            context.mapSize = map.Size;
            EntityFactory.Init();
            // Views sit beside the map, not under it: the map drawing is scaled up, and under it every food would be drawn half as
            // far again from the middle as it is eaten.
            ViewFactory.Init(map.View!.Parent ?? map.View);
            GameCamera.Create();
            // Raised after the size and factories are set, so EnterFrame does nothing while
            // loading, and before the message, so its handlers find a running match.
            IsSnakeGameRunning = true;
            Msg.Send(MsgType.GameInitFinish);
        });
    }

    public void ReleaseGame()
    {
        if (!isRunning)
        {
            // A match still loading its map is dropped with it.
            m_map?.Unload();
            m_map = null;
            return;
        }
        // Lowered first, so that an EnterFrame further up the call stack sees the end at its next
        // check and stops walking the lists cleared below.
        IsSnakeGameRunning = false;
        for (var i = 0; i < m_listPlayer.Count; i++) m_listPlayer[i].Release();
        m_listPlayer.Clear();
        m_listFood.Clear();
        ViewFactory.Release();
        EntityFactory.Release();
        m_map?.Unload();
        m_map = null;
        onPlayerDie = null;
    }

    public void EnterFrame(int frameIndex)
    {
        if (!isRunning || m_context is null) return;
        // A negative index counts on by one: -1 after step 41 gives 42. Zero or more is taken as
        // given.
        m_context.currentFrameIndex = frameIndex < 0 ? m_context.currentFrameIndex + 1 : frameIndex;
        EntityFactory.ClearReleasedObjects();
        for (var i = 0; i < m_listPlayer.Count; i++) m_listPlayer[i].EnterFrame(frameIndex);
        // The exit ends the match in the middle of this pass: leave as soon as it is no longer running.
        if (!isRunning) return;
        m_deaths.Clear();
        // The index moves on only when the snake survives, since a removal slides the next one
        // into its slot. Snakes are judged in list order against those still listed: if A at 0
        // dies on B at 1, B is then tested without A.
        for (var i = 0; i < m_listPlayer.Count;)
        {
            var player = m_listPlayer[i];
            if (player.TryHitBound(m_context) || player.TryHitEnemies(m_listPlayer))
            {
                m_deaths.Add(player.Id);
                m_listPlayer.RemoveAt(i);
                player.Release();
                continue;
            }
            for (var f = 0; f < m_listFood.Count;)
            {
                if (!player.TryEatFood(m_listFood[f]))
                {
                    // A result of false can also mean that the match has just ended and the lists
                    // are empty, so the flag is read before going on.
                    if (!isRunning) return;
                    f++;
                    continue;
                }
                RemoveFoodAt(f);
                Msg.Send(MsgType.OnUpdatePlayerRank);
                if (!isRunning) return;
            }
            i++;
        }
        // Spawning follows both passes, so a snake added here first moves and is tested in the
        // next step.
        m_map?.EnterFrame(frameIndex);
        if (!isRunning) return;
        if (onPlayerDie is null) return;
        // Deaths are reported last, when no list is being walked, so a handler may create or
        // release snakes. If it releases the match, the delegate becomes null and the remaining
        // ids are skipped.
        for (var i = 0; i < m_deaths.Count; i++) onPlayerDie?.Invoke(m_deaths[i]);
    }

    public void InputVKey(int vkey, float arg, uint playerId)
    {
        // Id 0 is never looked up. An id without a live snake falls through to the general keys,
        // which is how CreatePlayer reaches a registered player who is not on the map.
        if (playerId != 0 && GetPlayer(playerId) is { } player)
        {
            player.InputVKey(vkey, arg);
            return;
        }
        HandleOtherVKey(vkey, arg, playerId);
    }

    public void HandleOtherVKey(int vkey, float arg, uint playerId)
    {
        if (!DoVKey_CreatePlayer(vkey, arg, playerId)) DoVKey_ReleasePlayer(vkey, arg, playerId);
    }

    public bool DoVKey_CreatePlayer(int vkey, float arg, uint playerId)
    {
        if (vkey != GameVKey.CreatePlayer) return false;
        CreatePlayer(playerId);
        return true;
    }

    public bool DoVKey_ReleasePlayer(int vkey, float arg, uint playerId) => false;

    public void RegPlayerData(PlayerData data) => m_mapPlayerData[data.id] = data;

    public PlayerData? GetPlayerData(uint id) => m_mapPlayerData.GetValueOrDefault(id);

    public void CreatePlayer(uint playerId)
    {
        // Without a context or a registration for the id, nothing is created and no error is
        // raised.
        if (m_context is null || !m_mapPlayerData.TryGetValue(playerId, out var data)) return;
        m_points.Clear();
        for (var i = 0; i < m_listPlayer.Count; i++) m_points.Add(m_listPlayer[i].HeadPos);
        var point = SnakeLogicControl.FindValidPlayerPosition(m_points, m_context.mapSize);
        var player = new SnakePlayer();
        player.Create(data, point);
        m_listPlayer.Add(player);
    }

    /// <summary>
    /// An unknown id gives index -1, which ReleasePlayerAt ignores. This path does not add to
    /// m_deaths, so onPlayerDie is not called for it.
    /// </summary>
    public void ReleasePlayer(uint playerId) => ReleasePlayerAt(GetPlayerIndex(playerId));

    public void ReleasePlayerAt(int index)
    {
        if (index < 0 || index >= m_listPlayer.Count) return;
        var player = m_listPlayer[index];
        m_listPlayer.RemoveAt(index);
        player.Release();
    }

    public SnakePlayer? GetPlayer(uint playerId)
    {
        for (var i = 0; i < m_listPlayer.Count; i++)
            if (m_listPlayer[i].Id == playerId) return m_listPlayer[i];
        return null;
    }

    public int GetPlayerIndex(uint playerId)
    {
        for (var i = 0; i < m_listPlayer.Count; i++)
            if (m_listPlayer[i].Id == playerId) return i;
        return -1;
    }

    public List<SnakePlayer> GetPlayerList() => m_listPlayer;

    public List<EntityObject> GetFoodList() => m_listFood;

    public int RegisteredPlayers => m_mapPlayerData.Count;

    public void AddFoodRandom(int foodID)
    {
        // Positions of all listed food, the exit included, go into the search for a free spot. A
        // context must exist.
        m_points.Clear();
        for (var i = 0; i < m_listFood.Count; i++) m_points.Add(m_listFood[i].Position());
        var position = SnakeLogicControl.FindValidFoodPosition(SnakeLogicControl.Common.foodCreateEdgeDistance, m_context!.mapSize, m_points);
        var color = m_context.random.Range(1, m_mapPlayerData.Count);
        AddFood(position, color, foodID);
    }

    public void AddMapExitPointFood()
    {
        var position = SnakeLogicControl.CalculateExitFoodPosition(m_context!.mapSize, SnakeLogicControl.Common.exitFoodMinDistance);
        AddExitFood(position, 0, 0);
    }

    public void AddFood(Vector3 pos, int color, int foodid)
    {
        var food = EntityFactory.InstanceEntity<NormalFood>();
        food.Create(0, color, pos, foodid, 0, false, 1);
        m_listFood.Add(food);
    }

    public void AddExitFood(Vector3 pos, int color, int foodid)
    {
        // Differs from AddFood only in the flag that marks the entity as the exit.
        var food = EntityFactory.InstanceEntity<NormalFood>();
        food.Create(0, color, pos, foodid, 0, true, 1);
        m_listFood.Add(food);
    }

    public void RemoveFoodAt(int i)
    {
        var food = m_listFood[i];
        m_listFood.RemoveAt(i);
        EntityFactory.ReleaseEntity(food);
    }
}
