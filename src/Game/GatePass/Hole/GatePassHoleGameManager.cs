/*
 * Keeps the rules of the board over state that lives in GatePassModel and GameData.
 * RefreshHoleData writes a new board as strings, AddOpenHole pays for a hole and marks it open,
 * and GetCurrentHoleCanReceiveRewards tells which prizes are still to be drawn. Choosing and
 * granting the prize is left to the caller.
 */
namespace LanternLane.Pass;

/// <summary>The prize board: each broken hole pays one of the board's rewards not yet taken, drawn at random.</summary>
public sealed class GatePassHoleGameManager
{
    public const int NoCoinsText = 8029;

    static GatePassModel Model => GatePassModel.Instance;
    static GameData Save => GameData.Instance;

    public bool AddOpenHole(int index, int cost)
    {
        if (Save.GetHoleCoins() < cost)
        {
            Toast.Refuse(NoCoinsText);
            return false;
        }
        Save.AddHoleCoin(-cost);
        Model.AddConsumeHoleCoins(cost);
        Model.AddOpenHole(index);
        // Sent last, so that it reports the balance and the total spent with this hole included.
        Analytics.gatepass_consume_coins(Save.GetHoleCoins(), Model.GetConsumeHoleCoins());
        return true;
    }

    public void RefreshHoleData(int id, int num)
    {
        var pools = GiftPoolManager.Instance;
        pools.InitConfigsByID(id);
        List<string> board = [];
        foreach (var gift in pools.GetMultipleDrawsOnlyShow(num))
            board.Add($"{gift.droppingItemCfgID}_{(int)gift.goodsType}_{gift.id}_{gift.num}");
        Model.SetCurrentHoleRewards(board);
        Model.ClearOpenedHoles();
    }

    /// <summary>
    /// Returns positions on the board, not prizes, so two equal prizes stay apart. With three
    /// prizes and position 1 taken, the result is 0 and 2.
    /// </summary>
    public static List<int> GetCurrentHoleCanReceiveRewards()
    {
        var taken = Model.GetCurrentHoleRecievedRewards();
        List<int> left = [];
        for (int i = 0; i < Model.GetCurrentHoleRewards().Count; i++)
            if (!taken.Contains(i)) left.Add(i);
        return left;
    }

    /// <summary>Newest first, each "name ×count".</summary>
    public static List<string> GetAllHoleRewardsRecord()
    {
        var record = Model.GetAllHoleRewardsRecord();
        List<string> lines = [];
        for (int i = record.Count - 1; i >= 0; i--)
        {
            GetItemIDAndNum(record[i].Split('_'), out string name, out int num);
            lines.Add($"{name} {PriceTag.Times(num)}");
        }
        return lines;
    }

    /// <summary>
    /// Takes the three fields type, id and count, without the sub-pool that a board entry starts
    /// with; a field that is not a number throws.
    /// </summary>
    public static void GetItemIDAndNum(string[] array, out string name, out int num)
    {
        int type = int.Parse(array[0]), id = int.Parse(array[1]);
        num = int.Parse(array[2]);
        var tables = GameDataHelp.Instance;
        int text = (GoodsType)type switch
        {
            GoodsType.Food => tables.GetFoodConfigById(id)?.name ?? 0,
            GoodsType.Skin => tables.GetSkinConfigById(id)?.name ?? 0,
            _ => tables.GetFusionItemConfigById(id)?.name ?? 0,
        };
        name = LocalizationManager.GetString(text);
    }
}
