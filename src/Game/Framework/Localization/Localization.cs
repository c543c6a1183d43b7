namespace Tavik;

/// <summary>Binds a text id to the <typeparamref name="T"/> on its node, and shows it anew when the language changes.</summary>
public abstract class Localization<T>(int key) : Component where T : Graphic
{
    protected int key = key;

    public int Key
    {
        get => key;
        set
        {
            if (key == value) return;
            key = value;
            OnKeyChange();
            Load();
        }
    }

    protected T Target => field ??= Node.Get<T>()!;

    protected abstract void Load();

    protected virtual void OnKeyChange() { }

    protected override void OnAwake()
    {
        LocalizationManager.Instance.AddListener(Load);
        Load();
    }

    protected override void OnDestroy() => LocalizationManager.Instance.RemoveListener(Load);
}

/// <summary>A label that shows a text by its id, with or without arguments.</summary>
public sealed class LocalizationText(int key) : Localization<Label>(key)
{
    object?[]? args;

    public void Format(object?[] args) => Format(key, args);

    public void Format(int key, params object?[] args)
    {
        (this.key, this.args) = (key, args);
        Load();
    }

    protected override void OnKeyChange() => args = null;

    protected override void Load() =>
        Target.Text = args is null ? LocalizationManager.GetString(key) : LocalizationManager.GetString(key, args);
}

/// <summary>An image whose address is a text, and so may differ by language.</summary>
public sealed class LocalizationImage(int key) : Localization<Image>(key)
{
    protected override void Load() => Target.Show(LocalizationManager.Find(key));
}
