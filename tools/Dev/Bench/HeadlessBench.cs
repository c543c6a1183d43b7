using System.Diagnostics;
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace LanternLane.Dev;

/// <summary>
/// A fixed piece of headless play: the star-15 house full and busy, then five minutes of frames at the usual rate. It times those minutes
/// and prints a digest of every node's name, activity and place at its end, which a change that only speeds the game up keeps.
/// </summary>
static class HeadlessBench
{
    const float PlayedSeconds = 300;

    public static IEnumerable<Figure> Run()
    {
        using var game = new GameDriver(LateGameFolder.Options with { AllFestivals = true });
        BusyHouse.Fill(game);
        RestaurantBench.ShowHall(game);
        long start = Stopwatch.GetTimestamp();
        game.Wait(PlayedSeconds);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return
        [
            new("seconds", seconds, "s"),
            new("speed", PlayedSeconds / seconds, "x"),
            new("digest", Digest(), "(of the world at the end)"),
        ];
    }

    static uint Digest()
    {
        var text = new StringBuilder();
        foreach (var node in Scenes.Loaded.SelectMany(scene => scene.Root.Subtree()))
        {
            var at = node.WorldPosition;
            text.Append(node.Name).Append(node.ActiveInTree ? '+' : '-').Append(at.X).Append(',').Append(at.Y).Append('\n');
        }
        return BinaryPrimitives.ReadUInt32BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }
}
