namespace LanternLane.Engine;

/// <summary>Something the player operates. It has no look: whoever dresses it listens to <see cref="StateChanged"/>.</summary>
public abstract class Control : Component, IPressHandler
{
    const float LeastHitSize = 88;

    public event Action? StateChanged;

    /// <summary>False ignores touches, though they still stop here.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Restyle();
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            Restyle();
        }
    }

    public virtual void OnPress(Touch touch) => IsPressed = Interactable;

    public void OnRelease(Touch touch) => IsPressed = false;

    protected internal override void OnAttach() => (Node.Box.Solid, Node.Box.LeastHitSize) = (true, LeastHitSize);

    protected override void OnDisable() => IsPressed = false;

    protected void Restyle() => StateChanged?.Invoke();
}
