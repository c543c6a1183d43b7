namespace Tavik;

/// <summary>
/// Base of every panel. A subclass is found by its class name and needs no registration; <see cref="UIManager"/> builds, shows and
/// caches it.
/// </summary>
public abstract class BaseUI : Component
{
    const string Folder = "Prefabs/UI/";

    /// <summary>Whether the panel pops in and out when it is shown over the mask. A panel that fills the screen says no.</summary>
    protected internal virtual bool PopsIn => true;

    /// <summary>Whether the windows beneath this one, under its dimmer, are not drawn while it is open: a window whose banner and
    /// buttons stand where those of the window it opened from are, as the rewards' window over the lucky cat's, whose words would
    /// read through about them. The restaurant and its bars stay dimmed behind; the windows show again as it goes.</summary>
    protected internal virtual bool HidesWindowsBeneath => false;

    /// <summary>Whether the mask under the panel dims what lies beneath as well as keeping clicks from it. Words told in passing over
    /// the restaurant, which nobody opened, say no: the dimming belongs to the window that brought them and goes with it.</summary>
    protected internal virtual bool DimsBeneath => true;

    public static string AddressOf(string uiName) => $"{Folder}{uiName}.prefab";

    /// <summary>Every panel class of the game.</summary>
    public static IEnumerable<Type> AllTypes() =>
        typeof(BaseUI).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract);

    /// <summary>Builds a panel that the manager does not know, to be placed in a scene.</summary>
    public static T Create<T>() where T : BaseUI, new() => (T)Create(typeof(T));

    public void Show() => UIManager.Instance.Show(GetType().Name);

    /// <summary>Takes the panel off the screen and keeps it for a while, so that reopening it is cheap.</summary>
    public void Hide() => UIManager.Instance.Hide(this);

    public void DestroySelf() => UIManager.Instance.DestroyUI(this);

    internal void InternalCreate(object? arg) => OnCreate(arg);

    internal void InternalShow(object? arg) => OnShow(arg);

    internal void InternalHide() => OnHide();

    internal void InternalDestroySelf() => OnDestroySelf();

    /// <summary>Makes the panel's tree and sets its fields. The panel is then put on the root.</summary>
    protected abstract Node Build();

    /// <summary>Once per instance, before its first <see cref="OnShow"/>.</summary>
    protected virtual void OnCreate(object? arg) { }

    protected virtual void OnShow(object? arg) { }

    protected virtual void OnHide() { }

    protected virtual void OnDestroySelf() { }

    [Templates(Folder)]
    static IEnumerable<Template> Templates() => AllTypes().Select(type => new Template(AddressOf(type.Name), () => Create(type).Node));

    static BaseUI Create(Type type)
    {
        var panel = (BaseUI)Activator.CreateInstance(type)!;
        return panel.Build().Add(panel);
    }
}
