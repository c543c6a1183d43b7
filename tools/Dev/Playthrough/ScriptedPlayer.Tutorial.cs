namespace LanternLane.Dev;

partial class ScriptedPlayer
{
    const float SecondsPerPage = 5;

    static readonly TimeSpan TutorialPatience = TimeSpan.FromMinutes(10);

    public void FinishTutorial()
    {
        var limit = PlayTime + TutorialPatience;
        while (!GuideManager.IsGuideEnd())
        {
            if (PlayTime > limit) throw new TimeoutException($"The tutorial does not get past option {Save.GetGuideIndex() + 1}.");
            FollowGuide();
        }
    }

    /// <summary>Reads one page, or taps where the hand points; false if there was nothing to do yet.</summary>
    public bool FollowGuide()
    {
        var guide = game.Panel<GuiPanel>();
        if (guide.IsTalking)
        {
            Pause(SecondsPerPage);
            game.Tap(Middle);
            return true;
        }

        // A new star's window comes between two options, and the next waits for it to close.
        if (guide.Target is null && game.IsOpen<StarPanel>())
        {
            Pause(SecondsPerPage);
            game.Tap(game.Panel<StarPanel>().Node.FindActive("Close")!);
            return true;
        }
        Pause(SecondsPerTap);
        if (guide.Target is not { } target) return false;
        game.Tap(target);
        return true;
    }
}
