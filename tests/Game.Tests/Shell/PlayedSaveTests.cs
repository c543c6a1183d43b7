/*
 * Puts a checked-in save into storage through the driver's Prepare hook, then checks that the star
 * level, gold and three scores come out with exact recorded numbers. It then lets the restaurant
 * run until it has earned.
 */
using System.Text.Json.Nodes;

namespace LanternLane.Game.Tests;

public class PlayedSaveTests
{
    /// <summary>Fails when rows that a real player's save names are renumbered or removed.</summary>
    [Fact]
    public void A_restaurant_played_to_star_6_in_the_first_release_opens_as_it_was_and_earns()
    {
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Shell", "Saves", "5.0.0-played.json")))!;
        using var game = new GameDriver(new()
        {
            Now = new(2027, 3, 13, 12, 0, 0, TimeSpan.FromHours(8)),
            Prepare = () => Storage.SetString("key_player_data", stored["key_player_data"]!.ToJsonString()),
        });
        var house = Restaurant.Current;
        Assert.Equal(
            (6, 97118, 1530, 260, 502),
            (LevelManager.Instance.StarLevel, GameData.Instance.GetGold(),
                (int)house.FacilityScore, (int)house.ServerScore, (int)house.FoodScore));

        // The comparison is strict, so loading the recorded gold unchanged cannot satisfy it.
        game.WaitUntil(() => GameData.Instance.GetGold() > 97118, seconds: 300);
    }
}
