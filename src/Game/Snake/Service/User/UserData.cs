namespace Coiler.Service.UserManager.Data;

/// <summary>A signed-in user of the arena.</summary>
public sealed class UserData
{
    public uint id;
    public string name = "";
    public int level;
    public int defaultSnakeId;
}
