/*
 * Plays one soak for each seed in turn, each in a game of its own, and prints what the soak
 * counted once it has ended. The checks are in RestaurantSoak.Run, which throws on a stall or a
 * pile-up, so a fault leaves the loop before that seed's figures are printed and no later seed is
 * run.
 */
using System.CommandLine;

namespace LanternLane.Dev;

/// <summary><c>./dev soak</c>: hours of unattended service, headless.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Simulated hours for each seed.", DefaultValueFactory = _ => 2 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to try, from 1 up.", DefaultValueFactory = _ => 3 };
        var star = new Option<int>("--star") { Description = "The star level of the save.", DefaultValueFactory = _ => 18 };
        var every = new Option<bool>("--all-festivals") { Description = "Opens every festival of the calendar at once." };
        var command = new Command("soak", "Runs the restaurant unattended; fails on a stall or a leak.") { hours, seeds, star, every };
        command.SetAction(args =>
        {
            for (int seed = 1; seed <= args.GetValue(seeds); seed++)
            {
                // Disposed at the end of each pass, before the next seed's game is made. The same
                // seed also drives the soak's own random choices.
                using var game = new GameDriver(new()
                {
                    Star = args.GetValue(star),
                    Delivery = PreparedDelivery.TopLevel,
                    Seed = seed,
                    AllFestivals = args.GetValue(every),
                });
                var soak = new RestaurantSoak(game, seed);
                // Run plays whole periods of 300 simulated seconds and rounds up: 2 hours make 24
                // periods, 0.1 hours make 2.
                soak.Run(TimeSpan.FromHours(args.GetValue(hours)));
                Console.WriteLine($"seed {seed}: {GameWorld.ServerCount} bills, {soak.Earned} gold, {soak.Swaps} swaps, "
                    + $"{soak.Dismissals} dismissals, {soak.Shows} shows, {GameData.Instance.GetDeliverySaleCount()} deliveries, "
                    + $"at most {soak.MostNodes} nodes");
                // With 24 periods these compare the mean of periods 7 to 12 with that of 19 to 24;
                // under four periods, just the first reading with the last.
                var (resident, managed) = (soak.Resident, soak.Managed);
                Console.WriteLine($"  {soak.HubVisits} hub visits ({soak.Hubs.Count} panels: {string.Join(' ', soak.Hubs.Order())}); "
                    + $"memory after a full collection, second quarter -> last: resident {resident.Early:0.0} -> {resident.Late:0.0} MB, "
                    + $"managed {managed.Early:0.0} -> {managed.Late:0.0} MB");
                Console.WriteLine($"  managed MB by period: {string.Join(' ', soak.ManagedByPeriod.Select(mb => mb.ToString("0.0")))}");
            }
        });
        return command;
    }
}
