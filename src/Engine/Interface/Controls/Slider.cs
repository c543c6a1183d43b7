namespace LanternLane.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the box's width.</summary>
public sealed class Slider(Action<float>? onChanged = null) : Control, IDragHandler
{
    float value;

    public event Action<float>? Changed = onChanged;

    /// <summary>A change raises <see cref="Changed"/>, whether it comes from code or from the player.</summary>
    public float Value
    {
        get => value;
        set
        {
            if (Maths.Clamp01(value) == this.value) return;
            SetSilently(value);
            Changed?.Invoke(this.value);
        }
    }

    public void SetSilently(float amount)
    {
        value = Maths.Clamp01(amount);
        Restyle();
    }

    public override void OnPress(Touch touch)
    {
        base.OnPress(touch);
        OnDrag(touch);
    }

    public void OnDrag(Touch touch)
    {
        if (Interactable) Value = Maths.InverseLerp(Node.Box.Rect.X, Node.Box.Rect.Right, touch.In(Node).X);
    }
}
