namespace LanternLane.MiniGames;

/// <summary>
/// The runner's window and scene. It holds one scene name, that of the edition that is open: the summer football run ("Parkour") or
/// the winter run ("MasParkour"). Once the player has the star, it loads that scene in the background; the hub opens only when the
/// scene is there.
/// </summary>
public sealed class ParkourManager : MonoManagerBase<ParkourManager>
{
    public const string FootballKey = "WorldCupPanel", WinterKey = "ChristmasParkourPanel";

    static readonly FestivalDates FootballDates = new(FootballKey), WinterDates = new(WinterKey);

    bool isLoadingScene;
    Scene? scene;

    /// <summary>The winter run while its edition is open, else the football run.</summary>
    public string m_ParkourSceneName => WinterDates.IsFestivalClose() ? ParkourScene.Football : ParkourScene.Winter;

    static FestivalDates Dates => WinterDates.IsFestivalClose() ? FootballDates : WinterDates;

    public int starLv => Dates.StarLv;

    public long startTime => Dates.OpenTime;

    public long EndTime => Dates.EndTime;

    public Edition Edition => Dates.Edition;

    public int ParkourLevelIndex => m_ParkourSceneName == ParkourScene.Winter ? 1 : 0;

    public bool isLoadedScene => scene is not null && scene.Name == m_ParkourSceneName && Scenes.Get(scene.Name) == scene;

    public ParkourGameController? Controller => isLoadedScene ? ParkourGameController.Instance : null;

    public Camera? ParkourCamera => isLoadedScene ? scene!.Root.GetBelow<Camera>() : null;

    public Node? Root => isLoadedScene ? scene!.Root.Find("SceneRoot") : null;

    public bool IsFestivalEnd() => Dates.IsFestivalEnd();

    /// <summary>
    /// Whether a run of this edition can start: a hub left open over the end of its edition belongs to a run whose scene is gone.
    /// </summary>
    public bool CanStartRun(int levelIndex) => levelIndex == ParkourLevelIndex && !IsFestivalEnd() && isLoadedScene;

    public bool CanJoinFestival() => LevelManager.Instance.StarLevel >= starLv;

    /// <summary>Whether the home screen shows the runner's button.</summary>
    public static bool IsShown => !Dates.IsFestivalClose() && LevelManager.Instance.StarLevel >= Dates.StarLv;

    protected override void OnBegin() => BeginEvent();

    void BeginEvent()
    {
        var key = m_ParkourSceneName + "_Activity";
        if (GameData.Instance.GetActivityTime(key) >= 1 || startTime < 1) return;
        GameData.Instance.SetActivityTime(key, startTime);
        GameData.Instance.ClearParkourGameScore();
    }

    protected override void OnUpdate(float dt)
    {
        if (isLoadingScene || isLoadedScene || IsFestivalEnd() || !CanJoinFestival()) return;
        BeginEvent();
        isLoadingScene = true;
        Run(LoadScene(m_ParkourSceneName));
    }

    IEnumerable<Wait> LoadScene(string name)
    {
        if (scene is not null && Scenes.Get(scene.Name) is not null)
        {
            var unload = Scenes.Unload(scene.Name);
            yield return unload;
        }
        if (Scenes.Get(name) is not null)
        {
            var unload = Scenes.Unload(name);
            yield return unload;
        }
        var load = Scenes.Load(name);
        yield return load;
        scene = load.Result;
        isLoadingScene = false;
        SetSceneActive(false);
    }

    protected override void OnDestroyManager()
    {
        if (scene is not null && Scenes.Get(scene.Name) == scene) Scenes.Unload(scene.Name);
        scene = null;
    }

    public void SetSceneActive(bool isActive)
    {
        if (Root is { } root) root.Active = isActive;
    }

    /// <summary>The hub: the home button, facility cells and the outfit panels come here.</summary>
    public void ShowWorldCupPanel()
    {
        if (IsFestivalEnd()) Toast.ShowByLangId(FestivalDates.ClosedText);
        else if (!CanJoinFestival()) Toast.ShowByLangId(FestivalDates.NeedsStarText, LevelManager.StarName(starLv));
        else if (isLoadedScene) OpenCurrentParkOurPanel();
    }

    public void OpenCurrentParkOurPanel()
    {
        if (ParkourLevelIndex == 0) UIManager.Instance.Show<WorldCupPanel>(UILayer.Panel);
        else UIManager.Instance.Show<ChristmasParkourPanel>(UILayer.Panel);
    }

    public void CloseCurrentParkOurPanel()
    {
        UIManager.Instance.Hide<WorldCupPanel>();
        UIManager.Instance.Hide<ChristmasParkourPanel>();
    }

    public void OpenParkourEndPanel(Dictionary<ItemRewardType, List<ParkourRunItem>> items)
    {
        if (ParkourLevelIndex == 0) UIManager.Instance.Show<WorldCupEndPanel>(exclusive: false, param: items);
        else UIManager.Instance.Show<ChristmasParkourEndPanel>(exclusive: false, param: items);
    }

    /// <summary>Starts a run in the chosen uniform.</summary>
    public void ShowParkourPanel(WorldCupSkinConfig? skin)
    {
        UIManager.Instance.Show<ParkourPanel>(UILayer.Panel);
        SetSceneActive(true);
        Msg.ParkourGameStart.Send(skin);
    }

    public void OnParkourPanel() => ShowParkourPanel(null);
}
