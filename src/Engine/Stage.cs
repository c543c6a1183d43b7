namespace LanternLane.Engine;

/// <summary>One running game: its scenes, services and frame loop. A process has one at a time.</summary>
public sealed class Stage : IDisposable
{
    readonly List<StageService> services = [];
    readonly Queue<Action> frameEnd = new();
    float fixedTime;

    public Stage(Host host)
    {
        Current = this;
        Host = host;
        (ContentFiles.Folder, ContentFiles.Overlay) = (host.ContentFolder, null);
        Time.Reset(host.Clock);
        Rng.Seed(host.Seed);
        Storage.Open(host.DataFolder);
        Audio.Mixer = new();
    }

    public static Stage Current { get; private set; } = null!;

    public Host Host { get; }
    public MainThread MainThread { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
    public bool QuitRequested { get; set; }
    public bool Paused { get; private set; }

    internal UpdateLists Updates { get; } = new();
    internal List<Component> ChangedComponents { get; } = [];
    internal KeptWalks Walks { get; } = new();

    /// <summary>The current stage's one service of a type.</summary>
    public static T Service<T>() where T : StageService, new()
    {
        if (Slot<T>.Owner == Current) return Slot<T>.Service;
        var service = new T();
        (Slot<T>.Owner, Slot<T>.Service) = (Current, service);
        Current.services.Add(service);
        return service;
    }

    /// <summary>Runs one frame of logic; drawing is the host's separate call.</summary>
    public void Step(float seconds)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Time.Advance(seconds);
        MainThread.Drain();
        EachService(static service => service.BeforeUpdate());
        for (fixedTime += Time.Delta; fixedTime >= Time.FixedDelta; fixedTime -= Time.FixedDelta)
        {
            Updates.Run(Updates.Fixed);
            EachService(static service => service.FixedUpdate());
        }
        Updates.Run(Updates.Update);
        EachService(static service => service.Update());
        Updates.Run(Updates.Late);
        EachService(static service => service.LateUpdate());
        Updates.Run(Updates.EndOfFrame);
        EachService(static service => service.EndOfFrame());
        while (frameEnd.TryDequeue(out var action)) Guard.Run(action);
        SynchronizationContext.SetSynchronizationContext(outer);
    }

    /// <summary>Tells the game that the window was minimised or brought back. The host steps no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        Notify(component => component.OnPause(paused));
    }

    /// <summary>The normal end: tells the game, then writes the storage.</summary>
    public void Quit()
    {
        Notify(component => component.OnQuit());
        Storage.Flush();
    }

    /// <summary>Lets go of the services. Without <see cref="Quit"/> before it, the game ends as if it were killed.</summary>
    public void Dispose()
    {
        EachService(static service => service.Close());
        Storage.AwaitWrites();
    }

    internal void AtFrameEnd(Action action) => frameEnd.Enqueue(action);

    void Notify(Action<Component> notice)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        foreach (var component in Scenes.FindAll<Component>()) Guard.Run(notice, component);
        SynchronizationContext.SetSynchronizationContext(outer);
    }

    void EachService(Action<StageService> call)
    {
        for (int i = 0; i < services.Count; i++) Guard.Run(call, services[i]);
    }

    static class Slot<T>
    {
        public static Stage? Owner;
        public static T Service = default!;
    }
}
