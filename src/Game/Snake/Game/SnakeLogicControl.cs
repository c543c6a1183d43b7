namespace Coiler.Game;

/// <summary>
/// The snake year's shared values (items, counters, music and sounds, used by its three games and its hub) and the arena's constants
/// and stateless helpers. Engine random means the engine's shared source; the match's own generator is passed where it is used.
/// </summary>
public static class SnakeLogicControl
{
    /// <summary>The row of <c>SnakeCommonConfig</c> and <c>SnakeYearNormalConfig</c> that the games read.</summary>
    public const int CurGameExeclConfigID = 1;

    public const int SnakeNode2LengthTimes = 5;
    public const int FixedTimeFrame = 30;
    public const int SnakeLogicHitDistance = 30;
    public const uint FocusPlayerId = 1;

    public const int RebornPlayCOuntID = Counter.SnakeRevivals;
    public const int SnakeCointID = ItemId.SnakeYearCoin;
    public const int FoodTicketID = ItemId.MoleTicket;
    public const int SnakeTicketID = ItemId.SnakeTicket;
    public const int DropTicketID = ItemId.StackTowerTicket;

    /// <summary>A doubled reward pack grants its draw this many times.</summary>
    public const int SnakeRewardPackTimes = 2;

    public const float shakeDuration = 0.3f;

    public const string m_SnakeBgm = "Audio/BGM/2025snakeyear_GluttonousSnake.mp3";
    public const string m_SnakeActivityBgm = "Audio/BGM/sound_BGM_2025snakeyear.mp3";
    public const string m_SnakeEateAudio = "Audio/sound_game_eatfood.mp3";
    public const string m_PlayerDie = "Audio/sound_game_lose.mp3";
    public const string m_PlayerKill = "Audio/sound_game_SnakeNpcDie.mp3";
    public const string m_TimerCountErgent = "Audio/sound_game_CountDown.mp3";
    public const string m_SnakeGameStart = "Audio/sound_ui_open.mp3";
    public const string MoleBGM = "Audio/BGM/2025snakeyear_HitsTheMole.mp3";
    public const string MoleGetPoint = "Audio/sound_game_getpoint.mp3";
    public const string MoleLosePoint = "Audio/sound_game_losepoint.mp3";
    public const string SnakeWin = "Audio/sound_game_win.mp3";
    public const string SnakeSpeedUp = "Audio/sound_game_snakeboost.mp3";
    public const string SnakeSpeedEnd = "Audio/sound_game_none.mp3";

    public const string mapObj = "Prefabs/SnakeYear/SnakeMap/map_0.prefab";
    public const string DefaultFoodResPath = "Prefabs/SnakeYear/Food/fiveFood.prefab";
    public const string InputObj = "Prefabs/SnakeYear/GameInput.prefab";

    /// <summary>Design pixels in a world unit: the arena's units are pixels of the map drawing.</summary>
    public const float PixelsPerUnit = 101;

    public static SnakeCommonConfig Common => ConfigMgr.Instance.GetConfig<SnakeCommonConfig>(CurGameExeclConfigID)!;

    public static int GetGameManagerRandomSeed() => Rng.Range(0, 100);

    public static int GetRandomTeamID() => Rng.Range(0, 10);

    public static string GetNodeResPathByName(string name, string nodeType) => "Prefabs/SnakeYear/Snake/" + name + "/" + nodeType + ".prefab";

    public static string GetFoodResPathByName(string name) => "Prefabs/SnakeYear/Food/" + name + ".prefab";

    public static Vector3 EntityToViewPoint(Vector3 pos, Vector3 mapSize) => new(pos.X - mapSize.X / 2, pos.Y - mapSize.Y / 2, 0);

    /// <summary>A position in the map's pixels as a scene position under the root, the map's middle at the root.</summary>
    public static Vector2 ViewToScene(Vector3 view) => new(view.X / PixelsPerUnit, view.Y / PixelsPerUnit);

    /// <summary>The map's size in its pixels: the drawing's size times the view's scale.</summary>
    public static Vector3 GetSpriteSize(Node view)
    {
        var sprite = view.Get<SpriteView>()?.Sprite;
        if (sprite is null) return Vector3.Zero;
        return new(sprite.Size.X * view.Scale.X, sprite.Size.Y * view.Scale.Y, 0);
    }

    /// <summary>Takes one of the food ids that still have spawns left, uniformly; -1 when none has.</summary>
    public static int RandomizeFood(Dictionary<int, int> foodDictionary)
    {
        if (foodDictionary.Count == 0) return -1;
        var ids = new List<int>();
        foreach (var (id, count) in foodDictionary)
            if (count >= 1) ids.Add(id);
        if (ids.Count == 0) return -1;
        var pick = ids[Rng.Range(0, ids.Count)];
        if (--foodDictionary[pick] == 0) foodDictionary.Remove(pick);
        return pick;
    }

    /// <summary>n ids drawn without repeats, in the order drawn.</summary>
    public static List<int> SelectSnakes(int n, List<int> aiSnakeIDs)
    {
        var left = new List<int>(aiSnakeIDs);
        var chosen = new List<int>();
        while (chosen.Count < n && left.Count > 0)
        {
            var i = Rng.Range(0, left.Count);
            chosen.Add(left[i]);
            left.RemoveAt(i);
        }
        return chosen;
    }

    /// <summary>The food supply from the second row on (the first never spawns): id to spawns left, and their total.</summary>
    public static int CalculateTotalFoodCount(SnakeFoodConfig[] rows, Dictionary<int, int> foodDictionary)
    {
        var total = 0;
        for (var i = 1; i < rows.Length; i++)
        {
            if (rows[i].maxInitCount <= 0) continue;
            foodDictionary[rows[i].id] = rows[i].maxInitCount;
            total += rows[i].maxInitCount;
        }
        return total;
    }

    /// <summary>Up to 10 tries for a point at least 200 from every head; the tenth is taken anyway.</summary>
    public static Vector3 FindValidPlayerPosition(List<Vector3> players, Vector3 mapSize) =>
        FindPoint(0.1f * mapSize.X, 0.9f * mapSize.X, 0.1f * mapSize.Y, 0.9f * mapSize.Y, 200, players);

    /// <summary>Up to 10 tries for a point within the margin and at least 100 from every food; the tenth is taken anyway.</summary>
    public static Vector3 FindValidFoodPosition(int edgeMargin, Vector3 mapSize, List<Vector3> foodPosList) =>
        FindPoint(edgeMargin, mapSize.X - edgeMargin, edgeMargin, mapSize.Y - edgeMargin, 100, foodPosList);

    static Vector3 FindPoint(float x0, float x1, float y0, float y1, float apart, List<Vector3> taken)
    {
        var candidate = Vector3.Zero;
        for (var attempt = 0; attempt < 10; attempt++)
        {
            candidate = new Vector3(Rng.Range(x0, x1), Rng.Range(y0, y1), 0);
            var clear = true;
            for (var i = 0; i < taken.Count && clear; i++) clear = Vector3.Distance(taken[i], candidate) >= apart;
            if (clear) break;
        }
        return candidate;
    }

    /// <summary>A point d inside one of the four edges, the edge drawn at random.</summary>
    public static Vector3 CalculateExitFoodPosition(Vector3 mapSize, int minDistance)
    {
        float d = minDistance, w = mapSize.X, h = mapSize.Y;
        return Rng.Range(0, 4) switch
        {
            0 => new(d, Rng.Range(d, h - d), 0),
            1 => new(w - d, Rng.Range(d, h - d), 0),
            2 => new(Rng.Range(d, w - d), d, 0),
            _ => new(Rng.Range(d, w - d), h - d, 0),
        };
    }

    /// <summary>Whether the head is outside the safe box; then the way back in, turned by up to 10 degrees either way.</summary>
    public static bool FindBound(float distance, Vector3 head, Vector3 mapSize, Action<float, float> callback)
    {
        var a = (int)distance;
        if (head.X >= a && head.X < mapSize.X - a && head.Y >= a && head.Y < mapSize.Y - a) return false;
        var dir = head.X < a ? new Vector2(1, 0)
            : head.X > mapSize.X - a ? new Vector2(-1, 0)
            : head.Y < a ? new Vector2(0, 1)
            : head.Y > mapSize.Y - a ? new Vector2(0, -1)
            : Vector2.Zero;
        dir = dir.Rotated(Rng.Range(-10f, 10f));
        callback(dir.X, dir.Y);
        return true;
    }

    public static Vector3 GetRandomDirection() => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);

    /// <summary>Away from the enemy's head, turned by up to 20 degrees either way.</summary>
    public static Vector3 GetSnakeEscapeDirection(Vector3 enemy, Vector3 self)
    {
        var toward = Toward(self, enemy);
        var away = new Vector2(-toward.X, -toward.Y).Rotated(Rng.Range(-20f, 20f));
        return new(away.X, away.Y, 0);
    }

    /// <summary>The unit vector from one point to another, zero when they nearly meet.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 to)
    {
        var d = to - from;
        var length = d.Length();
        return length < 0.00001f ? Vector3.Zero : d / length;
    }

    /// <summary>The heading eased a share (step length × turn speed) of the way to the target, normalised.</summary>
    public static Vector2 GetSnakeSmoothTurnDir(Vector3 forward, Vector3 target, float turnSpeed)
    {
        var t = Math.Clamp(Time.FixedDelta * turnSpeed, 0, 1);
        var v = new Vector2(forward.X + (target.X - forward.X) * t, forward.Y + (target.Y - forward.Y) * t);
        var length = v.Length();
        return length <= 0.00001f ? Vector2.Zero : v / length;
    }

    /// <summary>The camera over the head, held where a view edge meets a map edge; in the root's pixels, 8 in front of the arena.</summary>
    public static Vector3 GetCameraPosByPlayer(Vector3 playerPos, Vector3 mapSize, Vector3 rootOffset, int width, int height)
    {
        int hw = width / 2, hh = height / 2;
        float mx = mapSize.X / 2, my = mapSize.Y / 2;
        var x = Math.Clamp(playerPos.X - mx, hw - mx, mx - hw);
        var y = Math.Clamp(playerPos.Y - my, hh - my, my - hh);
        return new(rootOffset.X + x, rootOffset.Y + y, -8);
    }

    public static float CalculateRemainTime(float limitedTime, int currentFrameIndex) => (int)(limitedTime - Time.FixedDelta * currentFrameIndex);

    /// <summary>[id, total, id, total, …], the ids in the order first met; nothing for no rows.</summary>
    public static int[]? RewardPlayerDic(List<int> foodRewardTimesList, List<int> itemIDList, int rewardItemListLength)
    {
        if (rewardItemListLength == 0) return null;
        var order = new List<int>();
        var totals = new Dictionary<int, int>();
        for (var i = 0; i < rewardItemListLength; i++)
        {
            var id = itemIDList[i];
            if (!totals.ContainsKey(id)) order.Add(id);
            totals[id] = totals.GetValueOrDefault(id) + foodRewardTimesList[i];
        }
        var list = new int[order.Count * 2];
        for (var i = 0; i < order.Count; i++)
        {
            list[2 * i] = order[i];
            list[2 * i + 1] = totals[order[i]];
        }
        return list;
    }

    /// <summary>A screen point's offset from the middle, within an eighth of the screen each way.</summary>
    public static Vector2 GetScreenEntityOffset(Vector2 pos)
    {
        int sw = (int)Screen.Size.X, sh = (int)Screen.Size.Y;
        return new(Math.Clamp(pos.X - sw / 2, sw / -8, sw / 8), Math.Clamp(pos.Y - sh / 2, sh / -8, sh / 8));
    }
}
