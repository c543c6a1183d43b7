namespace LanternLane.Simulation;

partial class ViewSwitcher<T>
{
    /// <summary>World units that a pan must cover to go on to the neighbouring view.</summary>
    const float PanToSwitch = 2.5f;

    /// <summary>The swipe under way has already switched or panned.</summary>
    bool isSwitched;

    /// <summary>What panning moves; null in a view that cannot pan.</summary>
    Node? follow;
    (float Min, float Max) scrollRangeX;
    float followScrollBeginX;

    /// <summary>Goes to the next view in a direction.</summary>
    public void SwitchVcam(SwipeDirection direction)
    {
        if (isSwitched || direction == SwipeDirection.None) return;
        int step = direction is SwipeDirection.Up or SwipeDirection.Left ? -1 : 1;
        if (direction is SwipeDirection.Up or SwipeDirection.Down) SwitchLayer(step);
        else ActiveVcam(LayerViews[Math.Clamp(IndexInLayer + step, 0, LayerViews.Length - 1)]);
    }

    /// <summary>Pans a wide view to a point of the world.</summary>
    public void Scroll(Vector2 position) => PanTo(position.X);

    public void OnSwipeStart(Touch gesture)
    {
        isSwitched = false;
        followScrollBeginX = follow?.WorldPosition.X ?? 0;
    }

    /// <summary>The house follows the finger, so the view goes the other way.</summary>
    public void OnSwipe(Touch gesture)
    {
        if (gesture.Direction == SwipeDirection.Down) SwitchVcam(SwipeDirection.Up);
        else if (gesture.Direction == SwipeDirection.Up) SwitchVcam(SwipeDirection.Down);
        else if (follow is not null) OnScroll(gesture);
        else if (gesture.Direction == SwipeDirection.Right) SwitchVcam(SwipeDirection.Left);
        else if (gesture.Direction == SwipeDirection.Left) SwitchVcam(SwipeDirection.Right);
        isSwitched = true;
    }

    public void OnSwipeEnd(Touch gesture)
    {
        isSwitched = false;
        OnScrollEnd(gesture);
    }

    public void OnScroll(Touch gesture)
    {
        isSwitched = true;
        PanTo(followScrollBeginX - Dragged(gesture));
    }

    public void OnScrollEnd(Touch gesture)
    {
        if (follow is null || LayerViews.Length == 1) return;
        float dragged = Dragged(gesture);
        if (MathF.Abs(dragged) < PanToSwitch) ActiveVcam(CurrentVcam);
        else SwitchVcam(dragged > 0 ? SwipeDirection.Left : SwipeDirection.Right);
    }

    float Dragged(Touch gesture) => gesture.Travel.X * CurrentVcam.ScrollRate;

    void PanTo(float x) => follow?.WorldPosition = follow.WorldPosition with { X = Math.Clamp(x, scrollRangeX.Min, scrollRangeX.Max) };

    void SwitchLayer(int step)
    {
        if (LayerView(step) is { } vcam) ActiveVcam(vcam);
    }

    /// <summary>The view that a step up (-1) or down (+1) leads to: the default view of the next layer that gestures enter, or
    /// null where none is.</summary>
    public RestaurantVcam? LayerView(int step)
    {
        for (int index = CurrentVcam.Layer + step; index >= 0 && index < VcamLayers.Length; index += step)
        {
            var layer = VcamLayers[index];
            if (layer.AllowGesture) return layer.Vcams.ElementAtOrDefault(layer.DefaultActiveIndex);
        }
        return null;
    }

    void ResetPan()
    {
        var shot = CurrentVcam.Shot;
        follow = null;
        if (shot is { Bounds: { } bounds, Follow: { } target })
        {
            float slack = MathF.Max(0, bounds.Width / 2 - shot.HalfHeight * Screen.Width / Screen.Height);
            scrollRangeX = (bounds.Center.X - slack, bounds.Center.X + slack);
            follow = target;
            follow.WorldPosition = CurrentVcam.DefaultPos ?? bounds.Center;
            PanTo(follow.WorldPosition.X);

            // The swipe that led here may go on as a pan.
            followScrollBeginX = follow.WorldPosition.X;
        }
        else if (CurrentVcam.DefaultPos is { } position)
        {
            shot.Node.WorldPosition = position;
        }
    }
}
