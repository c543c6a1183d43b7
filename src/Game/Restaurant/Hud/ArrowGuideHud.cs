namespace LanternLane.Simulation;

/// <summary>The arrows at the edges of the screen that lead to the neighbouring views.</summary>
public sealed class ArrowGuideHud : Component
{
    /// <summary>How far below the middle of their room the side arrows stand, and how large an arrow is.</summary>
    public const float BelowTheMenus = 230, Size = 88;

    Node leftBtn = null!, rightBtn = null!, upBtn = null!, downBtn = null!;

    /// <summary>Fills its parent; the home screen gives it the room between its bars.</summary>
    public static Node Build() => new ArrowGuideHud().Layout();

    /// <summary>Stands the arrow to the room on the right this far in from the right edge, at its height.</summary>
    public void StandRightArrowIn(float fromTheEdge) => rightBtn.At(Anchor.Right, -fromTheEdge, -BelowTheMenus);

    public void RefreshLRUDBtn()
    {
        var camera = CameraController.Instance;
        (leftBtn.Active, rightBtn.Active) = (camera.CanLeft(), camera.CanRight());
        (upBtn.Active, downBtn.Active) = (camera.CanUp(), camera.CanDown());
    }

    protected override void OnAwake() => this.Listen(MsgType.CameraChange, RefreshLRUDBtn);

    protected override void OnEnable() => RefreshLRUDBtn();

    Node Layout() => new Node("Arrows").Fill().With(this).With(
        rightBtn = Arrow(SwipeDirection.Right, 0).At(Anchor.Right, 0, -BelowTheMenus),
        upBtn = Arrow(SwipeDirection.Up, 90).At(Anchor.Top),
        leftBtn = Arrow(SwipeDirection.Left, 180).At(Anchor.Left, 0, -BelowTheMenus),
        downBtn = Arrow(SwipeDirection.Down, 270).At(Anchor.Bottom));

    static Node Arrow(SwipeDirection direction, float degrees) =>
        Kit.Stack(new Node { Rotation = degrees }.With(new Image(Art.Get("view-arrow"))).Size(Size))
            .OnTap(() => CameraController.Instance.SwitchVcam(direction)).Named(direction.ToString());
}
