/*
 * Builds tweens for game code and passes stops and lookups to the stage's TweenRunner. Those that
 * change a node or graphic go through From, directly or by way of Towards, which makes a
 * ValueTween that hands eased progress to a setter. Making a tween already enlists it, so
 * modifiers are chained on the result and nothing needs starting.
 */
namespace LanternLane.Engine;

/// <summary>Starts and stops tweens: <c>node.TweenScale(1.1f, 0.2f).Ease(Ease.OutBack).Then(Close)</c>.</summary>
public static class Tweens
{
    /// <summary>Any number, handed to a setter every frame.</summary>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        new ValueTween(target, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Only lets time pass.</summary>
    public static Tween Timer(object? target, float seconds) => new ValueTween(target, seconds, static () => static _ => { });

    public static Sequence Sequence(this Node node) => new(node);

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Towards(node, () => node.Position, to, seconds, value => node.Position = value);

    public static Tween TweenWorldPosition(this Node node, Vector2 to, float seconds) =>
        Towards(node, () => node.WorldPosition, to, seconds, value => node.WorldPosition = value);

    /// <summary>
    /// Reads the position anew at each step and replaces X alone, so it can run beside TweenY on
    /// one node.
    /// </summary>
    public static Tween TweenX(this Node node, float to, float seconds) =>
        Towards(node, () => node.Position.X, to, seconds, x => node.Position = node.Position with { X = x });

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Towards(node, () => node.Position.Y, to, seconds, y => node.Position = node.Position with { Y = y });

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Towards(node, () => node.Scale, to, seconds, value => node.Scale = value);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    /// <summary>Turns by the plain difference, so 720 is two turns.</summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        Towards(node, () => node.Rotation, to, seconds, value => node.Rotation = value);

    /// <summary>
    /// Clamped because an ease that overshoots takes the value past its ends.
    /// </summary>
    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        Towards(node, () => node.Alpha, to, seconds, value => node.Alpha = Maths.Clamp01(value));

    /// <summary>
    /// The target is the graphic, yet stopping the tweens of its node reaches it too.
    /// </summary>
    public static Tween TweenTint(this Graphic graphic, Color to, float seconds) =>
        From(graphic, () => graphic.Tint, seconds, (from, t) => graphic.Tint = Color.Lerp(from, to, t));

    /// <summary>Moves to a world position in an arc of this height.</summary>
    public static Tween TweenJump(this Node node, Vector2 to, float height, float seconds) =>
        From(node, () => node.WorldPosition, seconds,
            (from, t) => node.WorldPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t))).Ease(Ease.Linear);

    /// <summary>Swells by a fraction of its scale and springs back.</summary>
    public static Tween Punch(this Node node, float strength, float seconds) =>
        From(node, () => node.Scale, seconds,
            (from, t) => node.Scale = from * (1 + strength * Swing(t, 1) / Swing(0.25f, 1))).Ease(Ease.Linear);

    /// <summary>Trembles about its position, less and less.</summary>
    public static Tween Shake(this Node node, float distance, float seconds) =>
        From(node, () => node.Position, seconds,
            (from, t) => node.Position = from + distance * new Vector2(Swing(t, 11 * seconds), Swing(t, 7 * seconds))).Ease(Ease.Linear);

    /// <summary>Rocks about its rotation, less and less.</summary>
    public static Tween ShakeRotation(this Node node, float degrees, float seconds) =>
        From(node, () => node.Rotation, seconds, (from, t) => node.Rotation = from + degrees * Swing(t, 6 * seconds)).Ease(Ease.Linear);

    /// <summary>Stops the tweens of the node and its components where they are, or at their end.</summary>
    public static void StopTweens(this Node node, bool complete = false) => Stop(node, complete);

    /// <summary>
    /// With complete set, Then actions run inside this call, and tweens that they make are left
    /// running.
    /// </summary>
    public static void Stop(object target, bool complete = false) => Stage.Service<TweenRunner>().Stop(target, complete);

    /// <summary>
    /// True for a paused tween too, but a step inside a sequence counts only through the sequence's
    /// target.
    /// </summary>
    public static bool IsTweening(this Node node) => Stage.Service<TweenRunner>().Any(node);

    /// <summary>
    /// A sine that fades to 0 at t = 1, so the value ends where it began even if swings is not
    /// whole. Punch divides by the value at a quarter, 1 * 0.75, so a strength of 0.2 gives 1.2
    /// times the scale there. The shakes multiply swings by seconds, which keeps their rate the
    /// same for any length.
    /// </summary>
    static float Swing(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * (1 - t);

    static ValueTween Towards(Node node, Func<float> get, float to, float seconds, Action<float> set) =>
        From(node, get, seconds, (from, t) => set(float.Lerp(from, to, t)));

    static ValueTween Towards(Node node, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        From(node, get, seconds, (from, t) => set(Vector2.Lerp(from, to, t)));

    static ValueTween From<T>(object target, Func<T> get, float seconds, Action<T, float> show) => new(target, seconds, () =>
    {
        // Read at the first step, so a tween later in a sequence starts from where the earlier
        // ones left the value. Loops and rewinds go back to this same value.
        var from = get();
        return t => show(from, t);
    });
}
