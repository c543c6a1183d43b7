using System.Text.Json;
using System.Text.RegularExpressions;

namespace LanternLane.Dev;

/// <summary>
/// One data folder whose game is started and killed over and over, until something is wrong with it: in the restaurant, or with a
/// <see cref="Aim"/> inside one of its panels, on a day of its festivals.
/// </summary>
sealed class KillSeries(string folder, double saveInterval, KillSeries.Aim? aim = null)
{
    /// <summary>A day, and the panels of mini-games and festivals open on it; each start opens one of them at random.</summary>
    public sealed record Aim(DateTime Day, string[] Panels);

    /// <summary>The game starts each save early enough for the disk; this is for a disk that takes longer than it allows for.</summary>
    const double SlackSeconds = SaveTimer.WriteAllowance;

    /// <summary>A save's time is whole seconds of the server's clock, which may run a second behind.</summary>
    const double SaveTimeLag = 2;

    const double ShareDuringStart = 0.25;

    double startSeconds = 3;
    int lastSaveTime;
    int? lastDiamonds;
    double lastWritten;

    public int Kills { get; private set; }
    public int KillsInPlay { get; private set; }

    /// <summary>Of those in play, the kills inside a mini-game or festival panel.</summary>
    public int KillsInPanels { get; private set; }

    /// <summary>The most seconds of play that a kill has cost.</summary>
    public double OldestSave { get; private set; }

    public string? Fault { get; private set; }

    static readonly DateTime Began = DateTime.UtcNow;

    static double Now => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0;

    public void KillOnce()
    {
        Run(duringStart: Random.Shared.NextDouble() < ShareDuringStart, Random.Shared.NextDouble());
        Kills++;
    }

    /// <summary>Each start proves the save of the kill before it; this one does so for the last kill.</summary>
    public void CheckLastStart() => Run(duringStart: false, moment: 0);

    void Run(bool duringStart, double moment)
    {
        try
        {
            // The clock starts on the day, a little later each time, so the saves follow each other as in the restaurant's series.
            string? panel = aim?.Panels[Random.Shared.Next(aim.Panels.Length)];
            using var game = aim is null ? new RealGame(folder) : RealGame.Playing(folder, aim.Day + (DateTime.UtcNow - Began), panel!);
            if (!duringStart) startSeconds = game.AwaitLine(aim is null ? TitleCurtain.GameShown : $"{PlayCommand.Opened} {panel}").TotalSeconds;
            double shown = Now;
            Thread.Sleep(TimeSpan.FromSeconds(moment * (duringStart ? startSeconds : 2 * saveInterval)));
            Require(!game.Process.HasExited, "The game ended by itself.");
            double killed = Now;
            game.Kill();

            var error = Regex.Match(game.LogText, " (Error|Exception): (?!AnalyticsHelper).*");
            Require(!error.Success, $"The game logged{error.Value}");
            CheckSave();
            if (duringStart || moment == 0) return;
            KillsInPlay++;
            if (aim is not null) KillsInPanels++;
            double age = killed - Math.Max(shown, lastWritten);
            OldestSave = Math.Max(OldestSave, age);
            Require(age <= saveInterval + SlackSeconds, $"The save was {age:0.00} s old.");
        }
        catch (Exception error) when (error is InvalidDataException or TimeoutException or JsonException)
        {
            Fault = error.Message;
        }
    }

    void CheckSave()
    {
        string storePath = Path.Combine(folder, "values.dat");
        var store = new KeyValueStore(storePath);
        var credentials = new KeyValueStore(Path.Combine(folder, "credentials.dat"));
        Require(store.Recovery == StoreRecovery.None && credentials.Recovery == StoreRecovery.None, "A store was damaged.");
        var save = Json.Read<GameData.SerializationGameData>(store.GetString(GameData.key_player_data));
        Require(save.starLevel == LateGameFolder.Star, $"The save is at star {save.starLevel}.");
        // Nothing is bought in these games, so a fall is something paid twice or taken again at a start.
        Require(save.diamond >= (lastDiamonds ?? 0), $"Diamonds fell from {lastDiamonds} to {save.diamond} with nothing bought.");
        lastDiamonds = save.diamond;
        int saveTime = store.GetInt(GameData.key_save_time);
        Require(saveTime >= lastSaveTime, "The save is older than the one that the game started from.");
        lastSaveTime = saveTime;

        // The save's own time is in whole seconds. The file's is exact, and is the save's unless something else wrote the file later.
        double written = new DateTimeOffset(File.GetLastWriteTimeUtc(storePath)).ToUnixTimeMilliseconds() / 1000.0;
        lastWritten = written - saveTime < SaveTimeLag ? written : saveTime;
    }

    static void Require(bool holds, string fault)
    {
        if (!holds) throw new InvalidDataException(fault);
    }
}
