using System.Text.Json;
using System.Text.RegularExpressions;

namespace LanternLane.Dev;

/// <summary>One data folder whose game is started and killed over and over, until something is wrong with it.</summary>
sealed class KillSeries(string folder, double saveInterval)
{
    /// <summary>A save's time is rounded down to the second, and the frame and the disk take a moment more.</summary>
    const double SlackSeconds = 1.5;

    const double ShareDuringStart = 0.25;

    double startSeconds = 3;
    int lastSaveTime;

    public int Kills { get; private set; }
    public int KillsInPlay { get; private set; }

    /// <summary>The most seconds of play that a kill has cost.</summary>
    public double OldestSave { get; private set; }

    public string? Fault { get; private set; }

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
            using var game = new RealGame(folder);
            if (!duringStart) startSeconds = game.AwaitLine(TitleCurtain.GameShown).TotalSeconds;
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
            double age = killed - Math.Max(shown, lastSaveTime);
            OldestSave = Math.Max(OldestSave, age);
            Require(age <= saveInterval + SlackSeconds, $"The save was {age:0.0} s old.");
        }
        catch (Exception error) when (error is InvalidDataException or TimeoutException or JsonException)
        {
            Fault = error.Message;
        }
    }

    void CheckSave()
    {
        var store = new KeyValueStore(Path.Combine(folder, "values.dat"));
        var credentials = new KeyValueStore(Path.Combine(folder, "credentials.dat"));
        Require(store.Recovery == StoreRecovery.None && credentials.Recovery == StoreRecovery.None, "A store was damaged.");
        var save = Json.Read<GameData.SerializationGameData>(store.GetString(GameData.key_player_data));
        Require(save.starLevel == LateGameFolder.Star, $"The save is at star {save.starLevel}.");
        int saveTime = store.GetInt(GameData.key_save_time);
        Require(saveTime >= lastSaveTime, "The save is older than the one that the game started from.");
        lastSaveTime = saveTime;
    }

    static void Require(bool holds, string fault)
    {
        if (!holds) throw new InvalidDataException(fault);
    }
}
