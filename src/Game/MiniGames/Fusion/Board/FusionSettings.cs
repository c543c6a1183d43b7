namespace LanternLane.MiniGames;

/// <summary>The size of the board, its element balls and what a new board holds.</summary>
/// <param name="ResetTime">Seconds of absence after which waiting outputs are written off.</param>
public sealed record FusionSettings(
    int RowCount, int ColCount, int[] ElementIds, int ResetTime, int[] RandomItemList,
    FusionSettings.InitialItem[] InitialItemList)
{
    public static FusionSettings Current => Settings.Read<FusionSettings>("fusion");

    public sealed record InitialItem(int ItemId, int X, int Y, bool IsLock);
}
