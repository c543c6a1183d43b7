namespace Coiler.Game.Data;

/// <summary>A snake's look and length; every <see cref="keyStep"/>-th node is a key node.</summary>
public sealed class SnakeData
{
    public int id;
    public string name = "";
    public int size = 32;
    public int keyStep = 5;
    public int length = 50;
    public float viewScale = 1;
    public bool bodyVisible = true;
}

/// <summary>A registered player: 1 is the player's snake, an AI snake goes by its row of the AI table. It outlives deaths.</summary>
public sealed class PlayerData
{
    public uint id;
    public uint userId;
    public string name = "";
    public SnakeData snakeData = new();
    public int teamId;
    public int score;
    public int ai;
}

public sealed class MapData
{
    public int id;
    public string name = "";
}
