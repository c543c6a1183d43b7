namespace LanternLane.MiniGames;

/// <summary>
/// The mid-autumn moon dice: six seats, five neighbours and the player, throw six dice in turn, and a throw that matches a row of
/// <see cref="MoonDiceGiftConfig"/> wins its rank. Each rank pays a limited number of times a game; a sold-out rank pays the next
/// rank down once, and then a consolation. Ranks that keep their stock grow more likely each round until they pay.
/// </summary>
public sealed partial class MooncakeGamblingManager : MonoManagerBase<MooncakeGamblingManager>
{
    public enum MoonDiceRewardRank { Null, Zhuangyuan, DuiTang, SanHong, SiJin, ErJu, YiXiu, End }

    public const int Ranks = 6, Seats = 6, Opponents = 5, PlayerKey = 0;
    static readonly int[] fillerFaces = [2, 3, 5];

    /// <summary>Keys 0..6: the free throw's weight, then the forced-throw weight of each rank.</summary>
    readonly int[] probs = new int[Ranks + 1];
    MoonDiceGiftConfig[] configs = [];
    readonly List<MoonDicePlayerConfig> player = [];
    MoonDiceGiftConfig? demotionConfig;

    public IReadOnlyList<MoonDicePlayerConfig> Player => player;
    public MoonDiceGiftConfig? DemotionConfig => demotionConfig;
    public IReadOnlyList<int> Probs => probs;

    /// <summary>The tables can carry a game: every rank has a row and there are five neighbours to seat. Without them the festival stays shut.</summary>
    public bool IsPlayable { get; private set; }

    static GameData Save => GameData.Instance;

    protected override void OnBegin()
    {
        if (Save.GetActivityTime(nameof(MooncakeDicePanel)) < OpenTime)
        {
            Save.ResetMidAutumnData();
            Save.SetActivityTime(nameof(MooncakeDicePanel), OpenTime);
        }
        LoadTables();
        player.Clear();
        Array.Clear(probs);
        probs[0] = MoonDiceSettings.Current.EmptyPoolProbs;
        ResetGameData();
        CheckMoonDiceActivity();
    }

    /// <summary>Reads the prize rows and checks both tables; a game with a missing rank or too few neighbours would never finish.</summary>
    public void LoadTables()
    {
        configs = GameDataHelp.Instance.GetAllMoonDiceGiftConfig();
        IsPlayable = TableFault() is null;
        if (!IsPlayable) Log.Error($"The moon dice stay shut: {TableFault()}");
    }

    /// <summary>What keeps the tables from carrying a game, or null.</summary>
    public static string? TableFault() =>
        TableFault(GameDataHelp.Instance.GetAllMoonDiceGiftConfig(), GameDataHelp.Instance.GetAllMoonDicePlayerConfig().Length);

    /// <summary>A rank without a row never sells out, and fewer than five neighbours can never be seated: either would hang a game.</summary>
    public static string? TableFault(IReadOnlyList<MoonDiceGiftConfig> gifts, int players)
    {
        for (int rank = 1; rank <= Ranks; rank++)
        {
            bool found = false;
            foreach (var gift in gifts) found |= gift.sub_id == rank;
            if (!found) return $"rank {rank} has no prize row";
        }
        return players < Opponents ? $"{players} neighbours for {Opponents} seats" : null;
    }

    /// <summary>The six faces of one throw: free, or forced onto a rank by the pools.</summary>
    public int[] RollDice()
    {
        var result = new int[Seats];
        int index = UtilTool.RandomIndex(probs);
        if (index == 0)
            for (int i = 0; i < Seats; i++) result[i] = Rng.Range(1, 7);
        else SetResult(index, result);
        return result;
    }

    /// <summary>A throw of rank <paramref name="index"/>: one of its patterns first, then faces that add no four.</summary>
    public void SetResult(int index, int[] result)
    {
        Array.Clear(result);
        var rows = GetConfigByBigType(index);
        if (rows.Count > 0)
        {
            var pattern = rows[Rng.Range(0, rows.Count)].number;
            Array.Copy(pattern, result, Math.Min(pattern.Length, result.Length));
        }
        for (int i = 0; i < result.Length; i++)
            if (result[i] == 0) result[i] = fillerFaces[Rng.Range(0, fillerFaces.Length)];
    }

    /// <summary>The first prize row, in table order, whose pattern the throw brings in order; null for an empty throw.</summary>
    public MoonDiceGiftConfig? Check(int[] results)
    {
        foreach (var config in configs)
        {
            var matched = GetIntersection(results, config.number);
            if (matched.Count != config.number.Length) continue;
            bool same = true;
            for (int i = 0; i < matched.Count && same; i++) same = matched[i] == config.number[i];
            if (same) return config;
        }
        return null;
    }

    /// <summary>The throw's faces, in throw order, that each use up an equal face of the pattern.</summary>
    public List<int> GetIntersection(int[] array1, int[] arr2)
    {
        var pattern = (int[])arr2.Clone();
        var matched = new List<int>(pattern.Length);
        foreach (int face in array1)
        {
            int at = Array.IndexOf(pattern, face);
            if (at < 0) continue;
            matched.Add(face);
            pattern[at] = int.MinValue;
        }
        return matched;
    }

    /// <summary>The row that pays for a match: itself while its rank has stock, else the last row of the next rank down.</summary>
    public MoonDiceGiftConfig CheckGiftConfig(MoonDiceGiftConfig config)
    {
        demotionConfig = null;
        if (Save.GetMoonDiceRewardFlag(config.sub_id) < config.inventory)
            return config;
        demotionConfig = GameDataHelp.Instance.GetBonusMoonDiceGiftConfigBySubID(config.sub_id) ?? config;
        return demotionConfig;
    }

    /// <summary>Pays a matched row and records the prize; <paramref name="flag"/> tells a consolation.</summary>
    public List<MoonDiceRewardsData> GetRewardsDataByConfig(MoonDiceGiftConfig cfg, out bool flag)
    {
        var paying = CheckGiftConfig(cfg);
        int[] pairs;
        if (Save.GetMoonDiceRewardFlag(paying.sub_id) < paying.inventory)
        {
            ResetProbs(paying.sub_id);
            pairs = paying.awards;
            if (paying.awardFlag != 0)
            {
                int pick = Rng.Range(0, pairs.Length / 2);
                pairs = [pairs[pick * 2], pairs[pick * 2 + 1]];
            }
            Save.AddMoonDiceRewardFlag(paying.sub_id);
            flag = false;
        }
        else
        {
            pairs = paying.compensate;
            flag = true;
        }
        var rewards = new List<MoonDiceRewardsData>(pairs.Length / 2);
        for (int i = 0; i + 1 < pairs.Length; i += 2)
            rewards.Add(new MoonDiceRewardsData(paying.bigType, pairs[i], pairs[i + 1], paying.awardType));
        return rewards;
    }

    public void ResetProbs(int index) => probs[index] = 0;

    /// <summary>After a round: ranks with stock grow by their weight step; or every rank's weight goes back to nothing.</summary>
    public void SetProbs(bool isAdd)
    {
        for (int rank = 1; rank <= Ranks; rank++)
        {
            if (!isAdd) probs[rank] = 0;
            else if (First(rank) is { } row && Save.GetMoonDiceRewardFlag(rank) < row.inventory) probs[rank] += row.dicepro;
        }
    }

    /// <summary>Every rank has paid out its stock.</summary>
    public bool CheckIsEnd()
    {
        for (int rank = 1; rank <= Ranks; rank++)
            if (First(rank) is { } row && Save.GetMoonDiceRewardFlag(rank) < row.inventory) return false;
        return true;
    }

    /// <summary>Seats five different neighbours; the tables were checked to hold five.</summary>
    public void CreatePlayer()
    {
        player.Clear();
        var all = GameDataHelp.Instance.GetAllMoonDicePlayerConfig();
        if (all.Length < Opponents) return;
        while (player.Count < Opponents)
        {
            var row = all[Rng.Range(0, all.Length)];
            if (!player.Contains(row)) player.Add(row);
        }
    }

    /// <summary>A new seating: five shuffled seats for the neighbours in order, the sixth, the last key, for the player (null).</summary>
    public Dictionary<int, MoonDicePlayerConfig?> SortPlayer()
    {
        var seats = UtilTool.SortRandom(new[] { 1, 2, 3, 4, 5, 6 });
        var map = new Dictionary<int, MoonDicePlayerConfig?>(Seats);
        for (int i = 0; i < Opponents && i < player.Count; i++) map[seats[i]] = player[i];
        map[seats[Seats - 1]] = null;
        return map;
    }

    /// <summary>Ends the current game: rounds, paid counts, everyone's prizes and the ranks' weights.</summary>
    public void ResetGameData()
    {
        Save.ResetMoonDiceGameRound();
        Save.ResetMoonDiceRewardFlag();
        Save.ResetMoonDiceRewardsData();
        SetProbs(false);
    }

    public List<MoonDiceGiftConfig> GetConfigByBigType(int index) => GameDataHelp.Instance.GetAllMoonDiceGiftConfigBySubID(index);

    /// <summary>Reward cells of a prize's pairs, for the preview.</summary>
    public List<GetEverythingItem.ItemData> GetItemList(int[] awards)
    {
        var list = new List<GetEverythingItem.ItemData>(awards.Length / 2);
        for (int i = 0; i + 1 < awards.Length; i += 2) list.Add(GetEverythingItem.ItemData.Of(awards[i], awards[i + 1]));
        return list;
    }

    static MoonDiceGiftConfig? First(int rank) => GameDataHelp.Instance.GetAllMoonDiceGiftConfigBySubID(rank) is [var first, ..] ? first : null;
}
