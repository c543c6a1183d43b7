/*
 * Lays the map's controls over the town, which a camera view draws across the whole screen. Drags
 * go straight to the camera, but the wheel, the slider and its buttons meet in the slider, whose
 * change callback passes the zoom on.
 */
namespace LanternLane.Management;

partial class DeliveryMapPanel
{
    CameraView mapImage = null!;
    Slider mapZoomSlider = null!;
    Label goldText = null!, goodText = null!;

    /// <summary>
    /// The wheel changes Zoom and not the camera, so that the slider's handle moves along with it.
    /// Calling View.SetupZoomRate here instead would leave the slider showing an old rate.
    /// </summary>
    protected override Node Build() => Kit.Stack(
        new Node("Town").With(out mapImage, new CameraView()).Cover().With(new DragListener
        {
            Started = touch => View.OnScrollStart(touch.Start),
            Moved = touch => View.OnScroll(touch.Position),
            Wheeled = notches => Zoom += notches.Y * ZoomPerNotch,
        }),
        Kit.Picture("delivery-map-sky").Size(Screen.Width, 260).At(Anchor.Top),
        Kit.CloseButton(Hide).On(Anchor.TopRight, -72, -176),
        Kit.Sheet(
                Kit.Row(
                    Kit.IconButton("sign-minus", OnZoomSub).Named("ZoomOut"),
                    Kit.Slider(out mapZoomSlider, _ => OnZoomSliderValueChange()).Grow(),
                    Kit.IconButton("sign-plus", OnZoomAdd).Named("ZoomIn"),
                    Kit.SmallButton(665031, OnResetCamera, Tone.Gold).Named("Reset")),
                Kit.Row(
                    Kit.Counter("delivery-good", out goodText, null).Grow(),
                    Kit.Counter("coin", out goldText, null).Grow(),
                    Kit.Button(DeliveryText.DistrictsText, OnShowDistrictListPanel).Named("Districts")))
            .Along(Anchor.Bottom, 16).Margin(left: 24, right: 24).Solid()).Fill().With(new CameraJammer());
}
