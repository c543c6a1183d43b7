namespace LanternLane.Events;

/// <summary>The crawfish season: its window and star gate, its panels, and the angler who strolls by the door and sells bait.</summary>
public sealed class CrawFishManager : MonoManagerBase<CrawFishManager>
{
    /// <summary>Its entry in the calendar, which is also the name that its menu row opens.</summary>
    public const string CalendarKey = "NewCrawfishPanel";

    public const string RedDotPath = "Home/Menu/CrawFish";
    public const int ClosedText = 4575, NeedsStarText = 730003, ShortText = 730017;

    /// <summary>The staff rest area by the front door, where the angler walks.</summary>
    const int DoorArea = 1;

    /// <summary>Crawfish coins, as the festival shops take them.</summary>
    public static readonly FestivalCurrency Coin =
        new("crawfish-coin", ShortText, static () => GameData.Instance.GetCrawFishCoin(), static n => GameData.Instance.AddCrawFishCoin(n));

    public Vector2 birthPoint = new(2.6f, -30.6f);
    public float moveInterval = 2;
    public int dailyLimit = 3;

    FestivalRole? role;
    bool isLoadingRole;
    float moveT;

    static GameData Save => GameData.Instance;

    static readonly FestivalDates Dates = new(CalendarKey);

    public int starLv => Dates.StarLv;

    public Edition Edition => Dates.Edition;

    /// <summary>Unix milliseconds; 0, which means ended, before the first edition.</summary>
    public long endTime => Dates.EndTime;

    public FestivalRole? Role => role;

    /// <summary>A festival with only an end: closed from the end of the latest edition until the next opens.</summary>
    public bool IsFestivalEnd() => Dates.IsFestivalEnd();

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    public bool IsBaitDailyLimit() => Save.GetBaitDailyLimitCount() >= dailyLimit;

    public void ShowCrawFishPanel(object? tab = null)
    {
        if (Gate()) UIManager.Instance.Show<CrawfishPanel>(param: tab);
    }

    public void ShowLongXiaRenPanel()
    {
        if (Gate()) UIManager.Instance.Show<LongXiaRenPanel>();
    }

    /// <summary>The first visit lights the menu's dot; it goes out once the panel has been opened.</summary>
    public int GetRedPointNum() => !IsFestivalEnd() && CanJoinFestival() ? Save.GetNewCrawFishFirstIn() : 0;

    bool Gate()
    {
        if (IsFestivalEnd()) Toast.ShowByLangId(ClosedText);
        else if (!CanJoinFestival()) Toast.ShowByLangId(NeedsStarText, LevelManager.StarName(starLv));
        else return true;
        return false;
    }

    protected override void OnBegin() => LoadRole();

    /// <summary>Brings the angler in once, as soon as the season is open to the player.</summary>
    void LoadRole()
    {
        if (role is not null || isLoadingRole || IsFestivalEnd() || !CanJoinFestival()) return;
        isLoadingRole = true;
        RoleManager.Instance.SpawnRole<FestivalRole>(CrawFishTemplates.Angler, OnRoleLoaded);
    }

    void OnRoleLoaded(FestivalRole loaded)
    {
        isLoadingRole = false;
        role = loaded;
        role.Tapped = ShowLongXiaRenPanel;
        role.SetPlayAnimation("idle");
        role.Node.WorldPosition = birthPoint;
    }

    protected override void OnUpdate(float dt)
    {
        if (role is null)
        {
            LoadRole();
            return;
        }
        bool runs = !IsFestivalEnd() && CanJoinFestival();
        role.Node.Active = runs;
        if (!runs) return;

        if (moveT > 0)
        {
            if (!role.ReachedEndOfPath) return;
            role.SetAiPathEnable(false);
            role.SetPlayAnimation("idle");
            moveT -= dt;
            return;
        }
        if (Restaurant.Current.GetStaffRestRegionSp(DoorArea) is not { } area) return;
        role.SetDestinationNode(new DestinationNode(UtilTool.RandomPoint(area)));
        role.SetPlayAnimation("move");
        moveT = moveInterval;
    }
}
