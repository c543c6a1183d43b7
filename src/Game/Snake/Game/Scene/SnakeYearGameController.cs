using Coiler.Module;
using Coiler.Service.User;
using TKF;
using TKF.Module.Framework;

namespace Coiler.Game;

/// <summary>
/// The arena scene's controller. When the scene is built it starts the module framework, the arena's services and modules and, by
/// signing in, the first match; it keeps what the player's snake collected in the match, switches the music and plays the sounds.
/// </summary>
public sealed class SnakeYearGameController : Component
{
    static SnakeYearGameController? m_instance;

    public Node? m_SceneRoot;
    public GameCamera? m_Camera;
    public bool IsLeaveGameRightNow;
    public readonly List<int> m_CurPlayerItemDic = [];

    /// <summary>The live controller, or an empty one without scene root or camera.</summary>
    public static SnakeYearGameController Instance
    {
        get
        {
            if (Existing is { } live) return live;
            var made = new SnakeYearGameController();
            Scenes.Active.Root.AddChild("SnakeYearGameController").Add(made);
            m_instance = made;
            return made;
        }
    }

    public static SnakeYearGameController? Existing => m_instance.IsAlive() ? m_instance : null;

    protected override void OnAwake()
    {
        m_instance = this;
        Debuger.EnableLog = false;
        InitServices();
        InitBusiness();
        Msg.Add(MsgType.GameInitFinish, InitGameController);
        Msg.Add(MsgType.OnSnakeGameEnd, SnakeGameEnd);
        ModuleManager.Instance.ShowModule(ModuleDef.LoginModule, null);
    }

    protected override void OnDestroy()
    {
        Msg.Remove(MsgType.GameInitFinish, InitGameController);
        Msg.Remove(MsgType.OnSnakeGameEnd, SnakeGameEnd);
        if (m_instance == this) m_instance = null;
    }

    public static void InitServices()
    {
        CoilerModules.Register();
        ModuleManager.Instance.Init("Coiler.Module");
        var pages = TKF.UI.Framework.UIManager.Instance;
        pages.Init("ui/");
        TKF.UI.Framework.UIManager.MainPage = "Home/UIHomePage";
        TKF.UI.Framework.UIManager.MainScene = "SnakeGame";
        UserManager.Instance.Init();
        GameManager.Instance.Init();
    }

    public static void InitBusiness()
    {
        var modules = ModuleManager.Instance;
        modules.CreateModule(ModuleDef.LoginModule, null);
        modules.CreateModule(ModuleDef.HomeModule, null);
        modules.CreateModule(ModuleDef.PVEModule, null);
    }

    void InitGameController()
    {
        m_CurPlayerItemDic.Clear();
        IsLeaveGameRightNow = false;
        SnakeYearFesManager.PlayCommonBgm(true, SnakeLogicControl.m_SnakeBgm);
    }

    void SnakeGameEnd() => SnakeYearFesManager.PlayCommonBgm(true, SnakeLogicControl.m_SnakeActivityBgm);

    /// <summary>The sum of the reward counts of what the player's snake has collected.</summary>
    public int GetPlayerRewardTotalCOunt()
    {
        var total = 0;
        for (var i = 0; i < m_CurPlayerItemDic.Count; i++)
            total += ConfigMgr.Instance.GetConfig<SnakeFoodConfig>(m_CurPlayerItemDic[i])?.itemCount ?? 0;
        return total;
    }

    public void CopyCoilerFoodDic(List<int> foodDIc)
    {
        m_CurPlayerItemDic.Clear();
        m_CurPlayerItemDic.AddRange(foodDIc);
    }

    public void PlayOnShot(string audioName) => SoundManager.Instance.PlayEffectOneShotInGame(audioName);
}
