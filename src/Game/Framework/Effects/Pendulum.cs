namespace Tavik;

/// <summary>Swings its node to either side of its first rotation. Angles are degrees, and the speed is a limit per second.</summary>
public sealed class Pendulum(float maxAngle = 45, float swingSpeed = 1, float smoothTime = 0.3f) : Component
{
    const float TurnWithin = 0.1f;

    float rest, angle, velocity, side = 1;

    protected override void OnStart() => rest = Node.Rotation;

    protected override void OnUpdate()
    {
        if (MathF.Abs(angle - side * maxAngle) < TurnWithin) side = -side;

        // A critically damped spring, pulled from no further away than the speed limit allows.
        float stiffness = 2 / smoothTime, reach = swingSpeed * smoothTime, decay = MathF.Exp(-stiffness * Time.Delta);
        float offset = Math.Clamp(angle - side * maxAngle, -reach, reach);
        float push = (velocity + stiffness * offset) * Time.Delta;
        velocity = (velocity - stiffness * push) * decay;
        angle += (offset + push) * decay - offset;
        Node.Rotation = rest + angle;
    }
}
