namespace LanternLane.Simulation;

/// <summary>Turns touches on the restaurant into taps and camera moves, and lowers the frame rate while nobody plays.</summary>
public sealed partial class InputController : MonoSingleton<InputController>
{
    const float LeaveTime = 300;
    const int ActiveFrameRate = 60, IdleFrameRate = 30;

    /// <summary>A shorter drag, in pixels, is a tap with an unsteady hand.</summary>
    const float SwipeDistance = 48;

    /// <summary>Seconds after a press in the room, or on the home screen's own controls, during which the player is taken to be
    /// still clicking there.</summary>
    const float ClickingCalm = 1;

    float touchCountdown, roomPressAt = float.NegativeInfinity, homePressAt = float.NegativeInfinity;
    bool isSwiping, pressInRoom, pressOnHome;

    /// <summary>The player holds the pointer down in the room or on the home screen with no window over it, or pressed there less
    /// than a second ago: a window that would open by itself waits, so as not to take a click he aims at a drop, a guest or the
    /// task strip's Claim.</summary>
    public bool Clicking
    {
        get
        {
            NotePress();
            return ((pressInRoom || pressOnHome) && Input.PointerHeld) || Time.UnscaledNow - MathF.Max(roomPressAt, homePressAt) < ClickingCalm;
        }
    }

    /// <summary>Whether a window that would open by itself waits: the player presses, or pressed less than a second ago, in the room
    /// or on the home screen (<see cref="Clicking"/>), or his hand moves or has just come up, a click on its way
    /// (<see cref="Input.PointerRests"/>). Opened then, the window took the click he aimed at a tab or a drop beneath it.</summary>
    public static bool HandAtWork => Existing?.Clicking == true || !Input.PointerRests;

    protected override void OnEnable()
    {
        Input.Tapped += OnTouchUp;
        Input.Dragged += OnSwipe;
        Input.DragEnded += OnTouchUp;
    }

    protected override void OnDisable()
    {
        Input.Tapped -= OnTouchUp;
        Input.Dragged -= OnSwipe;
        Input.DragEnded -= OnTouchUp;
        isSwiping = false;
    }

    protected override void OnUpdate()
    {
        touchCountdown += Time.Delta;
        NotePress();
        Device.TargetFrameRate = touchCountdown >= LeaveTime ? IdleFrameRate : ActiveFrameRate;
    }

    void NotePress()
    {
        if (!Input.PointerDown || roomPressAt == Time.UnscaledNow || homePressAt == Time.UnscaledNow) return;
        pressInRoom = Input.NodeAt(Input.Pointer) is null;
        pressedOn = null;
        pressOnHome = !pressInRoom && UIManager.Instance.TopMasked is null;
        if (pressOnHome) homePressAt = Time.UnscaledNow;
        if (!pressInRoom) return;
        roomPressAt = Time.UnscaledNow;
        if (CameraController.Existing?.Main is { } camera) pressedOn = DrawnAt(camera.ScreenToWorld(Input.Pointer));
    }

    /// <summary>The drop, or the figure whose sign, was drawn under the last press in the room: a target that moves, a drop gliding
    /// off a face or the merchant walking on with his bag, takes the click that pressed on it where it was drawn, wherever it has
    /// gone by the release.</summary>
    Component? pressedOn;

    /// <summary>How long a press on a moving drop or sign may be held and still count for it, in seconds.</summary>
    const float PressCatchesUp = 1;

    static Component? DrawnAt(Vector2 world)
    {
        if (PersonDropItem.DrawnAt(world) is { } drop) return drop;
        foreach (var role in RoleManager.Instance.Signed)
            if (role.SignIsAt(world)) return role;
        return null;
    }

    void OnSwipe(Touch touch)
    {
        if (!isSwiping)
        {
            if (touch.Target is not null || touch.Travel.Length() < SwipeDistance) return;
            isSwiping = true;
            CameraController.Instance.OnSwipeStart(touch);
        }
        CameraController.Instance.OnSwipe(touch);
    }

    void OnTouchUp(Touch touch)
    {
        touchCountdown = 0;
        bool onInterface = (touch.Target ?? Input.NodeAt(touch.Position)) is not null;
        if (isSwiping) CameraController.Instance.OnSwipeEnd(touch);
        else if (!onInterface && !touch.Caught)
            SendPoint2Scene(CameraController.Instance.Main, touch.Position, Time.UnscaledNow - roomPressAt < PressCatchesUp ? pressedOn : null);
        pressedOn = null;
        isSwiping = false;
    }
}
