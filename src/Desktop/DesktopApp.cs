using System.Reflection;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Runs a stage in the window, from taking the data folder to the last write.</summary>
public sealed class DesktopApp(string dataFolder)
{
    public const string WindowShown = "The window shows its first picture.";

    const string Icon = "app-icon";

    /// <summary>The boot screen's picture, which the window opens on while the boot screen is being built.</summary>
    const string OpeningPicture = "Ui/Title/Scene.png";
    const float SecondsBetweenWrites = 2, SecondsForLastUpload = 3;
    const int PausedSleepMilliseconds = 200;

    /// <summary>The SHA-256 of the game module that was built with this executable.</summary>
    public static string GameModuleDigest => typeof(DesktopApp).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == nameof(GameModuleDigest)).Value!;

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LanternLane");

    /// <summary>Adds to what the window hands to the stage, such as a server's address. The data folder is held by then.</summary>
    public Func<Host, Host> Configure { get; init; } = host => host;

    /// <summary>Runs once the data folder is held and before the window opens, for work that can go on beside it.</summary>
    public Action BeforeWindow { get; init; } = () => { };

    /// <summary>Opens the window, starts the routine and plays until the game is closed. Returns the process's exit code.</summary>
    public int Run(Func<IEnumerable<Wait>> start)
    {
        try
        {
            using var folderLock = new DataFolderLock(dataFolder);
            using var log = new LogFile(dataFolder);
            return RunLogged(start, log);
        }
        catch (Exception error) when (error is DataFolderException or NoDisplayException)
        {
            return Fail(error.Message);
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    int RunLogged(Func<IEnumerable<Wait>> start, LogFile log)
    {
        int Crash(Exception error)
        {
            Log.Exception(error);
            return Fail($"Lantern Lane stopped because of an error: {error.Message}\nThe details are in {log.Path}");
        }

        // An error on another thread ends the process, whatever is done about it here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Crash((Exception)crash.ExceptionObject));
        try
        {
            return Play(start) ? 0 : Fail($"The game could not be saved. The details are in {log.Path}");
        }
        catch (Exception error) when (error is not NoDisplayException)
        {
            return Crash(error);
        }
    }

    /// <summary>False when the last write failed.</summary>
    bool Play(Func<IEnumerable<Wait>> start)
    {
        using var signals = new QuitSignals();
        BeforeWindow();
        Art.Preload();
        using var window = new GameWindow();
        using var stage = new Stage(Configure(HostFor(window)));
        using var audio = new AudioDevice(Audio.Mixer);
        window.SetIcon(Art.Get(Icon));
        window.SetOpening(Art.Get(OpeningPicture));
        Routine.Start(InsideFrames(start));

        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        while (!stage.QuitRequested && !signals.Received)
        {
            float seconds = pacer.NextFrame(stage.TargetFrameRate);
            events.Poll();
            if (events.IsMinimised != stage.Paused)
            {
                stage.SetPaused(events.IsMinimised);
                audio.SetPaused(stage.Paused);
                Storage.Flush();
            }
            if (stage.Paused)
            {
                Thread.Sleep(PausedSleepMilliseconds);
                continue;
            }
            stage.Step(seconds);
            window.Draw();
        }
        stage.Quit();
        WebRequest.AwaitAll(TimeSpan.FromSeconds(SecondsForLastUpload));
        return Storage.Flush();
    }

    /// <summary>Starts the game within a frame, where what it awaits resumes on the main thread, and keeps the storage written.</summary>
    static IEnumerable<Wait> InsideFrames(Func<IEnumerable<Wait>> start)
    {
        yield return Wait.Frame;
        Routine.Start(start());
        yield return Wait.Frame;
        yield return Wait.Frame;
        Log.Info(WindowShown);
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenWrites);
            Storage.FlushInBackground();
        }
    }

    Host HostFor(GameWindow window) => new()
    {
        DataFolder = dataFolder,
        SystemLanguage = PreferredLanguage(),
        GetClipboard = () => SDL_GetClipboardText() ?? "",
        SetClipboard = text => SDL_SetClipboardText(text),
        OpenUrl = url => SDL_OpenURL(url),
        TextInputChanged = window.SetTextInput,
        ReturnFreedMemory = FreedMemory.Return,
    };

    static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string?[] parts = count > 0 ? [PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)] : ["en"];
        SDL_free(locales);
        return string.Join('-', parts.OfType<string>());
    }
}
