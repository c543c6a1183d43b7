/*
 * Checks the way from a written score to samples, and the mixing of clips into one output. Read
 * puts an instrument in front of each score and parses both as a source called test.
 */
namespace LanternLane.Engine.Tests;

public sealed class AudioTests
{
    const string Instrument = "instrument sine partials=1 release=.01\n";

    [Fact]
    public async Task AScoreSoundsAtItsPitchAndLevelAndMusicIsExactlyItsBeatsLong()
    {
        short[] samples = await Read("music tune key=A3 tempo=120 peak=-6\nphrase a : 1' -\ntrack sine : a*2 |").Clips["tune"].Prepare();

        // The phrase has 2 beats and is played twice; 4 beats at 120 a minute last 2 seconds, in
        // two channels.
        Assert.Equal(2 * 2 * AudioClip.SampleRate, samples.Length);
        // A peak of -6 dB is 32767 × 0.501, about 16420.
        Assert.InRange(samples.Max(), 16200, 16500);
        // Counts the upward zero crossings of one channel in the first second: an octave above A3,
        // 220 Hz, makes 440.
        int cycles = Enumerable.Range(1, AudioClip.SampleRate).Count(i => samples[2 * i - 2] < 0 && samples[2 * i] >= 0);
        Assert.InRange(cycles, 436, 444);
    }

    [Theory]
    [InlineData("effect a\ntrack sine : 1 2 3 |", "test:3: bar line after 3 beats")]
    [InlineData("effect a\ntrack sine : 1 9", "test:3: '9' is not a note")]
    [InlineData("effect a temp=3", "test:2: unknown option 'temp=3'")]
    [InlineData("music a\ntrack sine : 1 2\ntrack sine : 1", "test:4: the track has 1 beats, the first has 2")]
    public void MistakesInAScoreAreNamedWithTheirLine(string score, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => Read(score)).Message);

    [Fact]
    public async Task TheMixerLoopsMusicHeedsVolumesAndNeverClips()
    {
        var mixer = new Mixer { HasDevice = true };
        var loud = new AudioClip("loud", () => [short.MaxValue, short.MaxValue]);
        await loud.Prepare();
        float[] output = new float[8];

        mixer[AudioBus.Background] = -28;
        mixer.Music.Play(loud, loop: true);
        // The clip is a single stereo frame, so these twenty sound only in the first of the four
        // frames mixed. There the sum must stay within 1; by the last frame the looping music is
        // alone.
        for (int i = 0; i < 20; i++) mixer.PlayOneShot(loud, AudioBus.UI);
        mixer.Mix(output);
        Assert.InRange(output[0], 0.9f, 1);
        Assert.Equal(0.1f, output[^1], 0.005f);

        mixer[AudioBus.Background] = -80;
        mixer.Mix(output);
        mixer.Mix(output);
        Assert.All(output, sample => Assert.Equal(0, sample));
    }

    static SoundLibrary Read(string score) => new([("test", Instrument + score)]);
}
