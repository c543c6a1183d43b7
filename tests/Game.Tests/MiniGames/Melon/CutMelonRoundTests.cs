/*
 * Tests the timing rules of CutMelonRound with no panel: Step moves the round's clock and Cut says
 * what a tap at that moment does. Tests that cut use the fixed round built by Round, so a result
 * depends only on the sum of the steps. The last two tests check GenerateSuccessIntervals instead,
 * which lays out the stretches from a level's dividers, size ranges and gap, once with seeded
 * draws and once with a draw fixed at its lower bound.
 */
namespace LanternLane.Game.Tests;

public sealed class CutMelonRoundTests
{
    /// <summary>
    /// Stretches run from 1 to 2 and from 3 to 4 in a round of length 5; penalty is how long a miss
    /// locks the knife.
    /// </summary>
    static CutMelonRound Round(float penalty = 1) => new([(1, 2), (3, 4)], 5, penalty);

    [Theory]
    [InlineData(1.0f, CutResult.Cut)]
    [InlineData(1.5f, CutResult.Cut)]
    [InlineData(2.0f, CutResult.Cut)]
    [InlineData(0.99f, CutResult.Miss)]
    [InlineData(2.01f, CutResult.Miss)]
    [InlineData(3.0f, CutResult.Cut)]
    public void AStretchHoldsItsOwnEnds(float at, CutResult expected)
    {
        var round = Round();
        round.Step(at);
        Assert.Equal(expected, round.Cut(out _));
    }

    [Fact]
    public void AStretchIsCutOnceAndASecondTapInsideItIsNoMiss()
    {
        var round = Round();
        round.Step(1.2f);
        Assert.Equal(CutResult.Cut, round.Cut(out int index));
        // 1.2 + 0.2 = 1.4 is still inside the first stretch, so the second tap finds it already
        // cut.
        round.Step(0.2f);
        Assert.Equal(CutResult.AlreadyCut, round.Cut(out int again));
        Assert.Equal((0, 0), (index, again));
        Assert.Equal(1, round.CutCount);
        Assert.False(round.IsInPunishment);
    }

    [Fact]
    public void AMissLocksTheKnifeForThePenaltyWhileTheBarRunsOn()
    {
        var round = Round(penalty: 1.5f);
        round.Step(2.5f);
        Assert.Equal(CutResult.Miss, round.Cut(out _));
        round.Step(0.6f);
        Assert.Equal(3.1f, round.CurrentTime, 3);
        // 3.1 lies inside the second stretch, so only the lock can explain the ignored tap.
        Assert.Equal(CutResult.Ignored, round.Cut(out _));
        // 0.6 + 0.8 = 1.4 is short of the 1.5 penalty; the next 0.2 passes it, although taps were
        // tried meanwhile.
        round.Step(0.8f);
        Assert.True(round.IsInPunishment);
        Assert.Equal(CutResult.Ignored, round.Cut(out _));
        round.Step(0.2f);
        Assert.False(round.IsInPunishment);
        // The clock is at 4.1, just past the second stretch, so this counts as a new miss.
        Assert.Equal(CutResult.Miss, round.Cut(out _));
        Assert.Equal(0, round.CutCount);
    }

    [Fact]
    public void TheRoundEndsAtItsLengthAndTakesNoTapAfter()
    {
        var round = Round();
        Assert.False(round.Step(4.9f));
        Assert.True(round.Step(0.2f));
        Assert.False(round.IsActive);
        Assert.Equal(CutResult.Ignored, round.Cut(out _));
    }

    [Fact]
    public void StretchesStayInTheirSegmentsInOrderAndKeepTheGap()
    {
        // The fixed seed gives the same 500 layouts on each run, so a failure can be repeated.
        var rng = new Random(7);
        float Range(float a, float b) => a + (b - a) * rng.NextSingle();
        var config = new LevelConfig(4, [0.06f, 0.3f, 0.54f, 0.76f, 0.96f], [0.2f, 0.3f, 0.16f, 0.24f, 0.14f, 0.2f, 0.12f, 0.18f], 0.03f, (6, 7.5f));
        for (int run = 0; run < 500; run++)
        {
            float total = Range(6, 7.5f);
            var stretches = CutMelonRound.GenerateSuccessIntervals(config, total, Range);
            Assert.Equal(4, stretches.Count);
            for (int i = 0; i < 4; i++)
            {
                var (start, end) = stretches[i];
                Assert.InRange(start, config.segmentDividers[i] * total - 1e-4f, end);
                Assert.True(end <= config.segmentDividers[i + 1] * total + 1e-4f);
                // Size is the stretch's share of its own segment, to compare with the minimum and
                // maximum kept at 2i and 2i + 1.
                float size = (end - start) / ((config.segmentDividers[i + 1] - config.segmentDividers[i]) * total);
                Assert.InRange(size, config.successSegmentRanges[2 * i] - 1e-4f, config.successSegmentRanges[2 * i + 1] + 1e-4f);
                if (i > 0) Assert.True(start - stretches[i - 1].End >= config.minSpacingG * total - 1e-4f);
            }
        }
    }

    [Fact]
    public void ASegmentWithNoRoomAfterTheGapShrinksItsStretchOrHasNone()
    {
        // The second stretch would need 0.45 of a 0.5 segment after a gap of 0.2; the third has no room at all.
        var config = new LevelConfig(3, [0, 0.5f, 1, 1.1f], [1, 1, 0.9f, 0.9f, 0.5f, 0.5f], 0.2f, (10, 10));
        // The second stretch starts at 5 + 0.2 * 10 = 7 and ends at its segment's end, 10. The
        // third could start only at 12, past its segment's end at 11.
        var stretches = CutMelonRound.GenerateSuccessIntervals(config, 10, static (a, _) => a);
        Assert.Equal(2, stretches.Count);
        Assert.Equal((0f, 5f), stretches[0]);
        Assert.Equal((7f, 10f), stretches[1]);
    }
}
