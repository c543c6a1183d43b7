namespace LanternLane.Events;

/// <summary>The new year's tigers, calendar and shop, from <c>settings/newyear.json</c>. Its dates are in the festival calendar.</summary>
public sealed record NewYearSettings
{
    public const string Festival = nameof(NewyearPanel);

    public static NewYearSettings Current => Settings.Read<NewYearSettings>("newyear");

    public static FestivalDates Dates { get; } = new(Festival);

    public required TigerSettings Tiger { get; init; }

    /// <summary>The calendar's days, in order.</summary>
    public required NewYearDay[] Days { get; init; }

    /// <summary>The skins sold for tiger coins.</summary>
    public required int[] Shop { get; init; }

    /// <summary>The dishes of the new year's gift.</summary>
    public required int[] Dishes { get; init; }
}

/// <param name="MoveInterval">Seconds that a tiger rests between walks.</param>
/// <param name="SpawnInterval">Seconds from a tiger's leaving to the next.</param>
/// <param name="DayLimit">Tigers a day.</param>
/// <param name="RewardRange">Tiger coins for a tap, both ends included.</param>
/// <param name="Regions">Where a tiger may turn up.</param>
public sealed record TigerSettings(float MoveInterval, float SpawnInterval, int DayLimit, int[] RewardRange, RestaurantRegion[] Regions);

public sealed record NewYearDay(NewyearPanel.RewardType Type, int Num);
