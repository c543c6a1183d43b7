/*
 * Get hands out the element released last, or builds one when none is free, and Release stacks it
 * for reuse.
 */
namespace Tavik;

/// <summary>A stack of reusable plain objects.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null) where T : class, new()
{
    readonly Stack<T> free = [];

    public int countAll { get; private set; }
    /// <summary>
    /// With three built and one free, two are out.
    /// </summary>
    public int countActive => countAll - free.Count;
    public int countInactive => free.Count;

    public T Get()
    {
        if (!free.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (free.TryPeek(out var top) && ReferenceEquals(top, element))
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }
        // Runs before the push, so an element whose callback throws does not go back on the stack.
        actionOnRelease?.Invoke(element);
        free.Push(element);
    }
}
