using LanternLane.Server;

namespace LanternLane.Game.Tests;

/// <summary>Base of the tests that play against a real server over HTTP.</summary>
public abstract class OnlineTest : IDisposable
{
    readonly string folders = Directory.CreateTempSubdirectory("lantern-devices-").FullName;
    GameDriver? playing;

    protected TestServer Server { get; } = new();

    protected static GameData Save => GameData.Instance;

    /// <summary>Where each device keeps its data folder, named for the device.</summary>
    protected string Folders => folders;

    public void Dispose()
    {
        playing?.Dispose();
        Server.Dispose();
        Directory.Delete(folders, recursive: true);
    }

    /// <summary>Closes the game that is running and starts one on a device's folder.</summary>
    protected GameDriver Start(string device = "first", bool waitsForGame = true, Action? prepare = null)
    {
        Stop();
        var options =
            new GameOptions { Server = Server, DataFolder = Path.Combine(folders, device), WaitsForGame = waitsForGame, Prepare = prepare };
        return playing = new GameDriver(options);
    }

    /// <summary>Closes the game that is running, as a player would.</summary>
    protected void Stop()
    {
        playing?.Stage.Quit();
        playing?.Dispose();
        playing = null;
    }

    /// <summary>Makes the save recognisable by its name, with the tutorial behind it.</summary>
    protected static void Play(GameDriver game, string title, int star = 2)
    {
        PreparedSave.Write(star);
        Save.SetRestaurantTitle(title);
        GameDataManager.Instance.SaveLocalData();
        RestartGameController.Instance.RestartGame();
        game.WaitForGame();
        game.CloseAllPanels();
    }

    protected static void Upload(GameDriver game)
    {
        Model.Instance.DoUploadData(false);
        game.Settle();
    }

    protected void Reconfigure(Func<ServerSettings, ServerSettings> change)
    {
        Server.Settings = change(Server.Settings);
        Server.Start();
    }

    protected void Sql(string statement) => Server.Running.Realm.Database.Execute(statement);

    protected string? TitleOnServer(int pid) =>
        Server.Running.Realm.Archives.Of(pid).Data is { Length: > 0 } data ? SaveArchive.Read(data).restaurantTitle : null;

    protected static void AssertShows(GameDriver game, int textId, params object[] args) =>
        game.WaitUntil(() => game.Texts().Contains(LocalizationManager.GetString(textId, args)), what: $"text {textId}");

    /// <summary>Waits for a control and presses it.</summary>
    protected static void Press(GameDriver game, Words title)
    {
        game.WaitUntil(() => game.Texts().Contains(title.ToString()), what: $"{title}");
        game.Settle();
        game.TapText(title);
        game.Settle();
    }

    protected static void Fill<T>(GameDriver game, params string[] texts) where T : BaseUI
    {
        foreach (var (field, text) in game.Panel<T>().Node.AllBelow<InputField>().Zip(texts)) game.Type(field, text);
    }
}
