/*
 * Finds the best-scoring element in one pass, with each Min overload handing Lowest a starting
 * score that a candidate must beat. Max reuses Min on negated scores.
 */
namespace Tavik;

/// <summary>The first element with the best score, or the default value when there is none.</summary>
public static class EnumerableUtility
{
    public static T? Min<T>(IEnumerable<T> list, Func<T, int> score) => Min(list, score, out _);

    public static T? Min<T>(IEnumerable<T> list, Func<T, int> score, out int min) => Lowest(list, score, int.MaxValue, out min);

    public static T? Min<T>(IEnumerable<T> list, Func<T, float> score) => Min(list, score, out _);

    public static T? Min<T>(IEnumerable<T> list, Func<T, float> score, out float min) => Lowest(list, score, float.MaxValue, out min);

    public static T? Max<T>(IEnumerable<T> list, Func<T, float> score) => Max(list, score, out _);

    public static T? Max<T>(IEnumerable<T> list, Func<T, float> score, out float max)
    {
        // Scores 3, 7, 5 become -3, -7, -5; the lowest, -7, is negated back to 7. An empty list
        // gives -float.MaxValue.
        var best = Min(list, item => -score(item), out float negated);
        max = -negated;
        return best;
    }

    public static T? FindA<T>(this IEnumerable<T> self, Predicate<T> match) => self.FirstOrDefault(match.Invoke);

    static T? Lowest<T, TScore>(IEnumerable<T> list, Func<T, TScore> score, TScore start, out TScore lowest) where TScore : INumber<TScore>
    {
        T? best = default;
        // With no elements, this starting value is also what the caller receives. The strict
        // comparison below keeps the earlier element on a tie.
        lowest = start;
        foreach (var item in list)
            if (score(item) is var value && value < lowest) (best, lowest) = (item, value);
        return best;
    }
}
