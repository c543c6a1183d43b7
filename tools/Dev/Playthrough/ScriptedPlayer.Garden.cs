using LanternLane.PotCards;

namespace LanternLane.Dev;

// The garden: Mei's lesson once it opens, and now and then a game of pot cards with a guest at the card table.
partial class ScriptedPlayer
{
    /// <summary>Between two games the player looks after the house for a while.</summary>
    static readonly TimeSpan BetweenGames = TimeSpan.FromMinutes(12);

    static readonly TimeSpan LessonPatience = TimeSpan.FromMinutes(15);

    readonly Random cardSense = new(17);
    TimeSpan? lastGame;

    public event Action? FirstFavorReward;

    public int CardGames { get; private set; }

    static bool LessonDue => Save.GetRegionUnlock((int)RestaurantRegion.Courtyard) && !Save.GetNewGuideIsFinished();

    /// <summary>Follows Mei's lesson in the garden from wherever it stands to its end.</summary>
    void PlayGardenLesson()
    {
        var limit = PlayTime + LessonPatience;
        while (LessonDue || game.IsOpen<PotCardEndPanel>() || UIManager.Instance.FindUI<NewGuidePanel>() is { IsTalking: true })
        {
            if (PlayTime > limit) throw new TimeoutException($"The garden's lesson does not get past step {NewGuideManager.Instance.CurrentStep?.id}.");
            bool talking = UIManager.Instance.FindUI<NewGuidePanel>() is { IsTalking: true };
            Pause(talking ? SecondsPerPage : SecondsPerTap);
            if (game.IsOpen<PotCardEndPanel>()) ClaimFavor();
            CourtyardLesson.Act(game, cardSense);
        }
    }

    /// <summary>Plays one game with a guest who waits at the card table, when there are chips and a while has passed.</summary>
    bool PlayCards()
    {
        var rules = CardsManager.Instance.GameConfig;
        if (!Save.GetNewGuideIsFinished() || PlayTime - lastGame < BetweenGames || Save.GetPotCardsChipsNum() < rules.MinOwnChips[1]) return false;
        if (CourtyardLesson.Bubble() is null)
        {
            if (!Save.GetRegionUnlock((int)RestaurantRegion.Courtyard)) return false;
            LookAt(RestaurantRegion.Courtyard);
            return false;
        }
        lastGame = PlayTime;
        LookAt(RestaurantRegion.Courtyard);
        Pause(SecondsPerTap);
        if (CourtyardLesson.Bubble() is not { } bubble) return false;
        Tap(bubble.Node.FindActive("Button")!);
        Tap<PotCardHomePanel>("Play");
        var match = game.Panel<PotCardGamePanel>();
        var limit = PlayTime + LessonPatience;
        while (!game.IsOpen<PotCardEndPanel>())
        {
            if (PlayTime > limit) throw new TimeoutException("A game of pot cards does not end.");
            PotCardTable.Act(game, match, cardSense);
            Pause(SecondsPerTap);
        }
        ClaimFavor();
        Tap<PotCardEndPanel>("Collect");
        CardGames++;
        return true;
    }

    /// <summary>A favour level reached shows on the result; the player takes its reward there.</summary>
    void ClaimFavor()
    {
        var favor = FavorabilityManager.Instance;
        game.Wait(2.5f);
        if (favor.Levels.FirstOrDefault(row => favor.CheckRewardsCanRecieve(row, out _)) is not { } level) return;
        Tap<PotCardEndPanel>($"Favor/Level{level.level}/Reward");
        CloseWindows(nameof(PotCardEndPanel));
        if (favorClaimed) return;
        favorClaimed = true;
        FirstFavorReward?.Invoke();
    }

    bool favorClaimed;
}
