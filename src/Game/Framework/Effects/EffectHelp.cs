namespace Tavik;

/// <summary>Plays short-lived effects from pooled templates. A life is in scaled seconds and counts from the call.</summary>
public sealed class EffectHelp : MonoSingleton<EffectHelp>
{
    readonly List<(Node Effect, Node? Parent, string Path, float End)> playing = [];

    public void PlayEffect(string path, Vector2 pos, float life) => PlayEffect(path, pos, 0, life, null);

    public void PlayEffect(string path, Node parent, float life) => PlayEffect(path, parent.WorldPosition, parent, life);

    public void PlayEffect(string path, Vector2 pos, Node parent, float life) => PlayEffect(path, pos, parent.WorldRotation, life, parent);

    /// <summary>Turns the effect's x axis along <paramref name="forward"/>.</summary>
    public void PlayEffect(string path, Vector2 pos, Vector2 forward, float life, Node? parent = null) =>
        PlayEffect(path, pos, float.RadiansToDegrees(MathF.Atan2(forward.Y, forward.X)), life, parent);

    public void PlayEffect(string path, Vector2 pos, float rotation, float life, Node? parent) =>
        Play(path, life, parent, effect => (effect.WorldPosition, effect.WorldRotation, effect.Scale) = (pos, rotation, Vector2.One));

    /// <summary>Plays inside a panel, at a position in the parent's pixels.</summary>
    public void PlayUIEffect(string path, Vector2 uiPosition, float life, Node uiParent, float scale = 1) =>
        Play(path, life, uiParent, effect => (effect.Position, effect.Rotation, effect.Scale) = (uiPosition, 0, new(scale)));

    protected override void OnLateUpdate()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var (effect, parent, path, end) = playing[i];
            if (end > Time.Now) continue;
            playing.RemoveAt(i);
            if (effect.IsAlive()) ResourcesBuilder.Instance.RecycleObj(effect);
            // An effect that went with the node it was attached to is no fault.
            else if (parent is null || parent.IsAlive()) Log.Error($"异常销毁{path}");
        }
    }

    void Play(string path, float life, Node? parent, Action<Node> place)
    {
        float end = Time.Now + life;
        ResourcesBuilder.Instance.GetGameObject(path, (effect, _, _) =>
        {
            playing.Add((effect, parent, path, end));
            if (parent is not null && !parent.IsAlive()) return;
            effect.SetParent(parent ?? Node);
            place(effect);
            effect.Parent!.Active = true;
            effect.Active = true;
        });
    }
}
