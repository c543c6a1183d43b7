namespace Coiler.Game.Entity.Factory;

/// <summary>
/// Idle objects by pool key. There is one table for the process: a new recycler starts a new, empty one, so the two factories share
/// the table made last. Entity keys are type names and view keys addresses, so they never collide.
/// </summary>
public sealed class Recycler
{
    static Dictionary<string, Stack<IRecyclableObject>> ms_pool = [];

    public Recycler() => ms_pool = [];

    public void Push(IRecyclableObject obj)
    {
        var key = obj.GetRecycleType();
        if (!ms_pool.TryGetValue(key, out var stack)) ms_pool[key] = stack = new();
        stack.Push(obj);
    }

    public IRecyclableObject? Pop(string type) => ms_pool.TryGetValue(type, out var stack) && stack.Count > 0 ? stack.Pop() : null;

    public int Count(string type) => ms_pool.TryGetValue(type, out var stack) ? stack.Count : 0;

    public void Release()
    {
        foreach (var stack in ms_pool.Values)
        {
            foreach (var obj in stack) obj.Dispose();
            stack.Clear();
        }
    }
}
