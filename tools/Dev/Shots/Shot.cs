using System.Reflection;

namespace LanternLane.Dev;

/// <summary>
/// Marks a <c>static void Name(GameDriver game)</c> that sets up one picture, named like the method. A panel needs one only when it takes
/// an argument or has several states worth seeing; one named like the panel replaces its plain picture.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute
{
    /// <summary>The star level of the prepared save; below 0 for a new player.</summary>
    public int Star { get; init; } = Shot.UsualStar;

    /// <inheritdoc cref="GameOptions.Delivery"/>
    public int Delivery { get; init; }

    /// <inheritdoc cref="GameOptions.AllFestivals"/>
    public bool AllFestivals { get; init; }

    /// <inheritdoc cref="GameOptions.Seed"/>
    public int Seed { get; init; } = 1;
}

/// <summary>One state of the game that <c>./dev shots</c> draws and the panel sweep checks.</summary>
public sealed record Shot(string Name, int Star, Action<GameDriver> SetUp, int Delivery = 0, bool AllFestivals = false,
    DateTimeOffset? Now = null, int Seed = 1)
{
    public const int UsualStar = 6;

    public static IReadOnlyList<Shot> All { get; } =
    [
        .. Authored().Concat(HouseShots.All()).Concat(FloorShots.All()).Concat(HomeShots.ByStar()).Concat(PlainPanels())
            .DistinctBy(shot => shot.Name).OrderBy(shot => shot.Name),
    ];

    /// <summary>Starts a game, brings it into this state and hands it to <paramref name="look"/>.</summary>
    public void Take(string language, Action<GameDriver> look)
    {
        var options = new GameOptions
        {
            Star = Star < 0 ? null : Star,
            Delivery = Delivery,
            Language = language,
            AllFestivals = AllFestivals,
            Seed = Seed,
        };
        using var game = new GameDriver(Now is { } now ? options with { Now = now } : options);
        game.Settle();
        SetUp(game);
        game.Settle();
        look(game);
    }

    static IEnumerable<Shot> Authored() =>
        from type in typeof(Shot).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<ShotAttribute>()
        where mark is not null
        select new Shot(method.Name, mark.Star, method.CreateDelegate<Action<GameDriver>>(), mark.Delivery, mark.AllFestivals, Seed: mark.Seed);

    static IEnumerable<Shot> PlainPanels() => BaseUI.AllTypes().Select(type => new Shot(type.Name, UsualStar, game =>
    {
        UIManager.Instance.Show(type.Name);
        game.WaitUntil(() => UIManager.Instance.FindUI(type.Name) is not null, what: type.Name);
    }));
}
