namespace LanternLane.MiniGames;

/// <summary>One prize of the drop-egg machine, with its time in Unix seconds.</summary>
public sealed class DropEggHistoryInfo
{
    public int EggItemID;
    public int EggItemCount;
    public int DropEggTime;
}
