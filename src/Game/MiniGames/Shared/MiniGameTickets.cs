namespace LanternLane.MiniGames;

/// <summary>How a festival hands out the tickets of its game: three daily counters (free, by ad, for diamonds), the ticket item, the
/// diamond price, the red dot that the free ticket lights, the ad spot, and the name that the grants are reported under.</summary>
public sealed record MiniGameTickets(
    int FreeCountID,
    int ADCountID,
    int DiamCountID,
    int TicketID,
    string RedPointName,
    int DiamCost,
    string ADPos,
    string TicketActivityName)
{
    /// <summary>Tickets that one claim of each kind hands out: one unless the festival says otherwise.</summary>
    public int PerFreeGetTickCount { get; init; } = 1;

    public int PerADGetTickCount { get; init; } = 1;

    public int PerDiamGetTickCount { get; init; } = 1;

    /// <summary>What the bag records for the diamonds of a ticket; empty for "DiamGet" with the activity name and the ticket.</summary>
    public string DiamondReason { get; init; } = "";

    /// <summary>Whether each grant is also reported, with the ticket and how many.</summary>
    public bool ReportsGrants { get; init; }

    /// <summary>The counters, ticket and price of an event's <see cref="ActivityCommonConfig"/> row.</summary>
    public static MiniGameTickets Of(ActivityCommonConfig row, string redPointName, string adPos, string activityName) =>
        new(row.FreeGetTickCountID, row.ADGetTickCountID, row.DiamGetTickCountID, row.TicketItemId, redPointName, row.DiamCost, adPos,
            activityName);
}
