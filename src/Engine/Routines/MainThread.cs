using System.Collections.Concurrent;

namespace LanternLane.Engine;

/// <summary>Brings <c>await</c> continuations and work from other threads back to the start of a frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback callback, object? state) => queue.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void Drain()
    {
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            Guard.Run(static work => work.Callback(work.State), work);
    }
}
