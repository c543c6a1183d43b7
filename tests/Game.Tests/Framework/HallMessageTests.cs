using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>Messages over the busy hall at its moments: they keep off the faces of the guests and the dishes on the tables.</summary>
public sealed class HallMessageTests
{
    /// <summary>The lines of the messages shown, each where it is drawn, at the size it is drawn at.</summary>
    static List<(string Text, Rect Drawn)> Lines(GameDriver game)
    {
        var lines = new List<(string, Rect)>();
        foreach (var label in game.Panel<Toast>().Node.AllBelow<Label>())
            if (label.Node.ActiveInTree && label.Text.Length > 0 && label.Node.Parent is { } pill)
            {
                var box = pill.Box.ScreenRect;
                var half = box.Size * (label.Node.GetAbove<FloatingLine>()?.Size ?? 1) / 2;
                lines.Add((label.Text, Rect.Between(box.Center - half, box.Center + half)));
            }
        return lines;
    }

    /// <summary>A drop clicked over the busy hall sent to the board's Stock, whose long message finds no place clear of the guests
    /// there: it is told a sentence at a time, and a sentence takes the message slot beside the counter rather than stand over the
    /// seated guests' faces (at star 4 it lay over them for three and five seconds of its seven).</summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 85)]
    public void ADropsMessageOverTheBusyHallKeepsOffTheSeatedGuests(int seed, float moment)
    {
        using var game = new GameDriver(new() { Star = 4, Seed = seed });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(moment);
        PersonDropItem.Tell(toStock: true, "Salt Crystal");
        float seen = 0, over = 0;
        var what = new List<string>();
        for (int step = 0; step < 90; step++)
        {
            game.Wait(0.1f);
            var lines = Lines(game);
            if (!CameraController.Instance.IsAtRest || lines.Count == 0) continue;
            seen += 0.1f;
            List<Rect> faces = [];
            WaitingBubbles.AddFacesOnScreen(faces);
            if (lines.Find(line => faces.Exists(line.Drawn.Overlaps)) is not ({ } text, var drawn)) continue;
            over += 0.1f;
            what.Add($"\"{text}\" at {drawn} over a face at {faces.Find(drawn.Overlaps)}");
        }
        Assert.True(seen > 2, "the message never showed");
        Assert.True(over < 1, $"the message lay over a face for {over:0.0} of {seen:0.0} seconds: {string.Join("; ", what.Distinct().Take(3))}");
    }

    /// <summary>A table bought over the busy hall, with guests seated about it: "Bought: …" stands by it over the wall and the door
    /// rather than over the dishes of the table beside it (at star 4 and at star 15 it lay over them for all its moment), and over
    /// no face. Where every place by it at its rise lies over a walker's face, it stands still by it, or takes the message slot,
    /// rather than over the front table's chairs (star 15, seed 2 at 75 and seed 4 at 100); moved off a walker come under it, it
    /// goes there rather than over the dishes of the table across the aisle (at 90); by the door, it keeps off the threshold where a
    /// guest come in from the street first shows (at 95); and it keeps off the chairs across the aisle before it keeps a face out
    /// of its margin (star 4, seed 2 at 70).</summary>
    [Theory]
    [InlineData(4, 1, 70)]
    [InlineData(15, 2, 65)]
    [InlineData(15, 2, 75)]
    [InlineData(15, 2, 90)]
    [InlineData(15, 2, 95)]
    [InlineData(15, 4, 100)]
    [InlineData(4, 2, 70)]
    public void ATablesPurchaseKeepsOffTheOtherTablesDishes(int star, int seed, float moment)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(moment);
        var table = GameDriver.NextToBuyInTheHall(FacilityType.桌椅);
        game.BuyFromItsWindow(table);
        string bought = LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(table.Display.name));
        float seen = 0;
        var what = new List<string>();
        for (int step = 0; step < 30; step++)
        {
            game.Wait(0.1f);
            if (Lines(game).Find(line => line.Text == bought) is not (not null, var line)) break;
            if (!CameraController.Instance.IsAtRest || UIManager.Instance.TopMasked is not null) continue;
            seen += 0.1f;
            var piece = CameraController.Instance.Bought;
            List<Rect> faces = [], others = [];
            WaitingBubbles.AddFacesOnScreen(faces);
            CameraController.Instance.AddTablesOnScreen(others, other => other != piece);
            if (faces.Find(line.Overlaps) is { Width: > 0 } face) what.Add($"a face at {face} under the message at {line}");
            if (others.Find(line.Overlaps) is { Width: > 0 } dishes) what.Add($"another table at {dishes} under the message at {line}");
        }
        Assert.True(seen > 0, "the message never rose over the hall at rest");
        Assert.True(what.Count == 0, string.Join("; ", what.Distinct().Take(3)));
    }
}
