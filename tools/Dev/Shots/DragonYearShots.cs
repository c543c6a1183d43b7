/*
 * Shows the dragon year's hub, egg, shop and river game in chosen states. Every shot passes
 * through Prepare, directly or by way of Play, which sets the date, clears the panels and waits
 * for the game's scene. Hub shots then fill the save or the bag before opening the panel. River
 * shots take the controller from Play and steer it, set its level or cut its time, then wait for
 * the outcome.
 */
namespace LanternLane.Dev;

/// <summary>The dragon year on a day of its 2027 edition: the egg with its tasks, the egg ready to hatch and hatched, the shop, the
/// ticket window, and the river game playing, eaten, and won.</summary>
static class DragonYearShots
{
    static readonly DateTime Day = new(2027, 2, 10);

    static GameData Save => GameData.Instance;

    [Shot(Star = 6)]
    static void DragonYearHomePanel(GameDriver game)
    {
        Prepare(game);
        Save.AddDragonEggPoint(200);
        Save.AddDragonScore(80);
        var tasks = DragonTaskManager.Instance.NormalTasks;
        // Leaves three tasks at three stages: the first is advanced by 100 and completed, the
        // second gets the same 100 without being completed, and the third gets only 1. NormalTasks
        // must hold at least three.
        DragonTaskManager.Instance.AddTaskData(tasks[0].TaskType, "", 100);
        DragonTaskManager.Instance.ComplateTask(tasks[0].ID);
        DragonTaskManager.Instance.AddTaskData(tasks[1].TaskType, "", 100);
        DragonTaskManager.Instance.AddTaskData(tasks[2].TaskType, "", 1);
        game.Open<DragonYearHomePanel>();
    }

    [Shot(Star = 6)]
    static void DragonEggReady(GameDriver game)
    {
        Prepare(game);
        // Adds the egg's own maximum rather than a written number, so the egg is still full if
        // that constant changes.
        Save.AddDragonEggPoint(DragonEggPanel.maxPoint);
        game.Open<DragonYearHomePanel>();
    }

    [Shot(Star = 6)]
    static void DragonHatched(GameDriver game)
    {
        Prepare(game);
        Save.AddDragonEggPoint(DragonEggPanel.maxPoint);
        var panel = game.Open<DragonYearHomePanel>();
        // Calls the panel's handler directly in place of a tap; the full points added above must
        // already be in the save.
        panel.Egg.OnGetDragon();
        game.Wait(0.5f);
    }

    [Shot(Star = 6)]
    static void DragonYearShop(GameDriver game)
    {
        Prepare(game);
        FoodStockManager.Instance.Unlock(98310, false);
        OpenShop(game, 130);
    }

    [Shot(Star = 6)]
    static void DragonYearFacilities(GameDriver game)
    {
        Prepare(game);
        // These are the shop's inner tabs. OpenShop has already put the hub on its redeem tab, so
        // the hub's tabs stay as they are.
        OpenShop(game, 120).Redeem.Tabs.SelectedTag(DragonRedeemPanel.FacilityTag);
        game.Wait(0.3f);
    }

    [Shot(Star = 6)]
    static void DragonYearSkins(GameDriver game)
    {
        Prepare(game);
        OpenShop(game, 200).Redeem.Tabs.SelectedTag(DragonRedeemPanel.SkinTag);
        game.Wait(0.3f);
    }

    /// <summary>Gives the player <paramref name="coins"/> dragon coins and opens the hub on its shop.</summary>
    static DragonYearHomePanel OpenShop(GameDriver game, int coins)
    {
        // The coins go into the bag before the hub opens, under the item id the activity's
        // configuration names.
        BagManager.Instance.AddItem(DragonManager.Instance.ActivityCommonConfig.CoinItemId, coins, "shot");
        var panel = game.Open<DragonYearHomePanel>();
        // The full name is needed because the shot method DragonYearHomePanel in this class hides
        // the type of that name in an expression.
        panel.TabsSelect(LanternLane.Events.DragonYearHomePanel.RedeemTag);
        game.Wait(0.3f);
        return panel;
    }

    [Shot(Star = 6)]
    static void DragonYearTickets(GameDriver game)
    {
        Prepare(game);
        var panel = game.Open<DragonYearHomePanel>();
        panel.OnGetPlayTick();
        game.Wait(0.3f);
    }

    [Shot(Star = 6)]
    static void DragonGamePanel(GameDriver game)
    {
        var controller = Grown(game, 14);
        // Sixty steps of a thirtieth of a second make two seconds of play. The sine swings the
        // heading right and then left: at step 16 it is near 1, so the direction is about (0.71,
        // 0.71). Y is 1 before normalising, so the vector can't be zero.
        for (int i = 0; i < 60; i++)
        {
            controller.SetPlayerDir(Vector2.Normalize(new Vector2(MathF.Sin(i * 0.1f), 1)));
            game.Wait(1 / 30f);
        }
    }

    [Shot(Star = 6)]
    static void DragonGameStart(GameDriver game) => Play(game);

    [Shot(Star = 6)]
    static void DragonGameOver(GameDriver game)
    {
        var controller = Grown(game, 5);
        controller.SetPlayerDir(Vector2.UnitY);
        // Leaves a twentieth of a second on the clock, so the game runs out by its own rules
        // rather than by setting isGameOver.
        controller.remainTime = 0.05f;
        game.WaitUntil(() => controller.isGameOver, what: "the end of the game");
        game.Wait(0.4f);
    }

    [Shot(Star = 6)]
    static void DragonGameWin(GameDriver game)
    {
        var controller = Play(game).Controller!;
        controller.SetPlayerDir(Vector2.UnitY);
        // Grown can't serve here, since the level to reach is worked out from the controller's own
        // enemy builder, which exists only after Play.
        Grow(controller, DragonGameController.ConvertLevel(controller.enemyBuilder.maxEnemyLevel));
        game.WaitUntil(() => controller.isGameOver, what: "the full win");
        game.Wait(0.4f);
    }

    [Shot(Star = 6)]
    static void DragonGameLeave(GameDriver game)
    {
        var panel = Play(game);
        panel.Controller!.SetPlayerDir(Vector2.UnitX);
        game.Wait(0.3f);
        panel.OnExit();
        game.Wait(0.3f);
    }

    /// <summary>Opens the game with the player's dragon grown to <paramref name="level"/>.</summary>
    static DragonGameController Grown(GameDriver game, ulong level)
    {
        var controller = Play(game).Controller!;
        Grow(controller, level);
        return controller;
    }

    static void Grow(DragonGameController controller, ulong level)
    {
        // The level is written straight to the player, so UpdateAppearance has to follow for the
        // dragon's looks to match it.
        controller.player.level = level;
        controller.player.UpdateAppearance();
    }

    /// <summary>Opens the game as its home panel's play button does, on a day of the 2027 edition.</summary>
    public static DragonGamePanel Play(GameDriver game)
    {
        Prepare(game);
        game.WaitUntil(() => DragonManager.Instance.IsLoadedScene, what: "the dragon game's scene");
        DragonManager.Instance.ShowGamePanel();
        // ShowGamePanel doesn't promise the panel on return, so the shot waits until it can be
        // found; the lookup below can then count on it.
        game.WaitUntil(() => UIManager.Instance.FindUI<DragonGamePanel>() is not null, what: "the game panel");
        game.Wait(0.3f);
        var found = UIManager.Instance.FindUI<DragonGamePanel>()!;
        return found;
    }

    static void Prepare(GameDriver game)
    {
        game.Skip(Day - GameTime.Now.Date);
        game.CloseAllPanels();
        // Waits after the date has moved, so that callers start with the river game's scene
        // loaded.
        game.WaitUntil(() => DragonManager.Instance.IsLoadedScene, what: "the dragon game's scene");
    }
}
