namespace Tavik;

/// <summary>Opens panels by name at the end of the frame, stacks them on layers and keeps hidden ones for reuse.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    public const int NoLayer = -999;

    const float CacheSeconds = 120;

    readonly List<UIInfo> showing = [];
    readonly Queue<(UIInfo Entry, object? Param)> queued = [];
    readonly OrderedDictionary<BaseUI, float> hiddenUntil = [];

    /// <summary>One open panel.</summary>
    public sealed class UIInfo(string uiName, int layer, bool mask, bool exclusive, Node shell)
    {
        public string uiName { get; } = uiName;
        public int layer { get; internal set; } = layer;
        public bool mask { get; } = mask;

        /// <summary>Pushes the exclusive panels of lower layers off the screen.</summary>
        public bool exclusive { get; } = exclusive;

        public Node shell { get; } = shell;

        /// <summary>Null while the panel is loading.</summary>
        public BaseUI? ui { get; internal set; }
    }

    /// <summary>Raised after each panel's <c>OnShow</c>.</summary>
    public Action<BaseUI>? onShow { get; set; }

    /// <summary>The open panels, oldest first, those still loading included.</summary>
    public IReadOnlyList<UIInfo> ShowingList => showing;

    /// <summary>The window that the player must deal with first, if any.</summary>
    public UIInfo? TopMasked => showing.FindLast(static entry => entry.mask);

    /// <summary>The defaults are those of an ordinary panel: <c>Show&lt;ShopPanel&gt;(param: 3)</c>.</summary>
    public void Show<T>(
        int layer = UILayer.Panel, bool useMask = true, bool useInstance = true, bool exclusive = true, object? param = null)
        where T : BaseUI => Show(typeof(T).Name, layer, useMask, useInstance, exclusive, param);

    /// <summary>With <paramref name="useInstance"/>, nothing happens while a panel of this name is open or loading.</summary>
    public void Show(
        string uiName, int layer = UILayer.Panel, bool useMask = true, bool useInstance = true, bool exclusive = true, object? param = null)
    {
        if (useInstance && IsShowing(uiName)) return;
        var entry = new UIInfo(uiName, layer, useMask, exclusive, NewShell(uiName, layer));
        showing.Add(entry);
        RefreshShowing();
        queued.Enqueue((entry, param));
    }

    /// <summary>For a shortcut whose target may already be open beneath the panel that offers it.</summary>
    public void ShowOnTop<T>(object? param = null) where T : BaseUI
    {
        Hide<T>();
        Show<T>(param: param);
    }

    /// <summary>For a window's way to another place, as the Level Gift's Fusion: the windows open on the way there, which the player
    /// has seen, close first, so that closing that place comes back to the screen beneath them rather than replaying each. Windows
    /// queued to open by themselves, not yet seen, still come in their order once the player is free again.</summary>
    public void LeaveWindowsFor<T>(object? param = null) where T : BaseUI
    {
        foreach (var entry in Enumerable.Reverse(showing).ToArray())
            if (entry.mask && entry.layer == UILayer.Panel && entry.ui is { } panel) Hide(panel);
        Show<T>(param: param);
    }

    public void Hide<T>() where T : BaseUI => Hide(typeof(T).Name);

    /// <summary>Hides the top-most panel of this name, or calls off its loading.</summary>
    public void Hide(string uiName)
    {
        var entry = showing.FindLast(entry => entry.uiName == uiName);
        if (entry?.ui is { } panel) Hide(panel);
        else if (entry is not null) Drop(entry);
    }

    public void Hide(BaseUI panel)
    {
        if (!panel.IsAlive()) return;
        Close(panel);
        if (panel.IsAlive()) hiddenUntil.TryAdd(panel, Time.Now + CacheSeconds);
    }

    /// <summary>Ends a panel at once, without caching it.</summary>
    public void DestroyUI(BaseUI panel)
    {
        if (Close(panel)) panel.InternalDestroySelf();
        hiddenUntil.Remove(panel);
        panel.Node.Destroy();
    }

    /// <summary>Hides, from the top down, every loaded panel whose name is not listed.</summary>
    public void HideAllExcept(params string[] except)
    {
        foreach (var entry in Enumerable.Reverse(showing).ToArray())
            if (entry.ui is { } panel && !except.Contains(entry.uiName)) Hide(panel);
    }

    public void ChangeLayer(BaseUI panel, int layer)
    {
        if (EntryOf(panel) is not { } entry) return;
        entry.shell.Get<Canvas>()!.Order = entry.layer = layer;
        entry.shell.SetParent(GetLayer(layer));
        RefreshShowing();
    }

    public bool IsShowing<T>() where T : BaseUI => IsShowing(typeof(T).Name);

    /// <summary>Whether a panel of this name is open or on its way.</summary>
    public bool IsShowing(string uiName)
    {
        foreach (var entry in showing)
            if (entry.uiName == uiName) return true;
        return false;
    }

    public T? FindUI<T>() where T : BaseUI => FindUI(typeof(T).Name) as T;

    /// <summary>The top-most panel of this name that has loaded.</summary>
    public BaseUI? FindUI(string uiName)
    {
        for (int i = showing.Count - 1; i >= 0; i--)
            if (showing[i].uiName == uiName && showing[i].ui is { } panel) return panel;
        return null;
    }

    public T[] FindUIs<T>() where T : BaseUI => [.. FindUIs(typeof(T).Name).OfType<T>()];

    /// <summary>Top-most first, with a null for each one that is still loading.</summary>
    public BaseUI?[] FindUIs(string uiName) => [.. showing.Where(entry => entry.uiName == uiName).Select(entry => entry.ui).Reverse()];

    public int FindUILayerInfo(BaseUI panel) => EntryOf(panel)?.layer ?? NoLayer;

    /// <summary>Appends the names of the loaded panels, oldest first.</summary>
    public void GetCurrentShowPanel(List<string> names) =>
        names.AddRange(showing.Where(entry => entry.ui is not null).Select(entry => entry.uiName));

    public int ShowCount() => showing.Count;

    protected override void OnAwake()
    {
        base.OnAwake();
        Node.Add<EscapeResponder>();
    }

    protected override void OnLateUpdate()
    {
        while (queued.TryDequeue(out var next))
            Guard.Run(static call => call.Manager.Load(call.Entry, call.Param), (Manager: this, next.Entry, next.Param));
        DestroyOneExpired();
        FadeMask();
    }

    UIInfo? EntryOf(BaseUI panel) => showing.FindLast(entry => entry.ui == panel);

    void Load(UIInfo entry, object? param)
    {
        if (!showing.Contains(entry)) return;
        if (hiddenUntil.Keys.FirstOrDefault(panel => panel.GetType().Name == entry.uiName && panel.IsAlive()) is { } cached)
        {
            hiddenUntil.Remove(cached);
            Present(entry, cached, param, isNew: false);
            return;
        }
        Assets.Instantiate(BaseUI.AddressOf(entry.uiName), entry.shell).Then(node =>
        {
            if (!this.IsAlive() || !showing.Contains(entry)) node?.Destroy();
            else if (node?.Get<BaseUI>() is { } panel) Present(entry, panel, param, isNew: true);
            else
            {
                Log.Error($"The panel {entry.uiName} could not be loaded.");
                Drop(entry);
            }
        });
    }

    void Present(UIInfo entry, BaseUI panel, object? param, bool isNew)
    {
        entry.ui = panel;
        panel.Node.SetParent(entry.shell);
        panel.Node.Active = entry.shell.Active = true;
        RefreshShowing();
        if (entry.mask && panel.PopsIn) panel.Node.GetOrAdd<PopIn>().Play();
        if (entry.mask) SoundManager.Instance.PlayEffectOneShotInGame(Sfx.WindowOpen);
        if (isNew) panel.InternalCreate(param);
        panel.InternalShow(param);
        // Whether it dims is known from what it shows: words told in passing leave the mask to a window beneath that dims.
        if (entry.mask && !panel.DimsBeneath) RefreshShowing();
        onShow?.Invoke(panel);
    }

    /// <summary>Takes a panel off the screen; false if it was not open.</summary>
    bool Close(BaseUI panel)
    {
        if (EntryOf(panel) is not { } entry)
        {
            panel.Node.Active = false;
            return false;
        }
        var lastLook = entry.mask && panel.PopsIn && entry.shell.Get<Canvas>()!.IsOnScreen ? Renderer.Record(panel.Node) : null;
        showing.Remove(entry);
        Guard.Run(panel.InternalHide);
        panel.Node.Active = false;
        if (entry.mask) SoundManager.Instance.PlayEffectOneShotInGame(Sfx.WindowClose);
        panel.Node.SetParent(HideGroup);
        int place = entry.shell.SiblingIndex;
        Drop(entry);
        if (lastLook is not null) ShowLeaving(lastLook, entry.layer, place);
        return true;
    }

    void Drop(UIInfo entry)
    {
        showing.Remove(entry);
        RefreshShowing();
        entry.shell.Destroy();
    }

    // One a frame, so that panels which expire together cause no hitch.
    void DestroyOneExpired()
    {
        foreach (var (panel, expiry) in hiddenUntil)
        {
            if (expiry > Time.Now) continue;
            hiddenUntil.Remove(panel);
            if (panel.IsAlive()) panel.InternalDestroySelf();
            panel.Node.Destroy();
            return;
        }
    }
}
