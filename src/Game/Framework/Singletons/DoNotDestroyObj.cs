namespace Tavik;

/// <summary>Makes its node survive scene changes.</summary>
public sealed class DoNotDestroyObj : Component
{
    protected override void OnAwake() => Node.SetParent(Scenes.Persistent, keepWorld: true);
}
