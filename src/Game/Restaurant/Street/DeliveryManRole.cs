namespace LanternLane.Simulation;

/// <summary>A delivery rider who passes along the street: walking, running or on a scooter. She is drawn behind everyone and
/// everything standing within <see cref="DrawnBehindBy"/> above her feet.</summary>
public sealed class DeliveryManRole : RoleBase
{
    public const string Address = "Prefabs/Role/DeliveryManRole.prefab";
    public const float MoveSpeed = 1.6f, Move02Speed = 2.6f, CarMoveSpeed = 3.8f;

    /// <summary>How far above her feet, in world units, she sorts: her way runs along the front of the pavement, in front of the
    /// queue's back places, the passers-by and the menu board, and her figure, on the scooter most, rises to the faces of those
    /// standing a step behind her and over the board's words. Sorted at her feet, she was drawn over them as she went by; sorted
    /// 1.25 above them, her scooter, whose top stands 1.8 over her feet, still came over the chin of a passer-by 1.3 behind her.</summary>
    public const float DrawnBehindBy = 1.45f;

    static readonly (string Clip, float Speed)[] Gaits = [("move", MoveSpeed), ("move02", Move02Speed), ("car_move", CarMoveSpeed)];

    public void SetMoveSpeed(float speed) => AiPath.MaxSpeed = speed;

    public void TakeAnyGait()
    {
        var (clip, speed) = Rng.Pick(Gaits);
        SetPlayAnimation(clip);
        SetMoveSpeed(speed);
    }

    [Template(Address)]
    static Node Build()
    {
        var node = RoleTemplates.Figure(new DeliveryManRole(), "Role/Rider");
        node.Depth = new(DepthLayer.Standing, PivotY: DrawnBehindBy);
        return node;
    }
}
