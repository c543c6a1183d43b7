using static LanternLane.Shell.GameData;

namespace LanternLane.Network;

/// <summary>What two saves are compared by: when each was written, in Unix seconds (0 for never), and how far it has come.</summary>
public readonly record struct SaveSummary(int Time, int Star, int Facility, int Service, int Food)
{
    /// <summary>A save this many seconds newer than the archive is worth uploading.</summary>
    public const int UploadInterval = 300;

    /// <summary>
    /// The server dates an archive by its own clock as it takes it, which can run a second or two past the local save that the archive
    /// was made from. An archive that is no further on and only this much newer is that same save, not progress made elsewhere: a game
    /// ended between the upload and the local save that follows its answer must not ask at its next start which of the two to keep.
    /// </summary>
    public const int ClockSlack = 2;

    public static SaveSummary Local
    {
        get
        {
            var save = GameData.Instance;
            int Score(ScoreType type) => (int)save.GetRestaurantScore(type);
            return new(save.GetSaveTime(), save.GetStarLevel(), Score(ScoreType.Facility), Score(ScoreType.Server), Score(ScoreType.Food));
        }
    }

    internal SaveSummary WithoutScores => new(Time, Star, 0, 0, 0);

    public bool IsDueForUpload(SaveSummary server) =>
        Time != 0 && (server.Time == 0 || !IsBehind(server) && Time - server.Time >= UploadInterval);

    public bool IsDueForDownload(SaveSummary server) => server.Time != 0 && (IsBehind(server) || server.Time - Time > ClockSlack);

    /// <summary>The archive is newer, has no fewer stars and holds its own in some score, so there is nothing to choose.</summary>
    public bool IsOutdatedBy(SaveSummary server) =>
        Time < server.Time && server.Star >= Star && (server.Facility >= Facility || server.Service >= Service || server.Food >= Food);

    bool IsBehind(SaveSummary server) => Star < server.Star || Facility < server.Facility || Service < server.Service || Food < server.Food;
}
