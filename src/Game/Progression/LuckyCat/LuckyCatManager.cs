namespace LanternLane.Progression;

/// <summary>The lucky cat finds something every so often, also while the player is away, and keeps a diary of it.</summary>
public sealed class LuckyCatManager : MonoSingleton<LuckyCatManager>
{
    const int MaxRecordLength = 20, NoItem = -1;
    const int GoldSentText = 631123, DiamondsSentText = 631124, OneDiamondSentText = 762560, PieceSentText = 763080;
    const string Source = "cat";

    readonly List<LuckyCatRewardItem> rewardItems = [];
    readonly List<LuckyCatRecord> records = [];
    StarConfig? starConfig;
    float untilNextFind;

    public IReadOnlyList<LuckyCatRewardItem> RewardItems => rewardItems;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<LuckyCatRecord> Records => records;

    public bool HasReward => rewardItems.Exists(static entry => entry.num > 0);

    static GameData Save => GameData.Instance;

    /// <summary>1 while a gift cat is within reach and not yet claimed.</summary>
    public static int GetRedPointNum(int id) =>
        LevelManager.Instance.StarLevel >= GameDataHelp.Instance.GetFacilityConfigById(id)?.star[0]
        && !FacilityManager.Instance.GetFacility_IsOwn(id) ? 1 : 0;

    /// <summary>Catches up with the time away, at start-up and on every return from the background.</summary>
    public void Init()
    {
        UpdateStarConfig();
        if (starConfig is not { catConfig: [_, ..] }) return;

        int away = Math.Min(Save.OfflineTime, starConfig.maxTime);
        for (ResetEventInterval(); away >= untilNextFind; ResetEventInterval())
        {
            away -= (int)untilNextFind;
            AddReward(TimeTool.GetTimeStamp(GameTime.Now.AddSeconds(-away)));
        }
        ResetEventInterval();
    }

    /// <summary>Opens the cat's window; with <paramref name="flag"/> on the choice of cats.</summary>
    public void ShowCat(bool flag = false) =>
        UIManager.Instance.Show(FacilityManager.Instance.IsXWCat("") ? nameof(LevelRewardXWPanel) : nameof(LevelRewardPanel), param: flag);

    /// <summary>Collects the finds, newest kind first, up to the first piece for which the board has no room, and says what came
    /// and where it went, a line for each kind, as a drop does: a piece to the fusion board, gold and diamonds to the purse; a
    /// piece that the board uses as it lands tells its own gain. With
    /// nothing collected, the board full, it says nothing: the cat's window tells of that.</summary>
    public void GetReward(out bool isFull)
    {
        isFull = true;
        var said = new List<string>();
        for (int i = rewardItems.Count - 1; i >= 0; i--)
        {
            var entry = rewardItems[i];
            if (entry.num <= 0) continue;
            int paid = Pay(entry);
            if (paid == 0) break;
            rewardItems[i] = entry with { num = entry.num - paid };
            // A piece the board uses as it lands, as a training book, says what it gave itself ("A Training Book opened: +2 training books for the staff").
            if (entry.type != LuckyCatRewardItem.Item || !FusionGameController.IsShouldAutoUse(entry.itemId))
                said.Add(Received(entry.type, entry.itemId, paid));
            isFull = false;
        }
        SaveData();
        Analytics.game_cat(0, 0);
        // With the board full the cat's window says so itself.
        if (!isFull && said.Count > 0) Toast.Show(string.Join("\n", said));
    }

    /// <summary>"Spice Bundle went to the fusion board", "120 gold went to your purse".</summary>
    static string Received(int type, int itemId, int count) => type switch
    {
        LuckyCatRewardItem.Gold => LocalizationManager.GetString(GoldSentText, PriceTag.Format(count)),
        LuckyCatRewardItem.Diamonds when count == 1 => LocalizationManager.GetString(OneDiamondSentText),
        LuckyCatRewardItem.Diamonds => LocalizationManager.GetString(DiamondsSentText, PriceTag.Format(count)),
        // A line of the cat's list, beside the purse's lines, says only where a piece went: its window shows the finds as pieces.
        _ => LocalizationManager.GetString(PieceSentText,
            PriceTag.Counted(LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(itemId)!.name), count)),
    };

    public void UpdateStarConfig() => starConfig = GameDataHelp.Instance.GetStarConfig(LevelManager.Instance.StarLevel);

    /// <summary>Makes one find and writes it down.</summary>
    public void AddReward(int timestamp)
    {
        if (starConfig?.catConfig is not [_, ..] rows) return;

        var row = rows[DrawUnsaid(rows)];
        switch (row.random is [] or [0] ? LuckyCatRecord.TalkOnly : RandomIndex(row.random))
        {
            case LuckyCatRecord.TalkOnly:
                AddRecord(row, timestamp, LuckyCatRecord.TalkOnly, NoItem, 0);
                break;
            case LuckyCatRecord.Gold:
                int gold = Rng.Range(row.gold[0], row.gold[1] + 1);
                AddRewardItem(LuckyCatRewardItem.Gold, 0, gold);
                AddRecord(row, timestamp, LuckyCatRecord.Gold, NoItem, gold);
                break;
            case LuckyCatRecord.Diamonds:
                int diamonds = Rng.Range(row.diamond[0], row.diamond[1] + 1);
                AddRewardItem(LuckyCatRewardItem.Diamonds, 0, diamonds);
                AddRecord(row, timestamp, LuckyCatRecord.Diamonds, NoItem, diamonds);
                break;
            case LuckyCatRecord.Item:
                int itemId = Rng.Pick(row.item);
                AddRewardItem(LuckyCatRewardItem.Item, itemId, 1);
                AddRecord(row, timestamp, LuckyCatRecord.Item, itemId, 1);
                break;
        }
    }

    /// <summary>How many of the diary's last lines a new line keeps from saying again: the window shows a few lines at once, and a
    /// line said twice among them reads as a fault.</summary>
    const int LinesApart = 4;

    /// <summary>Draws a row by its weight among those whose talk is none of the diary's last lines (<see cref="LinesApart"/>), fewer
    /// of them where the cat has fewer things to say, so that at least one may be drawn; a line comes back only past them.</summary>
    int DrawUnsaid(CatConfig[] rows)
    {
        int talks = rows.Where(static row => row.probability > 0).Select(static row => row.talkID).Distinct().Count();
        var said = new HashSet<int>();
        for (int i = records.Count - 1; i >= 0 && said.Count < Math.Min(LinesApart, talks - 1); i--) said.Add(records[i].talkId);
        return UtilTool.RandomIndex([.. rows.Select(row => said.Contains(row.talkID) ? 0 : row.probability)]);
    }

    public void AddRewardItem(int type, int itemId, int num)
    {
        int index = rewardItems.FindIndex(entry => entry.type == type && entry.itemId == itemId);
        if (index < 0) rewardItems.Add(new() { type = type, itemId = itemId, num = num });
        else rewardItems[index] = rewardItems[index] with { num = rewardItems[index].num + num };
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        records.AddRange(Save.GetLuckyCatRecord().Distinct());
        rewardItems.AddRange(Save.GetLuckyCatRewardItems());
    }

    protected override void OnUpdate()
    {
        if (starConfig is null || (untilNextFind -= Time.Delta) > 0) return;
        AddReward(TimeTool.GetTimeStamp(GameTime.Now));
        ResetEventInterval();
    }

    static int? RandomIndex(int[] weights) => weights.Sum() > 0 ? UtilTool.RandomIndex(weights) : null;

    /// <summary>Returns how much of the entry was handed over.</summary>
    static int Pay(LuckyCatRewardItem entry)
    {
        switch (entry.type)
        {
            case LuckyCatRewardItem.Gold:
                Save.AddGold(entry.num, source: Source, isGet: true);
                return entry.num;
            case LuckyCatRewardItem.Diamonds:
                Save.AddDiamond(entry.num, source: Source, isGet: true);
                return entry.num;
            default:
                int placed = 0;
                while (placed < entry.num && FusionGameController.Instance.AddDropItem(entry.itemId)) placed++;
                return placed;
        }
    }

    void ResetEventInterval() => untilNextFind = Rng.Range(starConfig!.timeInterval[0], starConfig.timeInterval[1]);

    void AddRecord(CatConfig row, int timestamp, int itemType, int itemId, int reward)
    {
        if (records.Count >= MaxRecordLength) records.RemoveAt(0);
        records.Add(new() { talkId = row.talkID, timestamp = timestamp, itemType = itemType, itemId = itemId, reward = reward });
        SaveData();
    }

    void SaveData()
    {
        Save.SetLuckyCatRecords([.. records]);
        Save.SetLuckyCatRewardItems([.. rewardItems]);
    }
}
