namespace Tavik;

/// <summary>Changes a label's colour while the control on this node is disabled.</summary>
public sealed class ButtonEx(Label text) : Component
{
    public Color NormalTextColor { get; init; } = Color.White;
    public Color DisableTextColor { get; init; } = Color.Hex(0xC8C8C8, 128 / 255f);

    protected override void OnAwake()
    {
        var control = Node.Get<Control>()!;
        control.StateChanged += Restyle;
        Restyle();

        void Restyle() => text.Color = control.Interactable ? NormalTextColor : DisableTextColor;
    }
}
