namespace TKF;

/// <summary>A small seeded generator: a 32-bit linear congruential step whose draws repeat bit for bit from the seed.</summary>
public sealed class TKFRandom
{
    public const int PrimeA = 214013;
    public const int PrimeB = 2531011;
    public const int Mask15Bit = 32767;

    /// <summary>The single-precision number nearest 1/32767, exactly 32769 / 2^30.</summary>
    public const float Mask15Bit_1 = 32769f / 1073741824f;

    public static readonly TKFRandom Default = new(0);

    int m_Value;

    public TKFRandom(int seed = 0) => m_Value = seed;

    public int Seed
    {
        get => m_Value;
        set => m_Value = value;
    }

    /// <summary>The next draw: -1/32767, 0, 1/32767, … 32766/32767.</summary>
    public float Rnd()
    {
        m_Value = unchecked(m_Value * PrimeA + PrimeB);
        var k = (m_Value >> 16) & Mask15Bit;
        var r = (float)(k - 1) * Mask15Bit_1;
        return MathF.Min(r, 0.99999f);
    }

    public float Range(float min, float max) => (max - min) * Rnd() + min;

    public float Range(float max) => Rnd() * max + 0f;

    public int Range(int min, int max)
    {
        var span = (float)(max - min);
        var low = (float)min;
        return Truncate(Rnd() * span + low);
    }

    public int Range(int max) => Truncate(Rnd() * max + 0f);

    static int Truncate(float value) => float.IsFinite(value) && value < 2147483648f && value >= -2147483648f ? (int)value : int.MinValue;
}
