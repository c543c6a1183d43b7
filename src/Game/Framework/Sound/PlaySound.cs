namespace Tavik;

/// <summary>Plays a clip when its node is shown or hidden. Without a clip, hiding brings back the player's chosen music.</summary>
public sealed class PlaySound(string? clip, PlaySound.Trigger trigger = PlaySound.Trigger.Enable) : Component
{
    public enum Trigger { Disable = 1, Enable }

    public bool IsMusic { get; init; }
    public bool Loop { get; init; } = true;

    public void Play()
    {
        var sound = SoundManager.Instance;
        if (clip is not null && IsMusic) sound.PlayMusic(clip, Loop);
        else if (clip is not null) sound.PlayEffectOneShotInGame(clip);
        else if (trigger == Trigger.Disable && GameWorld.Existing is { } world) sound.PlayMusic(world.CurrentBgmOption.AudioClip, Loop);
    }

    protected override void OnEnable()
    {
        if (trigger == Trigger.Enable) Play();
    }

    protected override void OnDisable()
    {
        if (trigger == Trigger.Disable) Play();
    }
}
