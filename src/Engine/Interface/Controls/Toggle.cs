namespace LanternLane.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle(Action<bool>? onChanged = null) : Control, IClickHandler
{
    bool isOn;

    public event Action<bool>? Changed = onChanged;

    public ToggleGroup? Group { get; internal set; }

    /// <summary>A change raises <see cref="Changed"/>, whether it comes from code or from a click.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    public void OnClick(Touch touch)
    {
        if (Interactable && !(isOn && Group is not null)) IsOn = !isOn;
    }

    void Set(bool on, bool notify)
    {
        if (isOn == on) return;
        isOn = on;
        if (on && Group is not null)
        {
            foreach (var other in Group.Toggles.Where(toggle => toggle != this)) other.Set(false, notify);
        }
        Restyle();
        if (notify) Changed?.Invoke(on);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];

    public IReadOnlyList<Toggle> Toggles => toggles;

    public void Add(Toggle toggle)
    {
        toggle.Group = this;
        toggles.Add(toggle);
    }
}
