using System.Text.Json;

namespace LanternLane.MiniGames;

// The pocket: counts of the five taste bottles and the three elements, which never stay on the board.
public partial class FusionGameController
{
    OrderedDictionary<int, int> pocketMap = [];

    public IReadOnlyDictionary<int, int> PocketMap => pocketMap;

    public static bool IsBaseElement(int itemId) => ItemId.Pocket.Contains(itemId);

    public static bool IsTasteBottle(int itemId) => FusionChainItemArray.Contains(itemId);

    /// <summary>A free piece that one merge with its twin on the board turns into an essence, if the board holds such a pair.</summary>
    public CellCoordinate? OneMergeFromAnEssence()
    {
        foreach (var cell in Cells)
            if (this[cell] is { IsFree: true } piece && IsTasteBottle(piece.Config.nextID))
                foreach (var twin in Cells)
                    if (this[twin] is { IsBox: false } other && piece.MergesWith(other)) return cell;
        return null;
    }

    public int GetPocketItemCount(int itemId) => pocketMap.GetValueOrDefault(itemId);

    /// <summary>False, and no change, for anything but a pocket item.</summary>
    public bool Drop2Pocket(int itemId, int n)
    {
        if (!IsBaseElement(itemId)) return false;
        pocketMap[itemId] = GetPocketItemCount(itemId) + n;
        Save.SetFusionPocket(JsonSerializer.Serialize(pocketMap));
        return true;
    }

    public bool ExpendPocketItem(int itemId, int cost) =>
        pocketMap.TryGetValue(itemId, out int count) && count >= cost && Drop2Pocket(itemId, -cost);

    void RestorePocket()
    {
        string json = Save.GetFusionPocket();
        try
        {
            if (json != "") pocketMap = JsonSerializer.Deserialize<OrderedDictionary<int, int>>(json) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning($"The saved pocket cannot be read and starts empty: {json}");
        }
    }
}
