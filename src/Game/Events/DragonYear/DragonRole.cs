namespace LanternLane.Events;

/// <summary>The hatched dragon in the house. A tap sends it off, and a few times a day it leaves a gift behind.</summary>
public sealed class DragonRole : RoleBase
{
    public const string Tag = "Dragon";
    public const string Template = "Prefabs/DragonYear/Dragon.prefab";
    const string Look = "Role/NewYearDragon";
    const float Speed = 1.1f;

    readonly List<Collider> underPointer = [];

    public override void OnClick() => DragonManager.Instance.DragonLeave();

    /// <summary>The pointer rests on the dragon's tap area, as the restaurant's camera sees it.</summary>
    public bool IsPointedAt()
    {
        if (CameraController.Existing?.Main is not { } camera) return false;
        var point = camera.ScreenToWorld(Input.Pointer);
        foreach (var collider in Colliders.At(point, found: underPointer))
        {
            if (collider.Node.Tag == Tag && collider.Node.Parent == Node) return true;
        }
        return false;
    }

    /// <summary>Stands with its feet on the node, for the panel that shows the hatched dragon.</summary>
    public static Puppet Figure() => new(Look, "idle");

    [Template(Template)]
    static Node Build()
    {
        var role = new DragonRole();
        var node = RoleTemplates.Figure(role, Look, Tag);
        // Drawn over the counters and the crowd, so that it can be found and tapped anywhere it walks.
        node.Depth = new(DepthLayer.Overhead);
        role.AiPath.MaxSpeed = Speed;
        node.AddChild("Glitter", new(0, 0.9f))
            .With(new Emitter(Art.Get("reward-glint")) { Interval = 0.6f, Life = 1.1f, Spread = 360, Distance = 70, Size = (0.8f, 0.3f) });
        return node;
    }
}
