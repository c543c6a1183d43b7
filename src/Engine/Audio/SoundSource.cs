/*
 * Reads the sound library on the first lookup under its prefix, keeps it for later ones, and
 * renders the effects ahead of time only when a device is there to play them.
 */
namespace LanternLane.Engine;

/// <summary>Serves the clips of content/audio as assets.</summary>
sealed class SoundSource : IAssetSource
{
    const string Prefix = "Audio/";

    SoundLibrary Library => field ??= Open();

    public bool Has(string address) => address.StartsWith(Prefix, StringComparison.Ordinal) && Library.Clips.ContainsKey(address);

    public object Load(string address) => Library.Clips[address];

    static SoundLibrary Open()
    {
        var library = SoundLibrary.FromContent();
        if (Audio.Mixer.HasDevice) _ = library.PrepareEffects();
        return library;
    }
}
