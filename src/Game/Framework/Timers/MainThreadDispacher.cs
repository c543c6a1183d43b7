using System.Collections.Concurrent;

namespace Tavik;

/// <summary>Runs work that any thread enqueues during the next update. Take the instance on the main thread.</summary>
public sealed class MainThreadDispacher : SdkMonoSingleton<MainThreadDispacher>
{
    readonly ConcurrentQueue<Action> queue = [];

    public void Enqueue(Action action) => queue.Enqueue(action);

    protected override void OnUpdate()
    {
        while (queue.TryDequeue(out var action)) action();
    }
}

/// <summary>Tells the thread that steps the game from all others.</summary>
public static class MainThreadChecker
{
    public static bool IsMainThread => System.Threading.SynchronizationContext.Current is MainThread;
}
