using System.Reflection;

namespace Tavik;

public static partial class Util
{
    static double? watchStart;

    /// <summary>Real seconds since the game started.</summary>
    public static float GetCurrentTime() => (float)Time.Real;

    public static void BeginWatch() => watchStart ??= Time.Real;

    /// <summary>Milliseconds since <see cref="BeginWatch"/>.</summary>
    public static double EndWatch()
    {
        double elapsed = watchStart is { } start ? (Time.Real - start) * 1000 : 0;
        watchStart = null;
        return elapsed;
    }

    public static long GenerateId() => BitConverter.ToInt64(Guid.NewGuid().ToByteArray());

    /// <summary>Like the other seeded draws, a fresh generator of its own: the same seed gives the same number, and the shared source
    /// is left alone. Both ends are included.</summary>
    public static int Range(int seed, int min, int max) => (int)Reseeded(seed).NextInt64(min, max + 1L);

    public static float Range(int seed, float min, float max) => (float)double.Lerp(min, max, Reseeded(seed).NextDouble());

    public static int RandomInt(int seed) => Reseeded(seed).Next(int.MinValue, int.MaxValue);

    public static float RandomFloat(int seed) => Range(seed, float.MinValue, float.MaxValue);

    public static Color HexToRGB(int hex) => Color.Hex((uint)hex);

    public static Color HexToRGBA(int hex) => Color.Hex((uint)hex >> 8, (hex & 255) / 255f);

    public static int RGBToHex(Color color) => (int)(color.R * 255) << 16 | (int)(color.G * 255) << 8 | (int)(color.B * 255);

    public static int RGBAToHex(Color color) => RGBToHex(color) << 8 | (int)(color.A * 255);

    /// <summary>The nearest walkable point within a distance, or the position itself when there is none.</summary>
    public static Vector2 GetNearestReachable(Vector2 pos, float maxDistance) =>
        Navigation.GraphAt(pos)?.NearestWalkable(pos) is { } point && Vector2.Distance(pos, point) <= maxDistance ? point : pos;

    /// <summary>Hands every type of a module to every callback.</summary>
    public static void LoadAssembly(Assembly? module, List<Action<Type, Assembly>>? callbacks)
    {
        foreach (var type in module?.GetTypes() ?? []) callbacks?.ForEach(callback => callback(type, module!));
    }

    static Random Reseeded(int seed) => new(seed);
}
