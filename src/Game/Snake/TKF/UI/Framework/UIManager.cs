/*
 * Keeps one current page and a stack of the pages before it. Opening or going back ends in
 * OpenPageWorker, which records the page, closes the loaded panels and then opens the page at once
 * or after its scene has loaded. Load reuses a panel already under UIRoot or builds it from its
 * template. Init has to run before a page in another scene is requested, because it connects the
 * scene event that completes the request.
 */
namespace TKF.UI.Framework;

/// <summary>
/// The framework's page layer: full-screen pages one at a time with a back-stack of the pages left, over a scene of their own. A page
/// in another scene loads that scene in place of every loaded one first, so nothing of the game opens a page while "Main" is up.
/// Windows and widgets are asked for but never opened.
/// </summary>
public sealed class UIManager : Module.Framework.ServiceModule<UIManager>
{
    public const string LOG_TAG = "UIManager";
    public static string MainScene = "SnakeGame";
    public static string MainPage = "UIMainPage";

    public sealed class UIPageTrack
    {
        public string name = "";
        public string scene = "";
    }

    readonly Stack<UIPageTrack> m_pageTrackStack = new();
    UIPageTrack? m_currentPage;
    /// <summary>
    /// The single pending page request, null when nothing is awaited; a newer request for another
    /// scene replaces it.
    /// </summary>
    Action<string>? sceneLoaded;
    readonly List<UIPanel> m_listLoadedPanel = [];
    bool m_listening;

    public UIPageTrack? CurrentPage => m_currentPage;
    public int BackStackCount => m_pageTrackStack.Count;
    public bool IsWaitingForScene => sceneLoaded is not null;

    /// <summary>Every panel delivered so far that still exists.</summary>
    public IReadOnlyList<UIPanel> LoadedPanels
    {
        get
        {
            // Destroyed panels are dropped on each read, and the caller gets the manager's own
            // list, which later deliveries change.
            m_listLoadedPanel.RemoveAll(static panel => !panel.IsAlive());
            return m_listLoadedPanel;
        }
    }

    public void Init(string uiResRoot)
    {
        CheckSingleton();
        UIRes.UIResRoot = uiResRoot;
        // A repeated Init still updates the resource root but must not subscribe again, or one
        // scene load would run the pending request twice.
        if (m_listening) return;
        m_listening = true;
        Scenes.SceneLoaded += scene => sceneLoaded?.Invoke(scene.Name);
    }

    public void RealeseUIRes() { }

    /// <summary>
    /// The callback receives an existing or newly built panel. It is not called when the template
    /// is missing or lacks a T, so callers cannot count on hearing back.
    /// </summary>
    public void Load<T>(string name, Action<T?> callback) where T : UIPanel
    {
        if (UIRoot.Find<T>(name) is { } found)
        {
            Deliver(found);
            callback(found);
            return;
        }
        UIRes.LoadTemplate(name, node =>
        {
            node.Active = true;
            if (node.Get<T>() is not { } panel)
            {
                Debuger.LogError(LOG_TAG, "Load() The template of {0} has no {1}", name, typeof(T).Name);
                return;
            }
            // The requested name is what UIRoot.Find matches, so the next Load finds this panel
            // instead of building another.
            node.Name = name;
            UIRoot.AddChild(panel);
            Deliver(panel);
            callback(panel);
        });
    }

    void Deliver(UIPanel panel)
    {
        if (!m_listLoadedPanel.Contains(panel)) m_listLoadedPanel.Add(panel);
    }

    public void Open<T>(string name, object? arg) where T : UIPanel => Load<T>(name, panel =>
    {
        if (panel is null) Debuger.LogError(LOG_TAG, "Open() Failed! Name:{0}", name);
        else panel.Open(arg);
    });

    public void CloseAllLoadedPanels()
    {
        var panels = LoadedPanels;
        // Walks by index because a panel's close code may read LoadedPanels, and the pruning there
        // would break a foreach.
        for (var i = 0; i < panels.Count; i++)
            if (panels[i].IsOpen) panels[i].Close(null);
    }

    public void EnterMainPage()
    {
        // The main page is the bottom of the history, so going back from it opens it again.
        m_pageTrackStack.Clear();
        OpenPageWorker(MainScene, MainPage, null);
    }

    public void OpenPage(string scene, string page, object? arg)
    {
        Debuger.Log(LOG_TAG, "OpenPage() scene:{0}, page:{1}, arg:{2} ", scene, page, arg);
        // Must come before OpenPageWorker, which overwrites m_currentPage. After A and then B, the
        // stack holds A and B is current.
        if (m_currentPage is not null) m_pageTrackStack.Push(m_currentPage);
        OpenPageWorker(scene, page, arg);
    }

    public void OpenPage(string page, object? arg) => OpenPage(MainScene, page, arg);

    public void GoBackPage()
    {
        Debuger.Log(LOG_TAG, "GoBackPage()");
        if (m_pageTrackStack.Count > 0)
        {
            // The page being left is not pushed, so there is no way forward to it, and the earlier
            // page reopens with a null argument because a track keeps only scene and name.
            var track = m_pageTrackStack.Pop();
            OpenPageWorker(track.scene, track.name, null);
        }
        else EnterMainPage();
    }

    void OpenPageWorker(string scene, string page, object? arg)
    {
        Debuger.Log(LOG_TAG, "OpenPageWorker() scene:{0}, page:{1}, arg:{2} ", scene, page, arg);
        m_currentPage = new UIPageTrack { scene = scene, name = page };
        CloseAllLoadedPanels();
        if (Scenes.Active.Name == scene)
        {
            Open<UIPage>(page, arg);
            return;
        }
        // Set before the load starts, so the request is in place whenever the scene event arrives.
        sceneLoaded = loaded =>
        {
            if (loaded != scene) return;
            // Cleared before opening, so a later load of this scene does not reopen the page and a
            // request made while it opens is not wiped.
            sceneLoaded = null;
            Open<UIPage>(page, arg);
        };
        // In place of every loaded scene.
        for (var i = Scenes.Loaded.Count - 1; i >= 1; i--) Scenes.Unload(Scenes.Loaded[i].Name);
        Scenes.Load(scene);
    }

    /// <summary>
    /// Returns null for any name, so callers must handle getting no window.
    /// </summary>
    public UIWindow? OpenWindow(string name, object? arg) => null;

    public UIWidget? OpenWidget(string name, object? arg) => null;
}
