namespace Tavik;

/// <summary>The clip-only face of <see cref="SoundManager"/>, with which it shares channels and volumes.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public void SetVolume(float volume, AudioGroup group) => SoundManager.Instance.SetVolume(volume, group);

    public void PlayBGaudio(AudioClip clip, bool isLoop) => SoundManager.Instance.PlayBGaudio(clip, isLoop);

    public void PlayOneShot(AudioClip clip) => SoundManager.Instance.PlayOneShot(clip);

    public void PlayOneShotInSubGame(AudioClip clip) => PlayOneShot(clip);
}
