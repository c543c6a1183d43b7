namespace LanternLane.MiniGames;

/// <summary>The water gun at the foot of the street: it squeezes down while it fills, kicks back when it fires, and rests.</summary>
public sealed class WaterGun : Component
{
    enum State { Idle, Charging, Fired }

    State state;
    float speed = 1, t;

    public bool IsCharging => state == State.Charging;

    public void StartCharge(float chargeSpeed) => (state, speed, t) = (State.Charging, chargeSpeed, 0);

    public void EndCharge(float fireSpeed) => (state, speed, t) = (State.Fired, fireSpeed, 0);

    public void ResetGun()
    {
        (state, speed, t) = (State.Idle, 1, 0);
        Node.Scale = Vector2.One;
    }

    protected override void OnUpdate()
    {
        t += Time.Delta * speed;
        Node.Scale = state switch
        {
            State.Charging => new(1 + 0.08f * MathF.Min(t / 3, 1), 1 - 0.12f * MathF.Min(t / 3, 1)),
            State.Fired => new(1, 1 + 0.15f * MathF.Max(0, 1 - t * 4)),
            _ => new(1, 1 + 0.015f * MathF.Sin(t * 3)),
        };
        if (state == State.Fired && t > 0.5f) state = State.Idle;
    }
}
