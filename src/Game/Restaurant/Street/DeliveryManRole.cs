namespace LanternLane.Simulation;

/// <summary>A delivery rider who passes along the street: walking, running or on a scooter.</summary>
public sealed class DeliveryManRole : RoleBase
{
    public const string Address = "Prefabs/Role/DeliveryManRole.prefab";
    public const float MoveSpeed = 1.6f, Move02Speed = 2.6f, CarMoveSpeed = 3.8f;

    static readonly (string Clip, float Speed)[] Gaits = [("move", MoveSpeed), ("move02", Move02Speed), ("car_move", CarMoveSpeed)];

    public void SetMoveSpeed(float speed) => AiPath.MaxSpeed = speed;

    public void TakeAnyGait()
    {
        var (clip, speed) = Rng.Pick(Gaits);
        SetPlayAnimation(clip);
        SetMoveSpeed(speed);
    }

    [Template(Address)]
    static Node Build() => RoleTemplates.Figure(new DeliveryManRole(), "Role/Rider");
}
