namespace Tavik;

/// <summary>Shared scratch lists, handed out empty.</summary>
public static class ListPool<T>
{
    static readonly ObjectPool<List<T>> Pool = new(actionOnRelease: list => list.Clear());

    public static List<T> Get() => Pool.Get();

    public static void Release(List<T> list) => Pool.Release(list);
}
