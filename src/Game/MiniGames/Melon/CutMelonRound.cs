namespace LanternLane.MiniGames;

/// <summary>One layout of the melon game's bar: its segments, as fractions of the round, the least and most size of each segment's
/// stretch, as fractions of the segment, the least gap between two stretches, as a fraction of the round, and the round's least and
/// most length in seconds.</summary>
public sealed record LevelConfig(int segmentCount, float[] segmentDividers, float[] successSegmentRanges, float minSpacingG,
    (float Least, float Most) totalTimeRange)
{
    public static LevelConfig Of(CutMelonStageConfig row) =>
        new(row.StageCountRange, row.StageRange, row.StageCount, row.StageSplitG, (row.GameTime[0], row.GameTime[1]));
}

/// <summary>What a tap on the cut button did.</summary>
public enum CutResult { Ignored, Cut, AlreadyCut, Miss }

/// <summary>
/// One round of the melon game: the marker runs from 0 to <see cref="TotalTime"/> seconds across the bar, and a few stretches of the
/// bar are good to cut in. A tap inside a stretch, its ends included, cuts it, once; a tap outside every stretch is a miss that locks
/// the button for the penalty while the marker runs on. The round ends when the marker reaches the end of the bar.
/// </summary>
public sealed class CutMelonRound
{
    readonly List<(float Start, float End)> successIntervals = [];
    readonly HashSet<int> hitIndices = [];

    public CutMelonRound(IReadOnlyList<(float Start, float End)> intervals, float totalTime, float penalty)
    {
        successIntervals.AddRange(intervals);
        (TotalTime, Penalty, IsActive) = (totalTime, penalty, true);
    }

    public float TotalTime { get; }

    /// <summary>How long a miss locks the button.</summary>
    public float Penalty { get; }

    /// <summary>Seconds since the round began.</summary>
    public float CurrentTime { get; private set; }

    public bool IsActive { get; private set; }

    public bool IsInPunishment { get; private set; }

    public float PunishmentTimeLeft { get; private set; }

    public IReadOnlyList<(float Start, float End)> Intervals => successIntervals;

    /// <summary>The stretches cut so far, by their place on the bar.</summary>
    public IReadOnlyCollection<int> HitIndices => hitIndices;

    public int CutCount => hitIndices.Count;

    /// <summary>Runs the marker and the lock on; true on the frame that the marker reaches the end.</summary>
    public bool Step(float dt)
    {
        if (!IsActive) return false;
        if (IsInPunishment)
        {
            PunishmentTimeLeft -= dt;
            if (PunishmentTimeLeft <= 0) (IsInPunishment, PunishmentTimeLeft) = (false, 0);
        }
        CurrentTime = Math.Min(CurrentTime + dt, TotalTime);
        if (CurrentTime < TotalTime) return false;
        End();
        return true;
    }

    public void End() => (IsActive, IsInPunishment, PunishmentTimeLeft) = (false, false, 0);

    /// <summary>The first stretch that holds the marker decides; outside every stretch it is a miss, which starts the lock.</summary>
    public CutResult Cut(out int index)
    {
        index = -1;
        if (!IsActive || IsInPunishment) return CutResult.Ignored;
        for (int i = 0; i < successIntervals.Count; i++)
        {
            var (start, end) = successIntervals[i];
            if (CurrentTime < start || CurrentTime > end) continue;
            index = i;
            return hitIndices.Add(i) ? CutResult.Cut : CutResult.AlreadyCut;
        }
        (IsInPunishment, PunishmentTimeLeft) = (true, Penalty);
        return CutResult.Miss;
    }

    /// <summary>
    /// Lays out the stretches of a round of <paramref name="totalTime"/> seconds, one in each segment, in order: each as long as a
    /// random share of its segment, starting at random where it still fits, at least the gap after the one before. A segment that
    /// cannot hold its stretch after the gap gets what is left of it from the earliest allowed start, or none.
    /// </summary>
    public static List<(float Start, float End)> GenerateSuccessIntervals(LevelConfig config, float totalTime, Func<float, float, float> range)
    {
        var intervals = new List<(float, float)>();
        float t = totalTime, gap = config.minSpacingG * t, lastEnd = -gap;
        var dividers = config.segmentDividers;
        var sizes = config.successSegmentRanges;
        for (int i = 0; i < config.segmentCount && i + 1 < dividers.Length && 2 * i + 1 < sizes.Length; i++)
        {
            float segStart = dividers[i] * t, segEnd = dividers[i + 1] * t, segLen = segEnd - segStart;
            float len = range(sizes[2 * i] * segLen, sizes[2 * i + 1] * segLen);
            float earliest = Math.Max(segStart, lastEnd + gap), latest = segEnd - len;
            float start;
            if (latest < earliest)
            {
                Log.Warning($"第{i} 错误, ？。。。");
                len = segEnd - earliest;
                if (len <= 0) continue;
                start = earliest;
            }
            else start = range(earliest, latest);
            intervals.Add((start, start + len));
            lastEnd = start + len;
        }
        return intervals;
    }
}
