namespace LanternLane.Look;

/// <summary>The slim mark at the edge of a list that shows there is more, and where the view is.</summary>
sealed class ScrollThumb(ScrollView view) : Component
{
    const float EndGap = 18, LeastLength = 60;

    protected override void OnLateUpdate()
    {
        Node.Alpha = view.MaxOffset > 1 && view.ViewLength > 1 ? 1 : 0;
        if (Node.Alpha == 0) return;
        float track = view.Node.Box.Size.Y - 2 * EndGap;
        float length = MathF.Max(LeastLength, track * view.ViewLength / (view.ViewLength + view.MaxOffset));
        Node.Box.Height = length;
        Node.Box.Offset = Node.Box.Offset with { Y = -EndGap - (track - length) * view.Progress };
    }
}
