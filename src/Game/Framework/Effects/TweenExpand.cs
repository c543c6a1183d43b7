/*
 * Gets each duration by dividing the distance left at the moment of the call by the speed, which
 * must be above zero.
 */
namespace Tavik;

/// <summary>Tweens that take a speed, per second, in place of a duration.</summary>
public static class TweenExpand
{
    /// <summary>
    /// From alpha 1 to 0.25 at speed 0.5 takes 1.5 seconds.
    /// </summary>
    public static Tween FadeAtSpeed(this Graphic graphic, float alpha, float speed) =>
        graphic.TweenTint(graphic.Tint.WithAlpha(alpha), MathF.Abs(alpha - graphic.Tint.A) / speed);

    /// <summary>
    /// The target also holds the Y read at the call.
    /// </summary>
    public static Tween MoveXAtSpeed(this Node node, float worldX, float speed) =>
        node.MoveAtSpeed(node.WorldPosition with { X = worldX }, speed);

    public static Tween MoveYAtSpeed(this Node node, float worldY, float speed) =>
        node.MoveAtSpeed(node.WorldPosition with { Y = worldY }, speed);

    static Tween MoveAtSpeed(this Node node, Vector2 to, float speed) =>
        node.TweenWorldPosition(to, Vector2.Distance(node.WorldPosition, to) / speed);
}
