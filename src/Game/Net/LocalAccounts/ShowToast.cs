namespace LanternLane.Network;

/// <summary>A short message inside a panel that lies above the shared toast.</summary>
public sealed class ShowToast(Label info) : Component
{
    const float Seconds = 1.5f;

    float hideAt;

    /// <summary>Floats below the window that it is put in.</summary>
    public static Node Build(out ShowToast toast) =>
        Kit.Pill(Kit.Text(out var info, Lettering.Light)).AtMost(width: 900).On(Anchor.Bottom, 0, -60)
            .Hidden().With(out toast, new ShowToast(info));

    public void Show(Words msg) => (info.Text, hideAt, Node.Active) = (msg.ToString(), Time.UnscaledNow + Seconds, true);

    protected override void OnUpdate() => Node.Active = Time.UnscaledNow < hideAt;
}
