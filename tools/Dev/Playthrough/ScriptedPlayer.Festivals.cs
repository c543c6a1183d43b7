using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.Dev;

// One festival a day: the first that the calendar has open on the day and the star allows, played once through its own panels from
// the home screen, with its free play. The restaurant stays the main work.
partial class ScriptedPlayer
{
    /// <summary>A festival the player knows how to play; <c>Play</c> returns what it paid, as its own screens show it.</summary>
    sealed record Festival(string Name, Func<bool> IsOpen, Func<List<ItemData>> Play);

    /// <summary>What a festival has paid over the run: plays, and the amount of each reward by name.</summary>
    public sealed class FestivalTakings
    {
        public int Plays { get; internal set; }
        public OrderedDictionary<string, int> Paid { get; } = [];
    }

    readonly OrderedDictionary<string, FestivalTakings> takings = [];
    int lastFestivalDay;

    public event Action<string, List<ItemData>>? FestivalPlayed;

    /// <summary>A festival's play that something got in the way of; the player leaves it for the day.</summary>
    public event Action<string, string>? FestivalHindered;

    public IReadOnlyDictionary<string, FestivalTakings> Takings => takings;

    Festival[] Festivals() =>
    [
        new("Christmas", () => !ChristmasManager.Instance.IsFestivalEnd() && ChristmasManager.Instance.CanJoinFestival(), PlayChristmas),
        new("Journey", () => MonopolyManager.Instance.IsPlayable, PlayJourney),
    ];

    /// <summary>Plays the day's festival once; false when one was played today or none is open.</summary>
    public bool PlayFestival()
    {
        if (lastFestivalDay == Day || !GuideManager.IsGuideEnd()) return false;
        foreach (var festival in Festivals())
        {
            if (!festival.IsOpen()) continue;
            lastFestivalDay = Day;
            try
            {
                RecordTakings(festival.Name, festival.Play(), plays: 1);
            }
            catch (Exception hindered) when (hindered is InvalidOperationException or TimeoutException)
            {
                FestivalHindered?.Invoke(festival.Name, hindered.Message);
                throw;
            }
            return true;
        }
        return false;
    }

    void RecordTakings(string name, List<ItemData> paid, int plays)
    {
        if (!takings.TryGetValue(name, out var taken)) takings[name] = taken = new();
        taken.Plays += plays;
        foreach (var reward in paid) taken.Paid[reward.name] = taken.Paid.GetValueOrDefault(reward.name) + reward.num;
        if (plays > 0) FestivalPlayed?.Invoke(name, paid);
    }
}
