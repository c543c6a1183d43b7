namespace LanternLane.Simulation;

/// <summary>The two carvers behind the belt. They cook nothing; they only keep pace with it.</summary>
public sealed class CuttingTable2(Puppet[] skeletonAnims, Node[] cookFoodEffects) : Component
{
    const string Carving = "animation";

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
    }
}
