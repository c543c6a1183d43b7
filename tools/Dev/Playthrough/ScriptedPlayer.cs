namespace LanternLane.Dev;

/// <summary>
/// Plays like an attentive newcomer, at a person's pace: follows the tutorial and then the task strip, and waits on tables while saving up.
/// It reads the game's state to decide, but changes it only through taps that pass the real hit test.
/// </summary>
public sealed partial class ScriptedPlayer(GameDriver game)
{
    /// <summary>Finding the next button and moving the mouse there.</summary>
    const float SecondsPerTap = 1;

    const int MostTries = 3;

    /// <summary>Waiting is played in longer frames, which makes a run of many days quick.</summary>
    const float WaitingFrameSeconds = 0.1f;

    readonly DateTimeOffset start = game.Clock.GetUtcNow();
    readonly Dictionary<int, TimeSpan> starTimes = [];

    public event Action<int>? StarReached;
    public event Action<TaskManager.RuntimeTaskData>? TaskClaimed;

    /// <summary>A recipe draw, with the facilities still missing to sell what it brought; none when it can be sold now.</summary>
    public event Action<FoodConfig, int[]>? Drew;

    public TimeSpan PlayTime => game.Clock.GetUtcNow() - start - (Day - 1) * Night;

    /// <summary>The play time at which each star was reached.</summary>
    public IReadOnlyDictionary<int, TimeSpan> StarTimes => starTimes;

    static GameData Save => GameData.Instance;
    static int Star => LevelManager.Instance.StarLevel;

    /// <summary>A task that takes longer than this counts as impossible.</summary>
    static TimeSpan Patience => TimeSpan.FromMinutes(25 * Math.Max(1, Star));

    /// <exception cref="TimeoutException">The player is stuck.</exception>
    public void PlayToStar(int star) => PlayUntil(() => Star >= star);

    /// <summary>Plays on until so much play time has passed since the new game began.</summary>
    /// <exception cref="TimeoutException">The player is stuck.</exception>
    public void PlayFor(TimeSpan length) => PlayUntil(() => PlayTime >= length);

    void PlayUntil(Func<bool> done)
    {
        FinishTutorial();
        var lastClaim = PlayTime;
        while (!done())
        {
            var task = TaskManager.Instance.Current ?? throw new TimeoutException("The tasks ran out.");
            if (PlayTime - lastClaim > Patience) throw new TimeoutException($"No task was finished in {Patience.TotalMinutes} minutes.");

            if (task.CanComplate) lastClaim = PlayTime;
            // A try that fails after its claim went through is tried again on the task now up, not on the one it claimed.
            Attempt(() => TakeTurn(TaskManager.Instance.Current ?? task));
            if (PlayTime >= Day * Sitting) ComeBackTomorrow();
        }
        NoteStars();
    }

    void TakeTurn(TaskManager.RuntimeTaskData task)
    {
        if (LessonDue) PlayGardenLesson();
        else if (task.CanComplate) Claim(task);
        else if (!CollectLevel() && !ClaimPassTasks() && !PlayFestival() && !WorkOn(task) && !PlayCards()) WaitOnTables();
    }

    /// <summary>A window that opens by itself can cover the next button; like a person, the player closes it and tries again.</summary>
    void Attempt(Action action)
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                action();
                CloseWindows();
                return;
            }
            catch (Exception hindered) when (hindered is InvalidOperationException or TimeoutException && tries < MostTries)
            {
                CloseWindows();
                FoldFloors();
            }
        }
    }

    void Claim(TaskManager.RuntimeTaskData task)
    {
        // The strip shows the claim from the frame after the task is reached, as when a table served just now reached it.
        game.WaitUntil(() => game.OnHome("Task/Claim") is not null, seconds: 1);
        TapOnHome("Task/Claim");
        TaskClaimed?.Invoke(task);
    }

    void Pause(float seconds)
    {
        game.Wait(seconds, WaitingFrameSeconds);
        NoteStars();
        Watch();
    }

    void NoteStars()
    {
        for (int star = starTimes.Count + 1; star <= Star; star++)
        {
            starTimes[star] = PlayTime;
            StarReached?.Invoke(star);
        }
    }
}
