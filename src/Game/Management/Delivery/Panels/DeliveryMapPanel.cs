/*
 * Runs the town map's camera while the panel is shown, and turns clicks on the town into points in
 * the scene. The slider holds the panel's zoom: the buttons and the wheel write Zoom, which moves
 * the slider, and OnZoomSliderValueChange hands the rate to the camera.
 */
namespace LanternLane.Management;

/// <summary>The town, over the whole screen. It scrolls by drag and zooms by the slider, its buttons and the wheel.</summary>
public sealed partial class DeliveryMapPanel : BaseUI, IClickHandler
{
    /// <summary>
    /// Four notches of the wheel change the rate by 1, as much as one press of a zoom button.
    /// </summary>
    const float ZoomPerNotch = 0.25f;

    protected internal override bool PopsIn => false;

    static DeliveryMapCamera View => CameraController.Instance.DeliveryMapCamera;

    /// <summary>
    /// Converts between the slider's share of the range and the camera's rate. With rates from 1 to
    /// 5, a slider at 0.5 reads as 3, and setting 4 puts it at 0.75.
    /// </summary>
    float Zoom
    {
        get => float.Lerp(View.MinZoomRate, View.MaxZoomRate, mapZoomSlider.Value);
        set => mapZoomSlider.Value = Maths.InverseLerp(View.MinZoomRate, View.MaxZoomRate, value);
    }

    public void OnShowDistrictListPanel() => UIManager.Instance.Show<DeliveryStrictInfoPanel>();

    public void OnResetCamera()
    {
        View.ResetCamera();
        Zoom = View.DefaultZoomRate;
    }

    public void OnZoomAdd() => Zoom++;

    public void OnZoomSub() => Zoom--;

    public void OnZoomSliderValueChange() => View.SetupZoomRate(Zoom);

    public void OnClick(Touch touch)
    {
        if (touch.Target == mapImage.Node) InputController.Instance.SendPoint2Scene(View.MapCamera, touch.Position);
    }

    protected override void OnCreate(object? arg) => this.Listen([MsgType.GoldChange, MsgType.DeliveryGoodCountChange], RefreshTopBar);

    protected override void OnShow(object? arg)
    {
        RefreshTopBar();
        View.SetCameraActive(true);
        mapImage.Camera = View.MapCamera;
        Zoom = View.DefaultZoomRate;
        // Called directly, so the camera gets its rate on opening without relying on the slider to
        // report a change.
        OnZoomSliderValueChange();
    }

    protected override void OnHide() => View.SetCameraActive(false);

    void RefreshTopBar()
    {
        goldText.Text = PriceTag.Format(GameData.Instance.GetGold());
        goodText.Text = PriceTag.Format(GameData.Instance.GetDeliveryGoodCount());
    }
}
