using System.Globalization;

namespace LanternLane.Server;

/// <summary>
/// Reads the age from an 18-character identity-card number and gives a minor the play window: 20:00 to 21:00 (UTC+8) on rest days.
/// Only the number's form is checked; no register is asked and nothing is stored.
/// </summary>
static class RealNameCheck
{
    const int AdultAge = 18, WindowStartHour = 20, WindowSeconds = 3600, MaxNameLength = 40;
    const int BadName = 900, BadNumber = 901;
    const string CheckCharacters = "10X98765432";
    static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    static readonly TimeSpan Zone = TimeSpan.FromHours(8);

    public static RealNameResponse Answer(RealNameRequest request, DateTimeOffset now, string[] holidays)
    {
        var today = now.ToOffset(Zone).Date;
        if (request.name.Trim().Length is < 2 or > MaxNameLength) return new() { errcode = BadName, error = "invalid name", age = -1 };
        if (BirthDate(request.id) is not { } born || born > today) return new() { errcode = BadNumber, error = "invalid number", age = -1 };

        int age = today.Year - born.Year;
        if (born.AddYears(age) > today) age--;
        if (age >= AdultAge) return new() { succeed = true, adult = true, age = age };

        var day = today;
        while (day.DayOfWeek is not (DayOfWeek.Saturday or DayOfWeek.Sunday) && !holidays.Contains($"{day:MM-dd}")) day = day.AddDays(1);
        long begin = new DateTimeOffset(day.AddHours(WindowStartHour), Zone).ToUnixTimeSeconds();
        return new()
        {
            succeed = true,
            age = age,
            gameTime = WindowSeconds,
            beginTime = (int)begin,
            endTime = (int)begin + WindowSeconds,
        };
    }

    static DateTime? BirthDate(string id)
    {
        if (id.Length != Weights.Length + 1 || !id[..^1].All(char.IsAsciiDigit)) return null;
        int sum = Weights.Select((weight, i) => weight * (id[i] - '0')).Sum();
        return char.ToUpperInvariant(id[^1]) == CheckCharacters[sum % CheckCharacters.Length]
            && DateTime.TryParseExact(id[6..14], "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var born)
                ? born
                : null;
    }
}
