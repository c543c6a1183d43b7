namespace LanternLane.Progression;

/// <summary>The camera of the pictorial book. The suit viewer shows its picture and hands it the player's drags.</summary>
public sealed class PictorialBookCamera : ViewSwitcher<PictorialBookCamera>
{
    protected override MsgType ChangeMessage => MsgType.PictorialBookCameraChange;
}
