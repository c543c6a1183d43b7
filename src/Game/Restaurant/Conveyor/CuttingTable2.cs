namespace LanternLane.Simulation;

/// <summary>The two carvers behind the belt. They cook nothing; they only keep pace with it. The hall's head cooks work the belt
/// from the carvers' two places, one at either side of its middle, so that a cook and a carver are not drawn shoulder to shoulder
/// over each other there: a carver is not drawn while a worker filling the belt comes to his place or stands in it, and is back
/// once she has gone, to rest or home.</summary>
public sealed class CuttingTable2(Puppet[] skeletonAnims, Node[] cookFoodEffects) : Component
{
    const string Carving = "animation";

    /// <summary>How near a carver's place, in world units, a worker filling the belt stands in it.</summary>
    public const float InHisPlace = 0.9f;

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

    /// <summary>Whether a worker filling the belt stands in, or comes to, the place of the carver there.</summary>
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
