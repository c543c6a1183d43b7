using Coiler.Game;

namespace LanternLane.Events;

/// <summary>
/// The snake year's hub: its window and star gate from the festival calendar, its notice, the launch of its three games for a ticket,
/// the tickets it grants, its two resting reward packs, the dots of its home screen, the save's upload and its music.
/// </summary>
public sealed class SnakeYearFesManager : Singleton<SnakeYearFesManager>
{
    public const string ActivityKey = "SnakeNewYear", RedDotPath = "Home/Menu/SnakeHome";
    public const string PopName = nameof(PanelType.SnakeYearPopADPanel);
    public const string StackTowerPanelName = "StackTowerPanel";
    public const string m_ParkourSceneName = "SnakeGame";

    public static readonly FestivalDates Dates = new(nameof(PanelType.SnakeYearMutipleGamePanel));

    Action? popAction;

    public long OpenTime => Dates.OpenTime;
    public long EndTime => Dates.EndTime;

    public bool IsFestivalClose() => Dates.IsFestivalClose();

    public bool CanJoinFestival() => Dates.CanJoinFestival();

    /// <summary>The first time the festival is seen open, its opening is kept in the save.</summary>
    void RecordStart()
    {
        if (!IsFestivalClose() && GameData.Instance.GetActivityTime(ActivityKey) < 1) GameData.Instance.SetActivityTime(ActivityKey, OpenTime);
    }

    bool Gate()
    {
        if (IsFestivalClose())
        {
            Toast.ShowByLangId(FestivalDates.ClosedText);
            if (Dates.IsFestivalEnd() && Dates.OpenTime > 0)
            {
                GameData.Instance.SetActivityEnd(ActivityKey);
                Msg.Send(MsgType.MenuRefresh);
            }
            return false;
        }
        if (!CanJoinFestival())
        {
            Toast.ShowByLangId(FestivalDates.NeedsStarText, LevelManager.StarName(Dates.StarLv));
            return false;
        }
        RecordStart();
        return true;
    }

    public void ShowPanel()
    {
        if (Gate()) UIManager.Instance.Show<UISnakeYearMainHome>();
    }

    public void ShowRedeemPanel()
    {
        if (Gate()) UIManager.Instance.Show<UISnakeYearRedeemPanel>();
    }

    /// <summary>At start-up: the festival's notice joins the queue while the festival is open.</summary>
    public void InitPopAD()
    {
        if (IsFestivalClose()) return;
        RecordStart();
        popAction ??= () => ShowPanelByType.Show(PanelType.SnakeYearPopADPanel, 0);
        PopManager.Instance.AddPop(PanelType.SnakeYearPopADPanel, popAction);
    }

    /// <summary>Launches a game whose ticket was just taken.</summary>
    public void PlayGame(SnakeYearGameType type)
    {
        switch (type)
        {
            case SnakeYearGameType.FoodPK:
                var stages = new List<ChristmasPungStageConfig>();
                GameDataHelp.Instance.GetChristmasPungStageConfig(1, stages);
                UIManager.Instance.Show<ChristmasGamePanel>(param: stages);
                break;
            case SnakeYearGameType.DropFood:
                UIManager.Instance.Show(StackTowerPanelName);
                break;
            case SnakeYearGameType.Coiler:
                LaunchSnake();
                break;
            default:
                return;
        }
        Msg.Send(MsgType.OnSnakeYearGameStart);
    }

    /// <summary>
    /// With the arena's scene loaded, its home module opens the match module; otherwise the scene is loaded beside "Main", and its
    /// controller signs in and starts the match. Either way the match's revivals start from none.
    /// </summary>
    static void LaunchSnake()
    {
        if (IsSnakeSceneLoaded() && TKF.Module.Framework.ModuleManager.Instance.GetModule("HomeModule") is ISnakeHomeModule home)
            home.OpenModule("PVEModule", (int)GameMode.TimelimitPVE);
        else if (loadingSnakeScene != Stage.Current)
        {
            loadingSnakeScene = Stage.Current;
            Scenes.Load(m_ParkourSceneName).Then(_ => loadingSnakeScene = null);
        }
        GameData.Instance.SetCount(SnakeLogicControl.RebornPlayCOuntID, 0);
    }

    static Stage? loadingSnakeScene;

    static bool IsSnakeSceneLoaded() => Scenes.Get(m_ParkourSceneName) is not null;

    /// <summary>Leaving the fair unloads the arena's scene.</summary>
    public void UnloadSnakeScene()
    {
        if (IsSnakeSceneLoaded()) Scenes.Unload(m_ParkourSceneName);
    }

    public int GetCoinNum() => BagManager.Instance.GetItemNum(SnakeLogicControl.SnakeCointID);

    public int GetPlayGameTick(int ticketID) => BagManager.Instance.GetItemNum(ticketID);

    public void SetPlayGameTick(int count, int ticketID, string getReason)
    {
        Analytics.snakeYearGetTicek(getReason, ticketID, count);
        BagManager.Instance.AddItems([ticketID, count], getReason);
        Msg.Send(MsgType.OnGameItemChanged);
    }

    public int GetTickRedPoint(SnakeYearGameType type) =>
        type is >= SnakeYearGameType.FoodPK and <= SnakeYearGameType.DropFood
            ? GameData.Instance.GetRemainCount(SnakeYearGame.Of(type).FreeCountId)
            : 0;

    public static SnakeRewardPackConfig? Pack(int packIndex) => ConfigMgr.Instance.GetConfig<SnakeRewardPackConfig>(packIndex);

    public bool CanGetPack(int packIndex)
    {
        int pass = GameData.Instance.GetPackPassTime(packIndex);
        return pass == -1 || pass > (Pack(packIndex)?.packRecoverTime ?? 0);
    }

    public int GetPackRedPoint(int packIndex)
    {
        if (Pack(packIndex) is not { } row || GameData.Instance.GetRemainCount(row.packGetCountID) < 1) return 0;
        return CanGetPack(packIndex) ? 1 : 0;
    }

    /// <summary>Counts for the home screen's dots, while the festival is open.</summary>
    public int RedDotCount(string path)
    {
        if (IsFestivalClose() || !CanJoinFestival()) return 0;
        foreach (var game in SnakeYearGame.All)
            if (game.RedDotPath == path) return Math.Max(0, GetTickRedPoint(game.Type));
        return path.EndsWith("Pack1") ? GetPackRedPoint(1) : path.EndsWith("Pack2") ? GetPackRedPoint(2) : 0;
    }

    public void SnakeDataUpload() => Model.Instance.DoUploadData(false);

    public static void PlayCommonBgm(bool isPlay, string bgmName) => SoundManager.Instance.PlayMusic(bgmName);

    public static void PlayHomeBGM() => UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();
}

/// <summary>The arena's home module, which opens its match module by name.</summary>
public interface ISnakeHomeModule
{
    void OpenModule(string name, object? arg);
}
