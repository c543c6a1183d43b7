using LanternLane.PotCards;

namespace LanternLane.Dev;

/// <summary>Plays the garden's lesson as a player would: reads Mei's words, taps what she points at, and plays the lesson's match.</summary>
public static class CourtyardLesson
{
    /// <summary>Opens the garden from the facility window, as a new player does once the star allows it.</summary>
    public static void OpenGarden(GameDriver game)
    {
        var panel = game.Open<FacilityManagementPanel>(GameDataHelp.Instance.GetRegionConfigById((int)RestaurantRegion.Courtyard));
        game.Tap(panel.Node.Find("UnlockRegion")!);
        game.Settle();
        game.CloseAllPanels();
    }

    /// <summary>One step of a player who follows the lesson; false when there was nothing to do.</summary>
    public static bool Act(GameDriver game, Random random)
    {
        if (UIManager.Instance.FindUI<NewGuidePanel>() is { } guide)
        {
            if (guide.IsTalking)
            {
                guide.OnNext();
                return true;
            }
            if (guide.Target is { } target && target.ActiveInTree)
            {
                game.Tap(target);
                return true;
            }
        }
        if (game.IsOpen<PotCardEndPanel>())
        {
            game.Tap(game.Panel<PotCardEndPanel>().Node.Find("Collect")!);
            return true;
        }
        if (UIManager.Instance.FindUI<PotCardGuideGamePanel>() is { } lesson) return PotCardTable.Act(game, lesson, random);
        if (UIManager.Instance.FindUI<PotCardGamePanel>() is { } match) return PotCardTable.Act(game, match, random);
        if (game.IsOpen<PotCardHomePanel>())
        {
            game.Tap(game.Panel<PotCardHomePanel>().Node.Find("Play")!);
            return true;
        }
        if (Bubble() is { } bubble)
        {
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
            game.Wait(0.5f);
            game.Tap(bubble.Node.Find("Button")!);
            return true;
        }
        return false;
    }

    /// <summary>The bubble of a guest who wants a game, if one shows.</summary>
    public static CardPlayHudItem? Bubble() => Scenes.FindAll<CardPlayHudItem>().Find(item => item.Node.ActiveInTree && item.Group.IsAlive());

    /// <summary>Follows the lesson until it is over and no window of the card game is open.</summary>
    public static void PlayToTheEnd(GameDriver game, Random random, float seconds = 600)
    {
        float waited = 0;
        while (!(GameData.Instance.GetNewGuideIsFinished() && !game.IsOpen<PotCardEndPanel>() && !game.IsOpen<PotCardGuideGamePanel>()
                 && UIManager.Instance.FindUI<NewGuidePanel>() is not { IsTalking: true }))
        {
            Act(game, random);
            game.Wait(0.2f);
            if ((waited += 0.2f) > seconds) throw new TimeoutException($"The lesson stands at step {NewGuideManager.Instance.CurrentStep?.id}.");
        }
    }
}
