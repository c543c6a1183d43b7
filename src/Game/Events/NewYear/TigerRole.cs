namespace LanternLane.Events;

/// <summary>The new year's tiger in the house. A tap hands it to its manager; it stands still while the pointer is on it.</summary>
public sealed class TigerRole : RoleBase
{
    public const string Tag = "Tiger";
    public const string Template = "Prefabs/NewYear/Tiger.prefab";
    const string Look = "Role/NewYearTiger";
    const float Speed = 1.2f;

    readonly List<Collider> underPointer = [];

    public override void OnClick() => FestivalNewYearTigerManager.Instance.TigerLeave();

    /// <summary>The pointer rests on the tiger's tap area, as the restaurant's camera sees it.</summary>
    public bool IsPointedAt()
    {
        var point = CameraController.Instance.Main.ScreenToWorld(Input.Pointer);
        foreach (var collider in Colliders.At(point, found: underPointer))
        {
            if (collider.Node.Tag == Tag && collider.Node.Parent == Node) return true;
        }
        return false;
    }

    [Template(Template)]
    static Node Build()
    {
        var role = new TigerRole();
        var node = RoleTemplates.Figure(role, Look, Tag);
        // Drawn over the counters and the crowd, so that a tiger passing behind them is still there to be seen and tapped.
        node.Depth = new(DepthLayer.Overhead);
        role.AiPath.MaxSpeed = Speed;
        node.AddChild("Glitter", new(0, 0.9f))
            .With(new Emitter(Art.Get("reward-glint")) { Interval = 0.5f, Life = 1.1f, Spread = 360, Distance = 80, Size = (0.9f, 0.3f) });
        return node;
    }
}
