namespace Tavik;

/// <summary>Plays one clip of a puppet, once, on the first frame after each enabling.</summary>
public sealed class AutoPlayClipOnEnable(Puppet puppet, string clip) : Component
{
    const float MixSeconds = 0.2f;

    bool due;

    protected override void OnEnable() => due = true;

    protected override void OnUpdate()
    {
        if (due) puppet.Play(clip, loop: false, mix: MixSeconds);
        due = false;
    }
}
