/*
 * Lets a scripted player work a new game up to a star level and prints a timed log of the way
 * there. Run ties the player's events to Print and only then calls PlayToStar, so that lines
 * appear as things happen. Reaching the star prints the takings and returns 0; getting stuck saves
 * a picture and returns 1.
 */
using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev playthrough</c>: a scripted player starts a new game and follows the tasks up to a star.</summary>
static class PlaythroughCommand
{
    const string StuckPicture = "out/playthrough/stuck.png";

    public static Command Create()
    {
        var star = new Option<int>("--star") { Description = "The star level to reach.", DefaultValueFactory = _ => 3 };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's random numbers.", DefaultValueFactory = _ => 1 };
        var tasks = new Option<bool>("--tasks") { Description = "Also prints each task as it is claimed." };
        var now = new Option<DateTime?>("--now") { Description = "The day the new game starts on, at noon in UTC+8 (2027-03-10 unless given)." };
        const string Purpose = "Plays a new game by taps alone and prints the play time to each star.";
        var command = new Command("playthrough", Purpose) { star, seed, tasks, now };
        command.SetAction(given => Run(given.GetValue(star), given.GetValue(seed), given.GetValue(tasks), given.GetValue(now)));
        return command;
    }

    static int Run(int star, int seed, bool printsTasks, DateTime? now)
    {
        var options = new GameOptions { Seed = seed };
        // Only the day is kept: a value with the time 18:30 still starts the game at 12:00.
        if (now is { } day) options = options with { Now = new(day.Year, day.Month, day.Day, 12, 0, 0, TimeSpan.FromHours(8)) };
        using var game = new GameDriver(options);
        var player = new ScriptedPlayer(game);
        player.StarReached += level => Print($"star {level}");
        player.FirstFavorReward += () => Print($"first favour reward claimed, after {player.CardGames + 1} games of pot cards");
        player.FestivalPlayed += (name, paid) => Print($"  {name} paid {Rewards(paid)}");
        player.FestivalHindered += (name, why) => Print($"  {name} was left for the day: {why}");
        player.Made += what => Print($"  the board game's workshop made {what}");
        if (printsTasks) player.TaskClaimed += task => Print($"  {task.Title}");
        // The list is empty when the drawn dish can be sold already, and otherwise holds the
        // facility categories it still needs, which the suffix names.
        if (printsTasks) player.Drew += (food, missing) => Print($"    drew {LocalizationManager.GetString(food.name)}" + (missing.Length > 0
            ? $", to be sold once the house has {FacilityManager.Instance.GetFacilityCategoryStr(missing, ", ")}"
            : ""));
        try
        {
            player.PlayToStar(star);
            PrintTakings(player);
            return 0;
        }
        catch (Exception stuck) when (stuck is TimeoutException or InvalidOperationException or GameErrorException)
        {
            // Taken while the driver is still alive, since it is disposed when Run returns.
            // Exceptions of other types aren't caught here and end the run without a picture.
            game.Picture(StuckPicture);
            Console.Error.WriteLine($"Stuck on \"{TaskManager.Instance.Current?.Title}\" ({StuckPicture}): {stuck}");
            return 1;
        }

        // Entries are printed as they come, so a reward paid as 100 and again as 50 shows twice
        // here, while PrintTakings shows the sum of 150.
        static string Rewards(IEnumerable<GetEverythingItem.ItemData> paid) =>
            paid.Any() ? string.Join(", ", paid.Select(reward => $"{reward.num:N0} {reward.name}")) : "nothing";

        // Reads day, play time, level and gold at the moment of the event; the fixed widths keep
        // the columns in line.
        void Print(string what) =>
            Console.WriteLine($"day {player.Day,2} {player.PlayTime.TotalMinutes,7:F2} min  level {GameData.Instance.GetPlayerLevel(),2} "
                + $"{GameData.Instance.GetGold(),10:N0} gold  {what}");
    }

    /// <summary>What each festival and the pass paid over the whole run, by reward.</summary>
    static void PrintTakings(ScriptedPlayer player)
    {
        Console.WriteLine($"gate pass: {player.PassTasksClaimed} tasks claimed");
        // Festivals come in the order in which they first paid, as the dictionary behind Takings
        // keeps its insertion order.
        foreach (var (name, taken) in player.Takings)
        {
            // RecordTakings can add rewards with a count of 0 plays; such takings are printed
            // without a number of plays.
            string plays = taken.Plays > 0 ? $" in {taken.Plays} plays" : "";
            string paid = taken.Paid.Count == 0 ? "nothing" : string.Join(", ", taken.Paid.Select(reward => $"{reward.Value:N0} {reward.Key}"));
            Console.WriteLine($"{name} paid{plays}: {paid}");
        }
    }
}
