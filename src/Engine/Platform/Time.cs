namespace LanternLane.Engine;

/// <summary>Frame time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 1 / 30f;

    /// <summary>A longer frame counts as this long, so that a stall does not make things jump.</summary>
    public const float MaxDelta = 1 / 3f;

    /// <summary>Multiplies <see cref="Delta"/>; 0 stops everything that is not marked unscaled.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static int Frame { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Scaled;

    public static float UnscaledNow => (float)Unscaled;

    /// <summary>Time since the start by the host's clock: never clamped, and running while paused.</summary>
    public static double Real => Stage.Current.Host.Clock.GetElapsedTime(started).TotalSeconds;

    /// <summary>The host's wall clock.</summary>
    public static DateTimeOffset UtcNow => Stage.Current.Host.Clock.GetUtcNow();

    /// <summary>The zone of the player's own clock, as the host's clock gives it.</summary>
    public static TimeZoneInfo LocalZone => Stage.Current.Host.Clock.LocalTimeZone;

    internal static double Scaled { get; private set; }
    internal static double Unscaled { get; private set; }

    static long started;

    internal static void Reset(TimeProvider clock)
    {
        (Scale, Delta, UnscaledDelta, Frame, Scaled, Unscaled) = (1, 0, 0, 0, 0, 0);
        started = clock.GetTimestamp();
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = MathF.Min(seconds, MaxDelta);
        Delta = UnscaledDelta * Scale;
        Scaled += Delta;
        Unscaled += UnscaledDelta;
    }
}
