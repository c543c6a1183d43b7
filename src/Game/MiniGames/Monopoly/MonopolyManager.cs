namespace LanternLane.MiniGames;

/// <summary>
/// The board game: whether it is open (its end time and star level, from the calendar), one record per region, the pictures of the
/// reward kinds, and the way in. Everything else enters the game through <see cref="ShowHomePanel"/>.
/// </summary>
public sealed class MonopolyManager : MonoManagerBase<MonopolyManager>
{
    static readonly FestivalDates Dates = new(nameof(MonopolyManager));

    readonly Dictionary<string, RegionData> regionDataMap = [];

    /// <summary>Unix milliseconds; the game is closed from then on.</summary>
    public long EndTime => Dates.EndTime;

    public int StarLv => Dates.StarLv;

    public IReadOnlyDictionary<MonopolyItem.ItemType, string> IconConfigs => MonopolyBoards.Current.Icons;

    /// <summary>A region of the board game.</summary>
    public sealed class RegionData
    {
        public MonopolyMapConfig config = null!;
        public string region = "";
        public int debris_unit, puzzle_group;
        public MonopolyPuzzleGameData? puzzleGameData;

        public void Init(MonopolyMapConfig mapConfig) => config = mapConfig;

        public void Init() => (puzzleGameData = new()).Init(region, debris_unit, puzzle_group);
    }

    protected override void OnInitialize()
    {
        regionDataMap.Clear();
        foreach (var row in ConfigMgr.Instance.Rows<MonopolyMapConfig>())
        {
            var data = new RegionData { region = row.region };
            data.Init(row);
            regionDataMap[row.region] = data;
        }
    }

    public bool IsFestivalEnd() => GameTime.Now >= GameTime.GetDateTime(EndTime);

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= StarLv;

    public RegionData? GetRegionData(string region) => regionDataMap.GetValueOrDefault(region);

    /// <summary>The picture of a reward kind.</summary>
    public static string GetIcon(MonopolyItem.ItemType type) => MonopolyBoards.Current.Icons.GetValueOrDefault(type, "");

    public void ShowHomePanel()
    {
        if (IsFestivalEnd()) Toast.ShowByLangId(MonopolyText.ClosedText);
        else if (CanJoinFestival()) UIManager.Instance.Show<MonopolyHomePanel>();
        else Toast.ShowByLangId(MonopolyText.NeedsStarText, LevelManager.StarName(StarLv));
    }

    public static void ShowGamePanel(MonopolyMapConfig mapConfig) => UIManager.Instance.Show<MonopolyPanel>(param: mapConfig);

    public const string RedDotPath = "Home/Monopoly";

    /// <summary>Lit while the game is open and a region still has a free play today.</summary>
    public bool HasFreePlay()
    {
        if (!IsPlayable) return false;
        foreach (var row in ConfigMgr.Instance.Rows<MonopolyMapConfig>())
            if (GameData.Instance.GetMonopolyGameCount(row.id) < MonopolyHomeCountryItem.freePlayLimit) return true;
        return false;
    }

    protected override void OnBegin()
    {
        Msg.Add(MsgType.MonopolyGameCount, RecountDot);
        // The boards are the largest settings file; read on the frame that opens a journey, they would hold it up.
        Settings.Preload<MonopolyBoards>("monopoly");
    }

    static void RecountDot() => RedPointHandler.Instance.Handle(RedDotPath);

    /// <summary>Open and within reach: for the home button and its red dot.</summary>
    public bool IsPlayable => !IsFestivalEnd() && CanJoinFestival();
}
