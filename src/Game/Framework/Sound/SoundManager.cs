/*
 * Turns addresses into clips and plays them through the shared Audio channels, with music either
 * switched at once or faded out and in by a routine. On waking, it loads a stored volume for each
 * group, and every later change goes through SetVolume, which updates the dictionary, the bus and
 * the storage together. One fade runs at a time, held in a field so that a new request or
 * disabling can stop it.
 */
namespace Tavik;

public enum AudioGroup { All, Background, Effect, UI }

/// <summary>Plays music and one-shots by address and keeps the player's three volumes. It outlives scenes, as the music does.</summary>
public sealed class SoundManager : SdkMonoSingleton<SoundManager>
{
    const float DefaultVolume = 0.8f, DecibelRange = 80, FadeSeconds = 0.2f;

    /// <summary>
    /// All is absent because it has no bus or key of its own; SetVolume treats it as a request for
    /// every row.
    /// </summary>
    static readonly (AudioGroup Group, AudioBus Bus, string Key)[] Groups =
    [
        (AudioGroup.Effect, AudioBus.Effect, "EffectVolume"),
        (AudioGroup.UI, AudioBus.UI, "UiVolume"),
        (AudioGroup.Background, AudioBus.Background, "BackgroundVolume"),
    ];

    readonly Dictionary<AudioGroup, float> volumes = [];
    Routine? fade;

    public float EffectVolume => volumes[AudioGroup.Effect];
    public float UIVolume => volumes[AudioGroup.UI];
    public float BackgroundVolme => volumes[AudioGroup.Background];

    /// <summary>The playlist of <see cref="RandomNextMusic"/>.</summary>
    public List<AudioClip> Playlist { get; } = [];

    /// <summary>
    /// All has no single volume, so it answers -1, which lies outside the valid range.
    /// </summary>
    public float GetDefaultVolume(AudioGroup group) => group == AudioGroup.All ? -1 : DefaultVolume;

    /// <summary>Applies and stores a volume from 0 to 1.</summary>
    public void SetVolume(float volume, AudioGroup group)
    {
        volume = Maths.Clamp01(volume);
        foreach (var entry in Groups.Where(entry => group == AudioGroup.All || entry.Group == group))
        {
            volumes[entry.Group] = volume;
            // Maps 0 to 1 linearly onto -80 to 0 decibels: full volume leaves the bus unchanged,
            // and the default 0.8 gives about -16.
            Audio.SetDecibels(entry.Bus, (volume - 1) * DecibelRange);
            Storage.SetFloat(entry.Key, volume);
        }
    }

    public void PlayOneShot(AudioClip? clip) => Audio.PlayOneShot(clip);

    /// <summary>A sound of the restaurant: silent while a mini-game runs.</summary>
    public void PlayEffectOneShot(string address)
    {
        // Without a game world the comparison is null != true, so the sound plays, and asking does
        // not create a world.
        if (GameWorld.Existing?.IsInGame != true) PlayEffectOneShotInGame(address);
    }

    public void PlayEffectOneShotInGame(string address) => PlayOneShot(Assets.Get<AudioClip>(address));

    /// <summary>Changes the music at once, unless the clip already plays this way.</summary>
    public void PlayBGaudio(AudioClip? clip, bool isLoop = true)
    {
        if (Audio.Music.Clip != clip || Audio.Music.Loop != isLoop) Audio.Music.Play(clip, isLoop);
    }

    public void PlayMusic(string address, bool isLoop = true) => PlayBGaudio(Assets.Get<AudioClip>(address), isLoop);

    public void FadeMusic(string address, bool isLoop = true) => FadeMusic(Assets.Get<AudioClip>(address), isLoop);

    public void FadeMusic(AudioClip? clip, bool isLoop = true)
    {
        // Two fades would both move the same volume; the new one carries on from the level the old
        // one had reached.
        fade?.Stop();
        fade = Run(Fade(clip, isLoop));
    }

    public void RandomNextMusic()
    {
        if (Playlist.Count == 0) return;
        int index = Rng.Range(0, Playlist.Count);
        // A draw of the current track moves to the next, wrapping at the end: with three tracks,
        // drawing the playing index 2 gives 0. A single track is simply chosen again.
        FadeMusic(Playlist[Playlist[index] == Audio.Music.Clip ? (index + 1) % Playlist.Count : index]);
    }

    protected override void OnAwake()
    {
        // Fills the dictionary that the volume properties index without a check.
        foreach (var (group, _, key) in Groups) SetVolume(Storage.GetFloat(key, DefaultVolume), group);
    }

    protected override void OnDisable()
    {
        fade?.Stop();
        // A fade stopped halfway would otherwise leave the music channel quiet.
        Audio.Music.Volume = 1;
    }

    IEnumerable<Wait> Fade(AudioClip? clip, bool isLoop)
    {
        while ((Audio.Music.Volume -= Time.UnscaledDelta / FadeSeconds) > 0) yield return Wait.Frame;
        // Swaps only once the volume has reached zero. Unscaled time keeps each half near 0.2
        // seconds whatever the game's time scale.
        PlayBGaudio(clip, isLoop);
        while ((Audio.Music.Volume += Time.UnscaledDelta / FadeSeconds) < 1) yield return Wait.Frame;
    }
}
