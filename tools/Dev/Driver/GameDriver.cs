using System.Runtime.CompilerServices;

namespace LanternLane.Dev;

/// <summary>
/// Runs the whole game headless, frame by frame, on a clock and a seed of its own. Any logged error ends the next step with an exception,
/// unless it was allowed. One runs per process at a time.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    readonly GameOptions options;
    readonly List<(LogKind Kind, string Message)> lines = [];
    readonly List<string> failures = [], allowed = [];
    string clipboard = "";

    public GameDriver(GameOptions? options = null)
    {
        this.options = options ??= new();
        Clock = options.Server?.Clock ?? new TestClock(options.Now);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("lantern-lane-").FullName;
        Log.Written += Record;
        try
        {
            Start(first: true);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public TestClock Clock { get; }
    public string DataFolder { get; }
    public Stage Stage { get; private set; } = null!;
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Runs one frame. A benchmark replaces it, to draw and time the frames as well.</summary>
    public Action<float> Frame { get; set; } = seconds => Stage.Current.Step(seconds);

    /// <summary>Every line logged so far.</summary>
    public IReadOnlyList<(LogKind Kind, string Message)> Lines => lines;

    public static GameDriver AtStar(int star) => new(new() { Star = star });

    /// <summary>Lets errors with this text pass from now on.</summary>
    public void Allow(string errorText) => allowed.Add(errorText);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) StepBy(FrameSeconds);
    }

    /// <summary>Plays on for some seconds; long waits run faster with longer frames.</summary>
    public void Wait(float seconds, float frameSeconds = FrameSeconds)
    {
        for (int left = (int)MathF.Ceiling(seconds / frameSeconds); left > 0; left--) StepBy(frameSeconds);
    }

    /// <exception cref="TimeoutException">The condition did not come true within the given seconds of play.</exception>
    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited {seconds} s for {what}. Open panels: {string.Join(", ", OpenPanels)}.");
            Step();
        }
    }

    /// <summary>Moves the clock while the game runs, without playing the time in between, and lets the game notice.</summary>
    public void Skip(TimeSpan time)
    {
        Advance(time);
        Wait(1.1f);
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Minimise(TimeSpan time)
    {
        Stage.SetPaused(true);
        Advance(time);
        Stage.SetPaused(false);
        Step();
    }

    /// <summary>Closes the game, or kills it, and starts it again on the same folder after some time away.</summary>
    /// <param name="waitsForGame">False leaves a game on the real road at whatever the launcher shows first.</param>
    public void Restart(TimeSpan away = default, bool kill = false, bool waitsForGame = true)
    {
        if (!kill) Stage.Quit();
        WebRequest.AwaitAll(NetworkPatience);
        Stage.Dispose();
        Clock.Advance(away);
        Start(first: false, waitsForGame);
    }

    public void Dispose()
    {
        Stage?.Dispose();
        // The next game draws with rasters of its own, as a new process would: those this one made of the same pictures, at the
        // scales its views and windows came to, drew the figures of the next shot a little differently from the shot alone.
        Renderer.Current.Dispose();
        Log.Written -= Record;
        if (options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
    }

    void Start(bool first, bool waitsForGame = true)
    {
        StaticState.Reset();
        StandInAds.Mode = Ads;
        Stage = new Stage(new Host
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = options.Seed,
            SystemLanguage = options.Language == "zh" ? "zh-CN" : options.Language,
            GetClipboard = () => clipboard,
            SetClipboard = text => clipboard = text,
            OpenUrl = OpenedUrls.Add,
            PicturesFolder = Path.Combine(DataFolder, "pictures"),
            ServerUrl = Task.FromResult(options.Server?.Url ?? ""),
            Reachability = () => Reachability,
            ReturnFreedMemory = Desktop.FreedMemory.Return,
        });
        if (options.Server is not null)
        {
            Boot(first, waitsForGame);
            return;
        }
        var start = Routine.Start(DirectStart.Steps(first ? options : options with { Star = null, Prepare = null }));
        WaitUntil(() => start.IsDone);
    }

    void Advance(TimeSpan time)
    {
        // The clock outruns the network, and time-outs would fire.
        WebRequest.AwaitAll(NetworkPatience);
        Clock.Advance(time);
    }

    void StepBy(float seconds)
    {
        Advance(TimeSpan.FromSeconds(seconds));
        Frame(seconds);
        lock (lines)
        {
            if (failures.Count == 0) return;
            string report = string.Join("\n\n", failures);
            failures.Clear();
            throw new GameErrorException(report);
        }
    }

    void Record(LogKind kind, string message, string stack)
    {
        lock (lines)
        {
            lines.Add((kind, message));
            if (kind >= LogKind.Error && !allowed.Any(message.Contains)) failures.Add($"{message}\n{stack}");
        }
    }
}

/// <summary>The game logged an error while it was being driven.</summary>
public sealed class GameErrorException(string report) : Exception(report);
