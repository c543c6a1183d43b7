using TKF;

namespace Coiler.Game;

/// <summary>The modes a match can be started in; only the time-limited one against the computer has a clock and is played.</summary>
public enum GameMode { EndlessPVE = 0, TimelimitPVE = 1, EndlessPVP = 2, TimelimitPVP = 3 }

/// <summary>The virtual keys of the input stream.</summary>
public static class GameVKey
{
    public const int SpeedUp = 1, MoveX = 11, MoveY = 12, CreatePlayer = 20;
}

/// <summary>What a match is started with.</summary>
public sealed class GameParam
{
    public int id;
    public Data.MapData mapData = new();
    public int randSeed;
    public GameMode mode;
    public int limitedTime = 180;

    public override string ToString() => $"mode:{mode}, limitedTime:{limitedTime}";
}

/// <summary>One match's shared state: its parameters, its seeded generator, its step and the map's size (origin lower left).</summary>
public sealed class GameContext
{
    public GameParam param = new();
    public TKFRandom random = new();
    public int currentFrameIndex;
    public Vector3 mapSize;
    readonly Dictionary<int, Color> m_mapColor = [];

    public Color GetUniqueColor(int colorId)
    {
        if (!m_mapColor.TryGetValue(colorId, out var color))
            m_mapColor[colorId] = color = new Color(random.Rnd(), random.Rnd(), random.Rnd(), 1);
        return color;
    }

    public Vector3 EntityToViewPoint(Vector3 pos) => SnakeLogicControl.EntityToViewPoint(pos, mapSize);
}
