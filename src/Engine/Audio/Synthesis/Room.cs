namespace LanternLane.Engine;

/// <summary>The reverberation of a small wooden hall: parallel damped echoes, then two stages that blur them.</summary>
static class Room
{
    const float Feedback = 0.8f;
    const float Damping = 0.35f;
    static readonly int[] Echoes = [809, 863, 929, 983, 1031, 1087, 1129, 1171];
    static readonly int[] Blurs = [401, 251];

    public static void AddEchoes(float[] stereo, float amount)
    {
        for (int side = 0; side < 2; side++)
        {
            var wet = new float[stereo.Length / 2];
            foreach (int delay in Echoes) AddEcho(stereo, side, wet, new float[delay + side * 18]);
            foreach (int delay in Blurs) Blur(wet, new float[delay + side * 18]);
            for (int i = 0; i < wet.Length; i++) stereo[2 * i + side] += wet[i] * amount / Echoes.Length;
        }
    }

    static void AddEcho(float[] stereo, int side, float[] wet, float[] line)
    {
        // Keeps the dying echo out of the denormal range, where arithmetic is very slow.
        const float Floor = 1e-12f;
        float dull = 0;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 < line.Length ? at + 1 : 0)
        {
            wet[i] += line[at];
            dull = float.Lerp(line[at], dull, Damping);
            line[at] = stereo[2 * i + side] + dull * Feedback + Floor;
        }
    }

    static void Blur(float[] wet, float[] line)
    {
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 < line.Length ? at + 1 : 0)
        {
            float delayed = line[at];
            line[at] = wet[i] + delayed / 2;
            wet[i] = delayed - line[at] / 2;
        }
    }
}
