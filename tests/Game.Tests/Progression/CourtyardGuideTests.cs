/*
 * Plays the garden's guided lesson in a driven game that begins at star 10, once straight through
 * and once per case with a restart in the middle. CourtyardLesson makes the moves, while the tests
 * read progress from the save and the guide manager. xUnit builds a new instance for each case, so
 * none inherits another's game.
 */
using LanternLane.Dev;
using LanternLane.PotCards;

namespace LanternLane.Game.Tests;

/// <summary>The garden's lesson, from the garden's opening to its end, with restarts on the way.</summary>
public sealed class CourtyardGuideTests : IDisposable
{
    const int CourtyardStar = 10, LessonGift = 200, LessonPay = 100;

    readonly GameDriver game = GameDriver.AtStar(CourtyardStar);

    static GameData Save => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLessonRunsFromTheOpeningThroughItsMatchAndThenGuestsComeToPlay()
    {
        game.Settle();
        Assert.False(Save.GetNewGuideIsFinished());
        CourtyardLesson.OpenGarden(game);
        game.Wait(1);
        Assert.Equal(1, NewGuideManager.Instance.CurrentStep?.id);

        int gold = Save.GetGold();
        CourtyardLesson.PlayToTheEnd(game, new Random(1));
        var fee = CardsManager.Instance.GameConfig.MinimumChips[1];
        // The balance must match exactly: the 200 given, less the table's minimum chips, plus the
        // 100 paid, so a fee of 50 would leave 250.
        Assert.Equal(LessonGift - fee + LessonPay, Save.GetPotCardsChipsNum());
        Assert.True(Save.GetNewGuideIsFinished());

        // From now on guests sit down at the card table by themselves.
        game.WaitUntil(() => CourtyardLesson.Bubble() is not null, 300);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(12)]
    [InlineData(13)]
    public void QuittingAtAnyStepResumesTheLessonAndNeverBlocksIt(int quitAt)
    {
        game.Settle();
        CourtyardLesson.OpenGarden(game);
        var random = new Random(quitAt);
        // The condition itself plays: each poll acts once and waits 0.2. A null step compares as
        // false, so play goes on; >= also stops when quitAt is passed between two polls.
        game.WaitUntil(() =>
        {
            CourtyardLesson.Act(game, random);
            game.Wait(0.2f);
            return Save.GetNewGuideIsFinished() || NewGuideManager.Instance.CurrentStep?.id >= quitAt;
        }, 600);

        game.Restart();
        game.Settle();
        CourtyardLesson.PlayToTheEnd(game, random);
        Assert.True(Save.GetNewGuideIsFinished());
        Assert.True(Save.GetPotCardsChipsNum() > 0);
    }
}
