namespace LanternLane.Home;

/// <summary>What is left of the first packs' 72 hours, on their menu button. When they are over it asks for a new menu.</summary>
public sealed class PackCountdown(Label time) : Component
{
    int shown = int.MaxValue;

    /// <summary>The time on a dark capsule, which keeps it legible over the button's picture. Its hours, minutes and seconds are set
    /// a little smaller than the caption, so that the capsule is no wider than the ring and reaches no further into the room.</summary>
    public static Node Build() =>
        Kit.Surface("kit-pill", Kit.Text(out var time, Lettering.Golden.OneLine with { Size = 22 }))
            .Height(40).Pad(6, 0).With(new PackCountdown(time));

    protected override void OnUpdate()
    {
        int left = PayHelp.Instance.GetCountdownByPack();
        if (left == shown) return;
        shown = left;
        time.Text = left > 0 ? TimeTool.FormatTimeStr(left) : "";
        if (left < 0) Msg.Send(MsgType.CountdownEnd);
    }
}
