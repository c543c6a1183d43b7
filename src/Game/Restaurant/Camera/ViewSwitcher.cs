namespace LanternLane.Simulation;

/// <summary>The views of one floor, left to right. Swipes and arrows enter it at its default view, or pass it by.</summary>
public sealed record VcamLayer(RestaurantVcam[] Vcams, int DefaultActiveIndex = 0, bool AllowGesture = true);

/// <summary>Chooses the view of a house. Views lie in layers, one above the other, and side by side within a layer.</summary>
public abstract partial class ViewSwitcher<T> : MonoSingleton<T> where T : ViewSwitcher<T>, new()
{
    const float BlendSeconds = 0.3f;

    readonly Dictionary<RestaurantRegion, RestaurantVcam> vcamMap = [];
    CameraRig rig = null!;

    /// <summary>From top to bottom.</summary>
    public VcamLayer[] VcamLayers { get; init; } = [];

    public Camera Main { get; init; } = null!;

    /// <summary>Sent whenever a view becomes current.</summary>
    protected abstract MsgType ChangeMessage { get; }

    /// <summary>The builder sets the view that is shown first; afterwards use <see cref="ActiveVcam(RestaurantVcam)"/>.</summary>
    public RestaurantVcam CurrentVcam { get; set; } = null!;

    public RestaurantRegion CurrentRegion => CurrentVcam.Region;

    /// <summary>Whether the view stands still: no blend to another view and no swipe under way.</summary>
    public bool IsAtRest => !rig.IsBlending && !isSwitched;

    RestaurantVcam[] LayerViews => VcamLayers[CurrentVcam.Layer].Vcams;
    int IndexInLayer => Math.Max(0, Array.LastIndexOf(LayerViews, CurrentVcam));

    public bool CanUp() => CurrentVcam.Layer > 0;

    public bool CanDown() => CurrentVcam.Layer < VcamLayers.Length - 1;

    public bool CanLeft() => IndexInLayer > 0;

    public bool CanRight() => IndexInLayer < LayerViews.Length - 1;

    public void SwitchVcamByRegion(RestaurantRegion region)
    {
        if (region is RestaurantRegion.包间2 or RestaurantRegion.包间3) region = RestaurantRegion.包间1;
        if (vcamMap.TryGetValue(region, out var vcam)) ActiveVcam(vcam);
    }

    /// <summary>Blends to a view of the same layer, and cuts to any other.</summary>
    public void ActiveVcam(RestaurantVcam vcam) => ActiveVcam(vcam, vcam.Layer == CurrentVcam.Layer ? BlendSeconds : 0);

    public void ActiveVcam(RestaurantVcam vcam, float blendTime)
    {
        CurrentVcam = vcam;
        ResetPan();
        rig.Activate(vcam.Shot, blendTime);
        Msg.Send(ChangeMessage);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        rig = new CameraRig(Main);
        for (int layer = 0; layer < VcamLayers.Length; layer++)
        {
            foreach (var vcam in VcamLayers[layer].Vcams)
            {
                vcam.SetLayer(layer);
                vcam.Shot.HalfHeight = Camera.DefaultHalfHeight * vcam.Zoom;
                vcamMap.Add(vcam.Region, vcam);
            }
        }
    }

    protected override void OnStart() => ActiveVcam(CurrentVcam, 0);

    protected override void OnUpdate() => rig.Update();
}
