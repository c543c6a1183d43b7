/*
 * Prepares the library's clips one after another, writes each as 16-bit stereo WAV and prints its
 * length, peak and RMS, both levels measured on the very samples written.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace LanternLane.Dev;

/// <summary>`./dev sounds`: renders every clip to a WAV file, to listen to and to measure.</summary>
static class SoundsCommand
{
    const string Folder = "out/sounds";

    public static Command Create()
    {
        var command = new Command("sounds", $"Write every clip to {Folder}/ and print its length and levels.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        Directory.CreateDirectory(Folder);
        foreach (var clip in SoundLibrary.FromContent().Clips.Values)
        {
            short[] samples = clip.Prepare().Result;
            WriteWav($"{Folder}/{Path.GetFileNameWithoutExtension(clip.Name)}.wav", MemoryMarshal.AsBytes(samples.AsSpan()));
            // Left and right samples alternate in the array, so half its length is the number of
            // frames.
            double seconds = samples.Length / 2.0 / AudioClip.SampleRate;
            double peak = Decibels(samples.Max(Math.Abs));
            double mean = Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));
            Console.WriteLine($"{clip.Name,-36}{seconds,7:F2} s   peak {peak,5:F1} dB   RMS {mean,5:F1} dB");
        }
    }

    /// <summary>
    /// Full scale, 32767, gives 0 dB, half of it about -6, and silence negative infinity.
    /// </summary>
    static double Decibels(double level) => 20 * Math.Log10(level / short.MaxValue);

    static void WriteWav(string path, ReadOnlySpan<byte> samples)
    {
        // Two 16-bit header fields share one int, the earlier in the low half, as little-endian
        // order puts that first: PcmStereo is format 1, then 2 channels.
        const int FormatBytes = 16, PcmStereo = 1 | 2 << 16, FrameBytes = 4, SampleBits = 16, Rate = AudioClip.SampleRate;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out these first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for
        // the data chunk's header make 36.
        file.Write(samples.Length + 36);
        file.Write("WAVEfmt "u8);
        file.Write(MemoryMarshal.AsBytes([FormatBytes, PcmStereo, Rate, Rate * FrameBytes, FrameBytes | SampleBits << 16]));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
