using System.Text.Json;

namespace LanternLane.MiniGames;

// The pocket: counts of the five taste bottles and the three elements, which never stay on the board.
public partial class FusionGameController
{
    OrderedDictionary<int, int> pocketMap = [];

    public IReadOnlyDictionary<int, int> PocketMap => pocketMap;

    public static bool IsBaseElement(int itemId) => ItemId.Pocket.Contains(itemId);

    public static bool IsTasteBottle(int itemId) => FusionChainItemArray.Contains(itemId);

    /// <summary>The free piece on the board fewest merges below an essence, and how many merges up its chain it still needs (1 for
    /// one whose next merge makes the essence); null when no free piece leads to one. A merge counts for the essence task only when
    /// it makes the essence, so this is what the task still waits on.</summary>
    public (ItemConfig Piece, int Merges)? NearestToAnEssence()
    {
        (ItemConfig Piece, int Merges)? nearest = null;
        foreach (var cell in Cells)
        {
            if (this[cell] is not { IsFree: true } piece || IsTasteBottle(piece.ID)) continue;
            int merges = 0;
            for (var step = piece.Config; step is { nextID: > 0 } && merges < 20; step = GameDataHelp.Instance.GetFusionItemConfigById(step.nextID))
            {
                merges++;
                if (!IsTasteBottle(step.nextID)) continue;
                if (nearest is not { } best || merges < best.Merges) nearest = (piece.Config, merges);
                break;
            }
        }
        return nearest;
    }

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
