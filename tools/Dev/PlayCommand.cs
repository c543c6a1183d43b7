/*
 * Opens the desktop game on a new or kept save, set up from the command line. Run picks the
 * folder, decides whether the star level applies, shifts the clock if asked and gives the app
 * Start as its opening steps. Start first plays out DirectStart, then adds the gifts, opens the
 * panel and traces the snake match, in that order.
 */
using System.CommandLine;
using LanternLane.Desktop;

namespace LanternLane.Dev;

/// <summary><c>./dev play</c>: the real window, on a prepared save.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var star = new Option<int?>("--star") { Description = "The star level of the save; a new player without it." };
        var delivery = new Option<int>("--delivery") { Description = "The level of the delivery service, from star 15 on." };
        var now = new Option<DateTime?>("--now") { Description = "The date and time to start at, UTC+8." };
        var data = new Option<string?>("--data") { Description = "A folder that keeps the save; one that holds a save is played on." };
        var give = new Option<string[]>("--give") { Description = "Items to put in the bag once the restaurant is up, as ID:COUNT." };
        var open = new Option<string?>("--open") { Description = "A panel to open once the restaurant is up, by its class name." };
        var snakeTrace = new Option<string?>("--snake-trace")
        {
            Description = "A file to write the arena's head, exit and nearest snakes to while a snake match runs, for a script to steer by.",
        };
        var command = new Command("play", "Opens the game on a prepared save.") { star, delivery, now, data, give, open, snakeTrace };
        command.SetAction(args => Run(args.GetValue(star), args.GetValue(delivery), args.GetValue(now), args.GetValue(data),
            args.GetValue(give) ?? [], args.GetValue(open), args.GetValue(snakeTrace)));
        return command;
    }

    /// <summary>Logged once the panel asked for by <c>--open</c> is up.</summary>
    public const string Opened = "Opened for play:";

    static int Run(int? star, int delivery, DateTime? now, string? data, string[] give, string? open, string? snakeTrace)
    {
        string folder = data is null ? Directory.CreateTempSubdirectory("lantern-lane-").FullName : Path.GetFullPath(data);
        // Checked before the app is built on the folder. Any entry in it, even one that is no
        // save, makes it count as played on, and the star level is then dropped; a new temporary
        // folder is empty and so fresh.
        bool isFresh = !Directory.Exists(folder) || !Directory.EnumerateFileSystemEntries(folder).Any();
        var app = new DesktopApp(folder)
        {
            Configure = host => now is { } start ? host with { Clock = new ShiftedClock(new(start, TimeSpan.FromHours(8))) } : host,
        };
        try
        {
            return app.Run(() => Start(new() { Star = isFresh ? star : null, Delivery = delivery, PopUps = open is null }, give, open, snakeTrace));
        }
        finally
        {
            // Only the temporary folder goes; one given by --data stays for the next run.
            if (data is null) Directory.Delete(folder, recursive: true);
        }
    }

    static IEnumerable<Wait> Start(GameOptions options, string[] give, string? open, string? snakeTrace)
    {
        foreach (var step in DirectStart.Steps(options)) yield return step;
        // "1001:5" adds 5 of item 1001. An entry that doesn't split into exactly two parts is
        // passed over, while a part that is no whole number throws.
        foreach (string gift in give)
            if (gift.Split(':') is [var id, var count]) BagManager.Instance.AddItem(int.Parse(id), int.Parse(count), "dev");
        if (open is not null)
        {
            UIManager.Instance.Show(open);
            // The log line must follow this wait, as it reports that the panel is up and not just
            // asked for.
            yield return Wait.Until(() => UIManager.Instance.FindUI(open) is not null);
            Log.Info($"{Opened} {open}");
        }
        if (snakeTrace is null) yield break;
        foreach (var step in SnakeTrace.Run(snakeTrace)) yield return step;
    }

    /// <summary>
    /// Starts at the given moment and then runs at the speed of the real clock. Timers and
    /// timestamps aren't overridden and stay the system's.
    /// </summary>
    sealed class ShiftedClock(DateTimeOffset start) : TimeProvider
    {
        /// <summary>
        /// Fixed once, at construction: built at 10:00 for a start of 12:00, the shift is two
        /// hours, and at 10:05 the clock reads 12:05.
        /// </summary>
        readonly TimeSpan shift = start - System.GetUtcNow();

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
    }
}
