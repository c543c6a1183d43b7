namespace LanternLane.Simulation;

/// <summary>
/// The bubbles in the restaurant that wait for a click, where they stand on the screen: those of the interface (orders, bills,
/// brooms, the bell and the edge's gifts) and the round ones in the house (a guest's drop, the lucky cat's gift). A message over the
/// restaurant keeps clear of them, since what lies under it cannot be clicked.
/// </summary>
public static class WaitingBubbles
{
    public static void AddOnScreen(List<Rect> into)
    {
        foreach (var bubble in Scenes.FindAll<BubbleMotion>())
            if (bubble is { Bobs: true, Node: { ActiveInTree: true, HasBox: true } node }) into.Add(node.Box.ScreenRect);
        if (Camera.Main is not { } camera) return;
        foreach (var round in Scenes.FindAll<CircleCollider>())
        {
            if (!round.Node.ActiveInTree || round.Node.Tag is not (LuckyCat.Tag or PersonDropItem.Tag)) continue;
            var middle = camera.WorldToScreen(round.Node.WorldPosition);
            float reach = camera.WorldToScreen(round.Node.WorldPosition + new Vector2(round.Radius, 0)).X - middle.X;
            into.Add(new Rect(middle.X - reach, middle.Y - reach, 2 * reach, 2 * reach));
        }
    }
}
