namespace LanternLane.Simulation;

/// <summary>The two carvers behind the belt. They cook nothing; they only keep pace with it. The hall's first head cook works the
/// belt by its middle, beside the left carver, and the second from the right carver's place, so that the two keep a stretch of the
/// belt between them; a carver is not drawn while a worker filling the belt stands in his place or beside him, where the two
/// figures would be drawn shoulder to shoulder over each other, and is back once she has gone, to rest or home.</summary>
public sealed class CuttingTable2(Puppet[] skeletonAnims, Node[] cookFoodEffects) : Component
{
    const string Carving = "animation";

    /// <summary>How near a carver's place, in world units, a worker filling the belt stands in it or beside him: the first head
    /// cook's post lies 1.24 from the left carver, whose figure came over a third of her face.</summary>
    public const float InHisPlace = 1.4f;

    /// <summary>Plays a clip on both figures and returns its length; 0 when it is playing at that speed already.</summary>
    public float PlayAnimation(string animName, bool loop, float speed)
    {
        if (skeletonAnims[0].ClipName == animName && skeletonAnims[0].Speed == speed) return 0;
        foreach (var carver in skeletonAnims) carver.Play(animName, loop, speed);
        return skeletonAnims[0].LengthOf(animName);
    }

    protected override void OnUpdate()
    {
        PlayAnimation(Carving, loop: true, 1 - Restaurant.Current.GameAttribute.ConveyorSpeed);
        foreach (var effect in cookFoodEffects) effect.Active = Conveyor.Instance.CanWork();
        foreach (var carver in skeletonAnims) carver.Node.Active = !Taken(carver.Node.WorldPosition);
    }

    /// <summary>Whether a worker filling the belt stands in, or beside, the place of the carver there, or comes to it.</summary>
    static bool Taken(Vector2 place)
    {
        var roles = RoleManager.Instance.Roles;
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is Staff { CurrentState: StaffState.StaffStateCookFood2 } cook && cook.Node.ActiveInTree
                && Vector2.DistanceSquared(cook.Node.WorldPosition, place) < InHisPlace * InHisPlace)
                return true;
        return false;
    }
}
