/*
 * Turns a node at a constant rate, frame by frame.
 */
namespace LanternLane.Look;

/// <summary>Turns its node steadily.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    /// <summary>
    /// Unscaled time is unaffected by the time scale; the remainder keeps the angle under a full
    /// turn.
    /// </summary>
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.UnscaledDelta) % 360;
}
